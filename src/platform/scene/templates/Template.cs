namespace KnurlPilot.Platform;

/// <summary>A recipe for a subtree. Each instance is built whole and asleep, and wakes when it is put into a scene.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A template of one node that carries one component.</summary>
    public static Template Of<T>()
        where T : Component, new() => new(typeof(T).Name, () => Node.Of(new T()));

    /// <summary>An instance that is in no scene yet.</summary>
    public Node Build()
    {
        var instance = build().Named(name);
        instance.Origin = this;
        return instance;
    }

    /// <summary>An instance under the parent, or else at the top of the active scene. Its creation hooks have run.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Scenes.Active).Add(Build());
}
