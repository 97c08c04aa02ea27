/*
 * Stacks the login views in four layers under one canvas with a camera of its own, and tells the
 * game whether one of them covers the screen. The layer nodes exist from construction, and Build
 * hangs them under the game area beside the safe strips and the spinner. OnStart then hands the
 * manager to UIManager as its Cover, if there is a UIManager. ShowUI puts views into the layers,
 * and IsCovering and Back both rely on FrontView to pick the one that counts.
 */
namespace LumoID;

/// <summary>Holds the login module's layers and spinner, which a camera of their own draws over the game's screens.</summary>
public sealed class LoginUIManager : SingletonMono<LoginUIManager>, IScreenCover
{
    private const int LayerCount = 4;

    private readonly Node[] _UILayers = [.. Enumerable.Range(0, LayerCount).Select(layer => Area($"Layer {layer}"))];
    private readonly Camera _cameraUI =
        new() { Depth = 20, LayerMask = 0, MinimumView = Kit.DesignView };

    private Node _loading = null!;
    private Canvas _mainCanvas = null!;
    private Node _gameRect = null!;
    private Node _leftSafeRect = null!;
    private Node _rightSafeRect = null!;
    private Node _topSafeRect = null!;
    private Node _bottomSafeRect = null!;

    public IReadOnlyList<Node> UILayers => _UILayers;

    public Canvas MainCanvas => _mainCanvas;

    public Node GameRect => _gameRect;

    public Node LeftSafeRect => _leftSafeRect;

    public Node RightSafeRect => _rightSafeRect;

    public Node TopSafeRect => _topSafeRect;

    public Node BottomSafeRect => _bottomSafeRect;

    public bool IsLoading => _loading.IsActive;

    public bool IsCovering => IsLoading || FrontView() is not null;

    /// <summary>While the spinner turns, there is no way back.</summary>
    public void Back()
    {
        // A press during loading is dropped, although IsCovering stays true for as long as the
        // spinner shows.
        if (!IsLoading)
        {
            FrontView()?.Back();
        }
    }

    /// <summary>Under a layer, the view's canvas is drawn by the module's camera.</summary>
    public void ShowUI(Node instanceUI, int layer)
    {
        // A view that is already in the layer is only raised, not stretched and added again. The
        // layer must be 0 to 3, or the index throws.
        if (instanceUI.Parent != _UILayers[layer])
        {
            _UILayers[layer].Add(instanceUI.Stretch());
        }

        instanceUI.BringToFront();
    }

    public void ShowLoading(bool show) => _loading.IsActive = show;

    /// <summary>The canvas fits itself to the screen either way.</summary>
    public void SetCanvas(bool isLandscape)
    {
    }

    protected override Node Build() =>
        new Node("UI").Holding(
            Node.Of(_cameraUI),
            new Node("Canvas").With(new CanvasScaler(Kit.DesignSize)).With(new Canvas(_cameraUI), out _mainCanvas).Holding(
                Area("Game").Bind(out _gameRect).Holding(_UILayers),
                Edge("Left", Anchor.Left).Bind(out _leftSafeRect),
                Edge("Right", Anchor.Right).Bind(out _rightSafeRect),
                Edge("Top", Anchor.Top).Bind(out _topSafeRect),
                Edge("Bottom", Anchor.Bottom).Bind(out _bottomSafeRect),
                Spinner().Hidden().Bind(out _loading)));

    protected override void OnStart() => UIManager.InstanceOrNone?.Cover = this;

    private static Node Area(string name) => new Node(name).Stretch();

    private static Node Edge(string side, Vector2 anchor) => new Node($"{side} safe strip").Pin(anchor);

    private static Node Spinner() => Area("Loading").Holding(
        Kit.Dimmer(),
        Kit.Slab(Palette.Navy, 520, 420, 60).Holding(Kit.Column(
            Kit.Spinner(200),
            Kit.Title("PLEASE WAIT...", 60, 440))));

    private LoginView? FrontView()
    {
        // Goes from layer 3 down to 0, and in each from the last child back. A view that holds no
        // input is passed over: with only such a view in layer 2 and a popup in layer 0, the popup
        // is returned.
        for (var layer = LayerCount - 1; layer >= 0; layer--)
        {
            var views = _UILayers[layer].Children;
            for (var i = views.Count - 1; i >= 0; i--)
            {
                if (views[i].Find<LoginView>() is { HoldsInput: true } view)
                {
                    return view;
                }
            }
        }

        return null;
    }
}
