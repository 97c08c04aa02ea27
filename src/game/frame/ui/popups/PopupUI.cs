namespace Nimbral;

/// <summary>A view that pops in and out the usual way, and takes taps only from the end of its opening to its hide.</summary>
public abstract class PopupUI : FlexibleUIController
{
    private Tween? _hiding;
    private bool _isOpening;
    private bool _isClosing;

    /// <summary>Locked since <see cref="Hide"/> or <see cref="Lock"/>: neither its buttons nor the back key reach it.</summary>
    public override bool IsClosing => _isClosing;

    protected override bool TakesTaps => !_isOpening && !_isClosing;

    public override void Show()
    {
        BeginOpening();
        onShowStarted?.Invoke();
        UIAnimUtils.PlayShowPopupAnim2(Node, () =>
        {
            FinishOpening();
            onShowFinished?.Invoke();
        });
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
    public void Lock() => _isClosing = true;

    /// <summary>
    /// Takes no press until <see cref="FinishOpening"/>. A tap meant for the screen behind, made as the popup appears, would
    /// otherwise land on whichever of its buttons had grown under the finger, and one of them may spend coins.
    /// </summary>
    /// <remarks>
    /// The popup still stops touches meanwhile, so that none goes through to the screen behind either, and a drag on its
    /// list moves the list.
    /// </remarks>
    protected void BeginOpening() => (_isOpening, _isClosing) = (true, false);

    /// <summary>Shown whole: a press that begins from now on reaches its buttons, unless it has begun to close.</summary>
    protected void FinishOpening() => _isOpening = false;

    protected internal override void FinishClosing()
    {
        if (_hiding is { IsActive: true } hiding)
        {
            _hiding = null;
            hiding.Complete();
        }
    }
}
