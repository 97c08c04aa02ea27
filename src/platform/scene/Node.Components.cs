namespace KnurlPilot.Platform;

partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    internal List<Component> ComponentList => _components;

    /// <summary>Puts a component on this node and returns it. On an active node its creation hook runs at once.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        component.CreateOnce();
        component.SyncRunning();
        Arrange();
        return component;
    }

    /// <summary>The node's first component of that type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAttach<T>()
        where T : Component, new() => Find<T>() ?? Attach(new T());

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Looks on this node, then on each one above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this node, then depth first below it, hidden nodes included.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].FindBelow<T>();
        }

        return found;
    }

    /// <summary>Every component of that type on this node and below it, hidden nodes included.</summary>
    public List<T> FindAllBelow<T>() => [.. Subtree().SelectMany(node => node._components).OfType<T>()];

    internal void Detach(Component component) => _components.Remove(component);

    // A node that has no size of its own takes that of the layout it is given, and from then on the layout follows the node.
    internal void Adopt(Node layout)
    {
        if (SizeDelta == Vector2.Zero && AnchorMin == AnchorMax && layout.AnchorMin == layout.AnchorMax
            && layout.SizeDelta != Vector2.Zero && layout.AnchoredPosition == Vector2.Zero)
        {
            SizeDelta = layout.SizeDelta;
            if (layout.Find<IChildLayout>() is null)
            {
                layout.Stretch();
            }
        }

        Add(layout);
    }

    private void Arrange()
    {
        if (!_isBeingDestroyed)
        {
            Find<IChildLayout>()?.Arrange();
        }
    }
}
