/// <summary>Spawns and despawns through the named pools.</summary>
public static class PoolHelper
{
    public static Node Spawn(Template template, Pool pool = Pool.None) => Spawn(template, Vector2.Zero, 0, null, pool);

    public static Node Spawn(Template template, Node parent, Pool pool = Pool.None) =>
        Spawn(template, Vector2.Zero, 0, parent, pool);

    public static Node Spawn(Template template, Vector2 position, float rotation, Pool pool = Pool.None) =>
        Spawn(template, position, rotation, null, pool);

    public static Node Spawn(Template template, Vector2 position, float rotation, Node? parent, Pool pool = Pool.None) =>
        PoolOf(pool, template.Name).Spawn(template, parent, position, rotation);

    /// <summary>An instance may carry a suffix in parentheses after its template's name.</summary>
    public static void Despawn(Node instance, Pool pool = Pool.None) =>
        PoolOf(pool, instance.Name.IndexOf('(') is > 0 and var suffix ? instance.Name[..suffix] : instance.Name)
            .Despawn(instance);

    private static NodePool PoolOf(Pool pool, string templateName) =>
        NodePool.Named(pool == Pool.None ? templateName : pool.ToString());
}

/// <summary>The named pools.</summary>
public enum Pool
{
    /// <summary>The pool that is named after the template.</summary>
    None,
}
