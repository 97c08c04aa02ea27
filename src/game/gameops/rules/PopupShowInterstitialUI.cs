using KnurlPilot.Services;
using Korvane.GameOps;

namespace Nimbral;

/// <summary>The dimmed screen that announces an interstitial.</summary>
public sealed partial class PopupShowInterstitialUI : FlexibleUIController
{
    private const float FadeSeconds = 0.35f;
    private const float HoldSeconds = 0.55f;

    private Node _notice = null!;
    private bool _isLeadingUp;

    public Action? onAnimFinish { get; set; }

    public override void Show()
    {
        var group = Node.Get<CanvasGroup>();
        group.Alpha = 0;
        this.KillTweens();
        _isLeadingUp = true;
        Tween.Sequence(this)
            .Append(group.FadeTo(1, FadeSeconds))
            .Join(_notice.PopIn(from: 0.6f, FadeSeconds))
            .Wait(HoldSeconds)
            .InRealTime()
            .OnComplete(FinishAnim);
    }

    public void FinishAnim()
    {
        _isLeadingUp = false;
        onAnimFinish?.Invoke();
    }

    protected override void OnStart() => Canvas?.SortingLayer = Global.GameLayer.UI;

    // The notice holds for most of a second, time enough to rasterise the largest pictures of the card that follows it.
    protected override void OnUpdate()
    {
        if (_isLeadingUp && Sdks.Ads is LocalAdMediation ads)
        {
            SampleAdCard.KeepReady(ads.NextEdition);
        }
    }
}
