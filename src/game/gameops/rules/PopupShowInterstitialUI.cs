namespace Nimbral;

/// <summary>The dimmed screen that announces an interstitial.</summary>
public sealed partial class PopupShowInterstitialUI : FlexibleUIController
{
    private const float FadeSeconds = 0.35f;
    private const float HoldSeconds = 0.55f;

    private Node _notice = null!;

    public Action? onAnimFinish { get; set; }

    public override void Show()
    {
        var group = Node.Get<CanvasGroup>();
        group.Alpha = 0;
        this.KillTweens();
        Tween.Sequence(this)
            .Append(group.FadeTo(1, FadeSeconds))
            .Join(_notice.PopIn(from: 0.6f, FadeSeconds))
            .Wait(HoldSeconds)
            .InRealTime()
            .OnComplete(FinishAnim);
    }

    public void FinishAnim() => onAnimFinish?.Invoke();

    protected override void OnStart() => Canvas?.SortingLayer = Global.GameLayer.UI;
}
