namespace Nimbral;

/// <summary>Covers the game while the store works, and gives up when the store stays silent.</summary>
public sealed partial class IAPLoadingUI : FlexibleUIController
{
    private static readonly Wait LeadIn = Wait.Seconds(1.5f);
    private static readonly Wait Tick = Wait.Seconds(TickSeconds);

    private const float TickSeconds = 0.5f;

    private bool _autoHide;
    private float _timeOut;
    private Tween? _fadeOut;

    public Action? onTimeOut { get; set; }

    /// <summary>The lead-in is over: the moment to ask the store.</summary>
    public Action? onLoadingShowed { get; set; }

    public override bool IsClosing => _fadeOut is { IsActive: true };

    public void Setup(bool autoHide, float timeOut) => (_autoHide, _timeOut) = (autoHide, timeOut);

    public void DisableAutoHide() => _autoHide = false;

    public void SetLayer(string layer) => ChangeLayer(layer, sortingOrder: -1);

    public override void Show()
    {
        StopRoutines();
        StartRoutine(WaitForStore());
        onShowFinished?.Invoke();
        Canvas?.SortingLayer = Global.GameLayer.UI;
    }

    /// <summary>The callback is not used; the end of the fade raises <see cref="FlexibleUIController.onHideFinished"/>.</summary>
    public override void Hide(Action? callback)
    {
        if (!IsClosing)
        {
            StopRoutines();
            onHideStarted?.Invoke();
            onFadeOutFinished = () => onHideFinished?.Invoke();
            FadeOut();
        }
    }

    public override void FadeOut() => _fadeOut = this.FadeAway();

    public override void FadeIn() => this.FadeBack();

    protected internal override void FinishClosing()
    {
        if (IsClosing)
        {
            _fadeOut?.Complete();
        }
    }

    private IEnumerator<Wait> WaitForStore()
    {
        yield return LeadIn;

        // Whatever the answer opens, a reward or a complaint, belongs in front.
        Canvas?.OverridesSorting = false;
        onLoadingShowed?.Invoke();
        for (; _timeOut > 0; _timeOut -= TickSeconds)
        {
            yield return Tick;
        }

        if (_autoHide)
        {
            onTimeOut?.Invoke();
        }
    }
}
