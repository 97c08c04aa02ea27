namespace KnurlPilot.Platform;

/// <summary>One object of the scene tree. It sleeps, running no hooks, until it stands under a scene.</summary>
public sealed partial class Node(string name = "") : ILiving
{
    private static readonly RunLocal<Queue<Node>> Doomed = new(() => new());

    private readonly List<Node> _children = [];
    private bool _isActive = true;
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;

    /// <summary>From 0 to 31: decides which cameras see the node and which queries and bodies meet it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive != value)
            {
                _isActive = value;
                Parent?.Arrange();
                SyncActivity();
            }
        }
    }

    /// <summary>This node and all above it are switched on, and the topmost is a scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.Arrange();
            }
        }
    }

    /// <summary>The template that made this node, when it is the root of an instance.</summary>
    public Template? Origin { get; internal set; }

    internal bool IsSceneRoot { get; private init; }

    /// <summary>Still alive, but only to the end of this frame.</summary>
    internal bool IsDoomed { get; private set; }

    internal List<Node> ChildList => _children;

    /// <summary>
    /// Counts the times the node left the scene, so that a routine notices even a hide that was undone at once.
    /// </summary>
    internal int TimesHidden { get; private set; }

    /// <summary>A new node that carries the component and is named after it.</summary>
    public static Node Of(Component component) => new Node(component.GetType().Name).With(component);

    /// <summary>Makes the node the last child of this one, keeping its local values, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (parent.IsInside(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");
        }

        var (position, rotation, scale, z) = keepWorldPose ? (Position, Rotation, WorldScale, Z) : default;
        Unlink();
        Parent = parent;
        parent._children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            var above = parent.WorldScale;
            LocalScale = above.X == 0 || above.Y == 0 ? LocalScale : scale / above;
            (Position, Rotation, Z) = (position, rotation, z);
        }

        parent.Arrange();
        SyncActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this node is the given one or lies anywhere below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>This node and everything below it, parents before their children.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    /// <summary>Destroys the node and all below it at the end of this frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Doomed.Value.Enqueue(this);
    }

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        var nodes = Subtree();
        nodes.ForEach(node => node._isBeingDestroyed = true);
        foreach (var component in nodes.SelectMany(node => node._components).ToList())
        {
            component.TearDown();
        }

        nodes.ForEach(node => (node.IsAlive, node.IsActiveInScene) = (false, false));
        Unlink();
    }

    public void DestroyChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].DestroyNow();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node NewSceneRoot(string name) => new(name) { IsSceneRoot = true, IsActiveInScene = true };

    internal static void DestroyPending()
    {
        while (Doomed.Value.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            child.Collect(nodes);
        }
    }

    private void Unlink()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.Arrange();
    }

    // All flags change before any hook runs, and all creation hooks run before any enable hook.
    private void SyncActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        List<Component> affected = [];
        SpreadActivity(affected);
        affected.ForEach(static component => component.CreateOnce());
        affected.ForEach(static component => component.SyncRunning());
    }

    private bool ShouldBeActive() => _isActive && IsAlive && (Parent?.IsActiveInScene ?? IsSceneRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        TimesHidden += IsActiveInScene ? 0 : 1;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity(affected);
        }
    }
}
