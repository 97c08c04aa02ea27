namespace Nimbral;

/// <summary>A view that pops in and out the usual way, and takes no more presses once it has begun to hide.</summary>
public abstract class PopupUI : FlexibleUIController
{
    private Tween? _hiding;

    /// <summary>Locked since <see cref="Hide"/> or <see cref="Lock"/>: neither its buttons nor the back key reach it.</summary>
    public override bool IsClosing => !Node.Get<CanvasGroup>().Interactable;

    public override void Show()
    {
        Node.Get<CanvasGroup>().Interactable = true;
        onShowStarted?.Invoke();
        UIAnimUtils.PlayShowPopupAnim2(Node, () => onShowFinished?.Invoke());
        Views.Present(Node);
    }

    /// <summary>Hides once: a call while the popup is already hiding is dropped, with its callback.</summary>
    public override void Hide(Action? callback)
    {
        if (_hiding is { IsActive: true })
        {
            return;
        }

        Lock();
        onHideStarted?.Invoke();
        _hiding = UIAnimUtils.PlayHidePopupAnim2(Node, () =>
        {
            onHideFinished?.Invoke();
            callback?.Invoke();
        });
    }

    /// <summary>Hides, releases the view, and then calls back.</summary>
    public void Close(Action? then = null) => Hide(() =>
    {
        Release();
        then?.Invoke();
    });

    /// <summary>Stops taking presses ahead of the hide, as while a reward is flying.</summary>
    public void Lock() => Node.Get<CanvasGroup>().Interactable = false;

    protected internal override void FinishClosing()
    {
        if (_hiding is { IsActive: true } hiding)
        {
            _hiding = null;
            hiding.Complete();
        }
    }
}
