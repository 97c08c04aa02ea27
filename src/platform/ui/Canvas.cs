namespace KnurlPilot.Platform;

/// <summary>
/// The top of a piece of UI. An outermost canvas covers its camera's view; one inside it can take its own place in the order.
/// </summary>
public sealed class Canvas(Camera? camera = null) : Sorted
{
    /// <summary>Null for a canvas that lies directly on the screen, over everything that cameras draw.</summary>
    public Camera? Camera => Root == this ? camera : Root.Camera;

    public Canvas Root => Node.Parent?.FindAbove<Canvas>()?.Root ?? this;

    /// <summary>Whether an inner canvas is sorted by its own layer and order instead of its place in the tree.</summary>
    public bool OverridesSorting { get; set; }

    public static Canvas Of(Node node) =>
        node.FindAbove<Canvas>() ?? throw new InvalidOperationException($"'{node}' is not under a canvas.");

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Camera?.ScreenToWorld(screenPoint) ?? screenPoint;

    public Vector2 WorldToScreen(Vector2 worldPoint) => Camera?.WorldToScreen(worldPoint) ?? worldPoint;

    internal static Canvas? SortsApart(Node node) => node.Find<Canvas>() is { OverridesSorting: true } canvas ? canvas : null;

    internal void Fit()
    {
        // An inner canvas is fitted by its parents; finding that it has one is enough, without climbing to the outermost.
        if (IsUnderACanvas(Node.Parent))
        {
            return;
        }

        var view = camera?.View ?? new Rect(Vector2.Zero, Screen.Size);
        var size = Screen.Size / (Node.Find<CanvasScaler>()?.PixelsPerUnit ?? 1);
        Node.SizeDelta = size;
        Node.LocalScale = new Vector2(view.Height / size.Y);
        Node.Position = view.Center;
    }

    protected override void OnCreate() => Fit();

    protected override void OnLateUpdate() => Fit();

    // Every view has a canvas that asks this every frame, so it looks for this sealed type itself: the general search tests
    // each component against a type parameter, which costs several times as much.
    private static bool IsUnderACanvas(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is Canvas)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
