namespace KnurlPilot.Platform;

/// <summary>The game's named drawing layers, from the back to the front. A layer's id is its place in the list.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly RunLocal<string[]> Defined = new(() => [Default]);

    public static IReadOnlyList<string> Names => Defined.Value;

    /// <summary>Names the layers that lie in front of the default one.</summary>
    public static void Define(params IEnumerable<string> names) => Defined.Value = [Default, .. names];

    public static int IdOf(string name) => Array.IndexOf(Defined.Value, name) is >= 0 and var id
        ? id
        : throw new ArgumentException($"No sorting layer is named \"{name}\".");
}
