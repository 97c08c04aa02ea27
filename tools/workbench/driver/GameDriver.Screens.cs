namespace KnurlPilot.Workbench;

partial class GameDriver
{
    /// <summary>The views on the screen manager's layers, from back to front.</summary>
    public List<UIController> OpenViews =>
    [
        .. UIManager.Instance.UILayers.SelectMany(layer => layer.Children).Select(view => view.Find<UIController>())
            .OfType<UIController>(),
    ];

    /// <summary>A level is on the screen with its HUD, and nothing lies over it.</summary>
    public bool IsInOpenLevel => GameStateController.InstanceOrNone is { HasLevel: true }
        && ActionPhaseManager.Instance.ActionPhaseUI is not null && !UIManager.Instance.HasPopup() && !IsShowingAd;
}
