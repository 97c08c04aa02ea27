namespace KnurlPilot.Platform;

/// <summary>The scenes that the game knows, and those that are loaded. A loaded scene is a root node with its name.</summary>
public static class Scenes
{
    private static readonly RunLocal<OrderedDictionary<string, Func<Node[]>>> Known = new(() => []);
    private static readonly RunLocal<List<Node>> Loaded = new(() => [Node.NewSceneRoot("Lasting")]);

    /// <summary>The first loaded scene, where new top-level nodes go.</summary>
    public static Node Active => Loaded.Value is [_, var first, ..] ? first : Lasting;

    /// <summary>The scene that no load replaces.</summary>
    public static Node Lasting => Loaded.Value[0];

    public static IReadOnlyList<Node> Roots => Loaded.Value;

    /// <summary>How many scenes are registered, loaded or not.</summary>
    public static int Count => Known.Value.Count;

    /// <summary>Scenes are numbered in the order in which they are registered.</summary>
    public static void Register(string name, Func<Node[]> build) => Known.Value.Add(name, build);

    public static string NameAt(int index) => Known.Value.GetAt(index).Key;

    /// <summary>Replaces every loaded scene with this one, at once.</summary>
    public static void Open(string name)
    {
        Loaded.Value.Skip(1).ToList().ForEach(Close);
        Time.MarkSceneLoad();
        Build(name);
    }

    /// <summary>Replaces every loaded scene with this one on the next frame.</summary>
    public static Wait Load(string name) => NextFrame(() => Open(name), null);

    /// <summary>Adds the scene to the loaded ones on the next frame.</summary>
    public static Wait LoadAdditive(string name, Action? onLoaded = null) => NextFrame(() => Build(name), onLoaded);

    public static Wait Unload(string name, Action? onUnloaded = null) => NextFrame(() => Close(Find(name)), onUnloaded);

    /// <summary>Moves the top-level node that holds this one into the scene that no load replaces.</summary>
    public static void KeepAcrossScenes(this Node node)
    {
        while (node.Parent is { IsSceneRoot: false } parent)
        {
            node = parent;
        }

        if (node.Parent != Lasting)
        {
            Lasting.Add(node);
        }
    }

    /// <summary>Every component of that type on an active node of a loaded scene.</summary>
    public static List<T> FindAll<T>()
        where T : Component =>
        [.. Roots.SelectMany(root => root.FindAllBelow<T>()).Where(component => component.Node.IsActiveInScene)];

    // The lasting objects go last: those of the other scenes still call on them.
    internal static void DestroyAll()
    {
        Loaded.Value.Skip(1).Reverse().ToList().ForEach(Close);
        Lasting.DestroyNow();
    }

    private static Node? Find(string name) => Loaded.Value.Skip(1).FirstOrDefault(root => root.Name == name);

    private static void Build(string name)
    {
        var root = Node.NewSceneRoot(name);
        root.IsActive = false;
        Loaded.Value.Add(root.Holding(Known.Value[name]()));
        root.IsActive = true;
    }

    private static void Close(Node? root)
    {
        if (root is not null)
        {
            root.DestroyNow();
            Loaded.Value.Remove(root);
        }
    }

    private static Wait NextFrame(Action change, Action? then)
    {
        var isDone = false;
        MainThread.Post(() =>
        {
            change();
            isDone = true;
            then?.Invoke();
        });
        return Wait.Until(() => isDone);
    }
}
