using Aether = nkast.Aether.Physics2D.Dynamics;

namespace KnurlPilot.Platform;

/// <summary>
/// A rigid body, shaped by the colliders on its node. It enters the simulation where its node stands at the first step after
/// it is enabled. From then on a static body follows its node, and the node of a dynamic body follows the body.
/// </summary>
public sealed partial class Body(BodyType type = BodyType.Dynamic) : Component
{
    private const int LayerCount = 31;

    private Aether.Body? _solid;
    private (Vector2 Position, float Angle) _before;
    private int _layer;

    public BodyType Type
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Simulation.Current.IsStale = true;
            }
        }
    } = type;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; }

    /// <summary>A steady anticlockwise torque for each unit of mass, which acts while the body is moving.</summary>
    public float Torque { get; set; }

    /// <summary>For a body with no collider: how far from its node its mass is spread.</summary>
    public float BareRadius { get; init; } = 0.2f;

    public bool IsMoving => _solid is { BodyType: Aether.BodyType.Dynamic, Awake: true };

    /// <summary>The solver moves the body: it is dynamic and not held by two pins.</summary>
    internal bool IsDynamic => _solid is { BodyType: Aether.BodyType.Dynamic };

    /// <summary>Where the centre of mass was in the world at the last step.</summary>
    public Vector2 CenterOfMass => _solid?.WorldCenter.ToVector() ?? Node.Position;

    /// <summary>How far from the centre of mass the mass is spread; it decides how readily the body turns.</summary>
    public float RadiusOfGyration => _solid is { Mass: > 0 } solid
        ? MathF.Sqrt(Math.Max((solid.Inertia / solid.Mass) - solid.LocalCenter.LengthSquared(), 0))
        : 0;

    /// <summary>The enabled hinges that join this body to static ones.</summary>
    internal int Pins { get; set; }

    /// <summary>Two pins leave a body no way to move, so it is not solved at all and cannot jitter.</summary>
    internal bool CanMove => Type == BodyType.Dynamic && Pins < 2;

    internal Aether.Body Solid => _solid ??= Enter();

    /// <summary>The pose at the last step, which unlike the node's does not depend on the frame rate.</summary>
    internal Matrix3x2 Pose => _solid is { BodyType: Aether.BodyType.Dynamic } solid
        ? Matrix3x2.CreateScale(Node.WorldScale) * Matrix3x2.CreateRotation(solid.Rotation)
            * Matrix3x2.CreateTranslation(solid.Position.ToVector())
        : Node.LocalToWorld;

    internal override bool NeedsSteps => false;

    private (Vector2 Position, float Angle) NodePose => (Node.Position, float.DegreesToRadians(Node.Rotation));

    /// <summary>Sets a moving body turning faster, by that many radians a second.</summary>
    public void Spin(float speed) => _solid?.AngularVelocity += speed;

    internal void Sync()
    {
        if (_solid is not null || CanMove || Node.Find<Collider>() is { IsSensor: false })
        {
            var kind = CanMove ? Aether.BodyType.Dynamic : Aether.BodyType.Static;
            if (Solid.BodyType != kind)
            {
                WakeNeighbours();
                Solid.BodyType = kind;
                WeighIfBare();
            }
        }
    }

    internal void BeforeStep()
    {
        if (_solid is not { } solid)
        {
            return;
        }

        if (_layer != Node.Layer)
        {
            Filter(solid);
            WakeNeighbours();
        }

        if (solid.BodyType == Aether.BodyType.Dynamic)
        {
            (solid.LinearDamping, solid.AngularDamping) = (LinearDamping, AngularDamping);
            _before = (solid.Position.ToVector(), solid.Rotation);
        }
        else if (NodePose is var pose && pose != _before)
        {
            _before = pose;
            var position = pose.Position.ToAether();

            // Looking for contacts here would let the frame on which a node moves decide when other bodies first meet.
            solid.SetTransformIgnoreContacts(ref position, pose.Angle);
            WakeNeighbours();
        }
    }

    internal void BeforeSubStep()
    {
        if (Torque != 0 && IsMoving)
        {
            Solid.ApplyTorque(Torque * Solid.Mass);
        }
    }

    internal void Show(float fraction)
    {
        if (_solid is { BodyType: Aether.BodyType.Dynamic } solid)
        {
            Node.Position = Vector2.Lerp(_before.Position, solid.Position.ToVector(), fraction);
            Node.Rotation = float.RadiansToDegrees(float.Lerp(_before.Angle, solid.Rotation, fraction));
        }
    }

    internal void ReportContact(Body other)
    {
        if (IsRunning && Node.Find<IContactHandler>() is { } handler)
        {
            Engine.Guard(() => handler.OnContactBegin(other));
        }
    }

    protected override void OnEnable()
    {
        Simulation.Current.Bodies.Add(this);
        Simulation.Current.IsStale = true;
    }

    protected override void OnDisable()
    {
        if (_solid is not null)
        {
            WakeNeighbours();
            while (_solid.JointList is { } edge)
            {
                ((HingeJoint)edge.Joint.Tag).Leave();
            }

            _solid.World.Remove(_solid);
            _solid = null;
        }

        Simulation.Current.Remove(this);
    }

    private Aether.Body Enter()
    {
        (_before, _stall, _grip) = (NodePose, default, default);
        var solid = Simulation.Current.World.CreateBody(_before.Position.ToAether(), _before.Angle);
        // Short sub-steps keep bodies out of each other instead, so the solver's continuous collision is switched off for all.
        (solid.Tag, solid.IgnoreCCD) = (this, true);
        foreach (var collider in Node.Components.OfType<Collider>().Where(collider => !collider.IsSensor))
        {
            foreach (var piece in collider.Pieces(Node.WorldScale.X))
            {
                solid.Add(new Aether.Fixture(piece) { Friction = collider.Friction, Restitution = collider.Bounciness });
            }
        }

        Filter(solid);
        return solid;
    }

    private void WeighIfBare()
    {
        if (_solid is { BodyType: Aether.BodyType.Dynamic, FixtureList.Count: 0 })
        {
            _solid.Mass = 1;
            _solid.Inertia = BareRadius * BareRadius;
        }
    }

    private void Filter(Aether.Body solid)
    {
        _layer = Node.Layer;
        var meets = Enumerable.Range(0, LayerCount).Where(other => Physics.LayersCollide(_layer, other)).Sum(other => 1 << other);
        foreach (var fixture in solid.FixtureList)
        {
            fixture.CollisionCategories = (Aether.Category)(1 << _layer);
            fixture.CollidesWith = (Aether.Category)meets;
        }
    }
}
