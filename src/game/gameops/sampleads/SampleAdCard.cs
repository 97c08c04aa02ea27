/*
 * Runs the sample ad's card: it fades and pops in, follows the time left of its PlayingAd in each
 * frame, and fades out when the ad closes. The ad owns the clock and the state, and the card only
 * reads them and passes on clicks and closing.
 */
using KnurlPilot.Services;

namespace Korvane.GameOps;

/// <summary>A full-screen sample ad: an illustrated tip over a countdown, which gives way to the button that goes on.</summary>
public sealed partial class SampleAdCard(PlayingAd ad) : Component
{
    public const string CloseName = "Close ad";
    public const string FinishName = "Finish ad";
    public const string PictureName = "Ad picture";

    private const float EntranceSeconds = 0.3f;

    private Node _card = null!;
    private Node _countdown = null!;
    private Node _bar = null!;
    private Label _status = null!;
    private Node _finish = null!;
    private int _secondsShown;

    protected override void OnCreate()
    {
        UIAnimUtils.AssignAnimForChildButtons(Node);
        var group = Node.Get<CanvasGroup>();
        group.Alpha = 0;
        group.FadeTo(1, EntranceSeconds / 2).InRealTime();
        ad.Closed += () => group.FadeTo(0, PlayingAd.ExitSeconds).InRealTime();
        _card.PopIn(from: 0.85f, EntranceSeconds).InRealTime();
        // Fills in the bar and the status at once, so that the card does not appear with empty
        // text.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        // The bar grows as time runs out: 46 wide at the start, 373 halfway and 700 at the end.
        _bar.Width = float.Lerp(BarWidth, BarHeight, ad.SecondsLeft / PlayingAd.Seconds);
        // Rounding up shows 3 for 2.1 seconds left, and 0 only when no time remains.
        var seconds = (int)MathF.Ceiling(ad.SecondsLeft);
        if (seconds == _secondsShown)
        {
            return;
        }

        _secondsShown = seconds;
        _status.Text = ad.IsRewarded ? $"Reward in {seconds}" : $"Ad ends in {seconds}";
        // Reached only when the whole second changes, so the button does not pop in again in each
        // frame after the end.
        if (ad.IsWatched)
        {
            (_countdown.IsActive, _finish.IsActive) = (false, true);
            _finish.PopIn(from: 0.5f, EntranceSeconds).InRealTime();
        }
    }
}
