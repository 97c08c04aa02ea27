/*
 * Shows or hides a part of a screen through a CanvasGroup made when an active node is first
 * switched off, and separately keeps the status given to UpdateSceneStatus, which Switch does not
 * change.
 */
namespace Korvane.UI;

/// <summary>A part of a screen that is switched off by making it transparent and inert, while its node stays active.</summary>
public class UIGroup : Component
{
    private bool _isVisible;
    private CanvasGroup? canvasGroup;

    protected bool IsCurrentScene { get; private set; }

    public void Switch(bool active)
    {
        if (active)
        {
            Node.IsActive = true;
        }
        else if (Node.IsActive)
        {
            canvasGroup ??= Node.GetOrAttach<CanvasGroup>();
        }

        // Without a CanvasGroup there is nothing to restore or hide: the part was never switched
        // off while active.
        if (canvasGroup is not null)
        {
            (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksRaycasts) = (active ? 1 : 0, active, active);
        }

        Enabled = active;
        OnSwitch(active);
    }

    public void UpdateSceneStatus(bool visible)
    {
        _isVisible = IsCurrentScene = visible;
        if (visible)
        {
            OnVisible();
        }
    }

    public bool IsVisible() => _isVisible;

    protected virtual void OnVisible()
    {
    }

    protected virtual void OnSwitch(bool active)
    {
    }
}
