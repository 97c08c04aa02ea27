namespace KnurlPilot.Platform;

/// <summary>Keeps used instances of templates, hidden, to hand them out again.</summary>
public sealed class NodePool
{
    private static readonly RunLocal<NodePool> SharedPool = new(() => new NodePool("Shared"));
    private static readonly RunLocal<Dictionary<string, NodePool>> ByName = new(() => []);

    private readonly Dictionary<Template, List<Node>> _spares = [];
    private readonly Node _shelf;

    private NodePool(string name) => _shelf = Scenes.Lasting.Add(new Node($"{name} pool").Hidden());

    /// <summary>The pool that serves any template.</summary>
    public static NodePool Shared => SharedPool.Value;

    public static NodePool Register(string name) => ByName.Value[name] = new NodePool(name);

    public static NodePool Named(string name) =>
        ByName.Value.GetValueOrDefault(name) ?? throw new InvalidOperationException($"No pool is named \"{name}\".");

    /// <summary>
    /// An active instance at that world position (else at its parent's origin), under the parent or the active scene.
    /// </summary>
    public Node Spawn(Template template, Node? parent = null, Vector2? position = null, float rotation = 0)
    {
        var instance = (TakeSpare(template) ?? template.Build()).Hidden();
        (parent ?? Scenes.Active).Add(instance).At(Vector2.Zero);
        instance.Position = position ?? instance.Position;
        instance.Rotation = rotation;
        instance.IsActive = true;
        instance.FindAllBelow<IPooled>().ForEach(pooled => pooled.OnSpawned());
        return instance;
    }

    /// <summary>
    /// Builds an instance for the next <see cref="Spawn"/> of the template to hand out, unless a spare waits already: a large
    /// one may take more time to build than the frame that spawns it has.
    /// </summary>
    public void Stock(Template template)
    {
        if (_spares.GetValueOrDefault(template)?.Exists(IsWaiting) != true)
        {
            KeepSpare(template, _shelf.Add(template.Build().Hidden()));
        }
    }

    /// <summary>
    /// Takes an instance back. One that is already back, or destroyed, is left alone; one of no template is destroyed.
    /// </summary>
    public void Despawn(Node instance)
    {
        if (!instance.IsAlive || instance.Parent == _shelf)
        {
            return;
        }

        if (instance.Origin is not { } template)
        {
            instance.Destroy();
            return;
        }

        _shelf.Add(instance.Hidden());
        instance.FindAllBelow<IPooled>().ForEach(pooled => pooled.OnDespawned());
        KeepSpare(template, instance);
    }

    /// <summary>Destroys the spare instances of a template that will not be needed soon.</summary>
    public void Discard(Template template)
    {
        _spares.Remove(template, out var spares);
        spares?.ForEach(spare => spare.DestroyNow());
    }

    private Node? TakeSpare(Template template)
    {
        var spares = _spares.GetValueOrDefault(template);
        while (spares is [.., var spare])
        {
            spares.RemoveAt(spares.Count - 1);
            if (IsWaiting(spare))
            {
                return spare;
            }
        }

        return null;
    }

    private void KeepSpare(Template template, Node instance)
    {
        _spares.TryAdd(template, []);
        _spares[template].Add(instance);
    }

    private bool IsWaiting(Node spare) => spare is { IsAlive: true, IsDoomed: false } && spare.Parent == _shelf;
}
