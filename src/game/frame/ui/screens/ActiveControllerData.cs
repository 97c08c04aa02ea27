namespace Korvane.Common.UI;

/// <summary>One view's place in a set, which can hide it without deactivating its node.</summary>
internal sealed class ActiveControllerData(UIController controller)
{
    public UIController Controller => controller;

    /// <summary>Set for as long as this entry hides the view.</summary>
    public CanvasGroup? HiddenCanvas { get; set; }

    public GraphicRaycaster? Raycaster { get; private set; }

    public void DisableUI()
    {
        HiddenCanvas ??= controller.Node.GetOrAttach<CanvasGroup>();
        Raycaster ??= controller.Node.Find<GraphicRaycaster>();
        SetShown(HiddenCanvas, false);
    }

    public void ActiveUI()
    {
        if (HiddenCanvas is not null)
        {
            SetShown(HiddenCanvas, true);
            HiddenCanvas = null;
        }
    }

    private void SetShown(CanvasGroup group, bool isShown)
    {
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (isShown ? 1 : 0, isShown, isShown);
        Raycaster?.Enabled = isShown;
    }
}
