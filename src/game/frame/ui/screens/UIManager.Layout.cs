/*
 * Builds the node tree that views live in: a camera, an event system and one canvas. The canvas
 * holds the game's area, with the view layers inside it, and four strips for the screen's edges.
 * CanvasScalerPortrait, attached here, later fits the game's area and the top and bottom strips to
 * the safe area.
 */
namespace Korvane.Common.UI;

partial class UIManager
{
    private const int LayerCount = 4;

    /// <summary>
    /// The index is the layer's number, from 0 to 3.
    /// </summary>
    private readonly Node[] _UILayers =
        [.. Enumerable.Range(0, LayerCount).Select(layer => new Node($"Layer {layer}").Stretch())];

    /// <summary>It draws canvases only, over the world, and sees as much of the world as a level's camera does.</summary>
    public Camera CameraUI { get; } = new() { Depth = 10, LayerMask = 0, MinimumView = Kit.DesignView };

    public EventSystem EventSystem { get; } = new();

    /// <summary>
    /// Made on first use, since a property initializer cannot read CameraUI.
    /// </summary>
    public Canvas MainCanvas => field ??= new Canvas(CameraUI) { SortingLayer = Global.GameLayer.UI };

    public IReadOnlyList<Node> UILayers => _UILayers;

    public Node GameRect { get; } = new Node("Game").Stretch();

    public Node LeftSafeRect { get; } = SafeStrip("Left");

    public Node RightSafeRect { get; } = SafeStrip("Right");

    public Node TopSafeRect { get; } = SafeStrip("Top");

    public Node BottomSafeRect { get; } = SafeStrip("Bottom");

    public string BaseUIPath => ViewFolder;

    public Material UnlitTextureColorMaterial { get; } = new();

    protected override Node Build() =>
        new Node("UI").Holding(
            Node.Of(CameraUI),
            Node.Of(EventSystem),
            new Node("Canvas").With(new CanvasScaler(Kit.DesignSize)).With(MainCanvas).With(new CanvasScalerPortrait()).Holding(
                GameRect.Holding(_UILayers), LeftSafeRect, RightSafeRect, TopSafeRect, BottomSafeRect));

    /// <summary>
    /// Starts hidden; CanvasScalerPortrait switches the top and bottom ones.
    /// </summary>
    private static Node SafeStrip(string side) =>
        new Node($"{side} safe strip").With(new Image { Color = Palette.Night }).Hidden();
}
