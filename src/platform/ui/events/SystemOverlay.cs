namespace KnurlPilot.Platform;

/// <summary>
/// Marks a canvas as the system's and not the game's, such as an ad: it lies over all else and takes input even while the game's
/// UI is off.
/// </summary>
public sealed class SystemOverlay : Component
{
    private const int BaseOrder = 10_000;

    private static readonly RunLocal<List<SystemOverlay>> Modals = new(() => []);

    private bool _isModal;
    private Action? _onBack;

    internal static SystemOverlay? TopModal => Modals.Value is [.., var top] ? top : null;

    /// <summary>Shows the content until the returned node is destroyed. A modal overlay takes every touch and key.</summary>
    public static Node Show(Node content, Vector2 designSize, bool isModal, Action? onBack = null) => Scenes.Lasting.Add(
        new Node("System overlay")
            .With(new CanvasScaler(designSize))
            .With(new Canvas { SortingLayerId = SortingLayers.Names.Count - 1, SortingOrder = BaseOrder + (isModal ? 1 : 0) })
            .With(new SystemOverlay { _isModal = isModal, _onBack = onBack })
            .Holding(content));

    internal void Back() => Engine.Guard(_onBack);

    protected override void OnEnable()
    {
        if (_isModal)
        {
            Modals.Value.Add(this);
        }
    }

    protected override void OnDisable() => Modals.Value.Remove(this);
}
