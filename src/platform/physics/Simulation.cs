using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace KnurlPilot.Platform;

/// <summary>Keeps the solver's world in line with the running bodies and joints, and steps it.</summary>
/// <remarks>
/// Runs on several threads share nothing, as long as the solver's chain shapes and its polygon decomposers, which keep
/// static scratch values, stay unused.
/// </remarks>
internal sealed class Simulation
{
    // Short steps keep fast bodies from sinking into each other. The solver's own continuous collision ignores joints,
    // which makes a hinged body rattle against whatever it leans on.
    private const int SubSteps = 6;

    private static readonly RunLocal<Simulation> OfRun = new(() => new Simulation());

    // Every body ignores the solver's continuous collision (see Body.Enter), so its search for times of impact, which looks at
    // every contact after every step, could never find one.
    static Simulation() => nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;

    private readonly List<(Body First, Body Second)> _contacts = [];

    // The bodies that the solver moves, in the order of the others. Most of a level's bodies are its bolts, which never do.
    private readonly List<Body> _dynamic = [];
    private World? _world;

    public static Simulation Current => OfRun.Value;

    public List<Body> Bodies { get; } = [];

    public List<HingeJoint> Joints { get; } = [];

    public List<Collider> Colliders { get; } = [];

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public Func<int, int, bool> LayersCollide { get; set; } = static (_, _) => true;

    /// <summary>A body or a joint has come, gone or changed its type since the last step.</summary>
    public bool IsStale { get; set; }

    public World World => _world ??= NewWorld();

    public void Remove(Body body)
    {
        Bodies.Remove(body);
        _dynamic.Remove(body);
        IsStale = true;

        // A used world orders its contacts by its history; a new one lets the same bodies move the same way again.
        if (Bodies.Count == 0)
        {
            _world = null;
        }
    }

    public void Step()
    {
        if (IsStale)
        {
            Rebuild();
        }

        // A static body follows its node, and may wake those that touch it.
        foreach (var body in Bodies)
        {
            body.BeforeStep();
        }

        var isMoving = _dynamic.Exists(static body => body.IsMoving);
        for (var i = 0; isMoving && i < SubSteps; i++)
        {
            _dynamic.ForEach(static body => body.BeforeSubStep());
            World.Gravity = Gravity.ToAether();
            World.Step(Time.FixedDelta / SubSteps);
        }

        _dynamic.ForEach(static body => body.WatchPin());
        _dynamic.ForEach(static body => body.AfterStep());
        foreach (var (first, second) in _contacts)
        {
            first.ReportContact(second);
            second.ReportContact(first);
        }

        _contacts.Clear();
    }

    /// <summary>Puts the nodes of dynamic bodies between their last two steps, where this frame falls.</summary>
    public void Show()
    {
        var fraction = Time.FixedStepFraction;
        foreach (var body in _dynamic)
        {
            body.Show(fraction);
        }
    }

    private World NewWorld()
    {
        var world = new World();
        world.ContactManager.BeginContact = NoteContact;
        return world;
    }

    private bool NoteContact(Contact contact)
    {
        _contacts.Add(((Body)contact.FixtureA.Body.Tag, (Body)contact.FixtureB.Body.Tag));
        return true;
    }

    private void Rebuild()
    {
        IsStale = false;
        Bodies.ForEach(static body => body.Pins = 0);
        Joints.ForEach(static joint => joint.CountPin());
        Bodies.ForEach(static body => body.Sync());
        Joints.ForEach(static joint => joint.Sync());
        _dynamic.Clear();
        _dynamic.AddRange(Bodies.Where(static body => body.IsDynamic));
    }
}
