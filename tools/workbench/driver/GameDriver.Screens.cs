namespace KnurlPilot.Workbench;

partial class GameDriver
{
    /// <summary>The views on the screen manager's layers, from back to front.</summary>
    public List<UIController> OpenViews =>
    [
        .. UIManager.Instance.UILayers.SelectMany(layer => layer.Children).Select(view => view.Find<UIController>())
            .OfType<UIController>(),
    ];

    /// <summary>
    /// Waits until no view has come up, and no tap has opened or closed one, within a double tap, as a player does before
    /// tapping on a new screen.
    /// </summary>
    public GameDriver WaitForTaps()
    {
        PassUntil(() => TakesTaps, "the screens to take taps");
        return this;
    }

    /// <summary>
    /// A level is on the screen with its HUD, nothing lies over it, it has been up long enough to take taps, and the taps have
    /// not yet won it.
    /// </summary>
    public bool IsInOpenLevel => GameStateController.InstanceOrNone is { HasLevel: true, IsWon: false }
        && ActionPhaseManager.Instance.ActionPhaseUI is not null && !UIManager.Instance.HasPopup()
        && TakesTaps && !IsShowingAd;

    private static bool TakesTaps => UIManager.Instance.TakesPresses && !SecondTap.HoldsTaps;
}
