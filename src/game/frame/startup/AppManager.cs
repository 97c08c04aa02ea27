/*
 * Applies the frame rate and creates the managers' root at start, then serves as a thin layer over
 * UIManager, the game's time scale and the loading node. Each ShowUI variant ends in
 * UIManager.ShowUIOnTop, differing only in the layer and overlay flag passed on. GameModeContainer
 * must be registered before this component starts, because its Instance throws otherwise.
 */
namespace Nimbral;

/// <summary>Sets the frame rate, and is the door through which managers open their views.</summary>
public sealed class AppManager(Node loading) : SingletonMono<AppManager>
{
    public const int FrameRate = 60;

    private const int OverlayLayer = 3;

    public static Node LoadingOverlay() => Kit.Layer(
        Kit.Backdrop(Palette.Sky, Palette.Blue),
        Kit.Column(Kit.Logo(), Kit.Gap(160), Kit.Row(24, Kit.Spinner(110), Kit.Title("LOADING...", 72, 340))))
        .Named("Loading").Hidden();

    public void ShowLoading(bool show) => loading.IsActive = show;

    /// <summary>
    /// Unpausing sets the scale to 1, not to what it was before the pause.
    /// </summary>
    public void PauseGame(bool pause) => Time.Scale = pause ? 0 : 1;

    public T ShowUI<T>(string uiPath, int layer)
        where T : UIController => UIManager.Instance.ShowUIOnTop<T>(uiPath, layer);

    public T ShowUI<T>(string uiPath, bool overlay, int layer)
        where T : UIController => UIManager.Instance.ShowUIOnTop<T>(uiPath, overlay, layer);

    public T ShowSafeTopUI<T>(string uiPath, bool overlay = false)
        where T : UIController => ShowUI<T>(uiPath, overlay, UIManager.UI_LAYER_NORMAL);

    /// <summary>
    /// The layer is what differs from ShowSafeTopUI; the overlay flag is separate and stays false
    /// unless given.
    /// </summary>
    public T ShowSafeOverlayUI<T>(string uiPath, bool overlay = false)
        where T : UIController => ShowUI<T>(uiPath, overlay, OverlayLayer);

    protected override void OnStart()
    {
        App.TargetFrameRate = FrameRate;
        Node.KeepAcrossScenes();
        // GameModeContainer.Manager throws until this call has made the root.
        GameModeContainer.Instance.InitGame();
    }
}
