namespace KnurlPilot.Platform;

/// <summary>The run's templates, by resource path.</summary>
public static class Templates
{
    private static readonly RunLocal<Dictionary<string, Template>> ByPath = new(() => []);

    public static void Register(string path, Func<Node> build) =>
        ByPath.Value.Add(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Registers a template of one node that carries one component.</summary>
    public static void Register<T>(string path)
        where T : Component, new() => Register(path, () => Node.Of(new T()));

    public static Template? Find(string path) => ByPath.Value.GetValueOrDefault(path);

    public static Template Load(string path) =>
        Find(path) ?? throw new InvalidOperationException($"No template is registered at \"{path}\".");
}
