/// <summary>The button of an event that collects one token for each won level, with a badge for what waits to be claimed.</summary>
public abstract class CollectingEventBtnUI(TimedEvent timedEvent) : EventBtnUI(timedEvent)
{
    protected Node _notiObj = null!;

    private const float FlightDelay = 0.5f;
    private const float FadeSeconds = 0.3f;
    private const float HoldSeconds = 0.8f;
    private const float PopRise = 30;

    private Image _collectedVfxImg = null!;
    private Label _collectedVfxTxt = null!;

    /// <summary>Set by a won level whose token has not flown to the button yet.</summary>
    protected abstract bool HasNewToken { get; set; }

    protected abstract FlyVfx TokenVfx { get; }

    /// <summary>Runs the cycle, and sends a newly won token flying.</summary>
    protected void UpdateCycleAndToken()
    {
        _collectedVfxImg.Node.LocalPosition = Vector2.Zero;
        _collectedVfxImg.Alpha = _collectedVfxTxt.Alpha = 0;
        UpdateCycle();
        if (Event.IsPlaying && HasNewToken)
        {
            HasNewToken = false;
            Tween.After(this, FlightDelay, () => FlyFromHome(TokenVfx, Node, 1, TriggerCollectedVfx)).InRealTime();
        }
    }

    /// <param name="side">The side on which there is room for the token: 1 for the right, -1 for the left.</param>
    protected Node Face(string name, Sprite picture, Color color, Node badge, Sprite token, int side) =>
        Kit.SideButton(name, ClickButton, Kit.Picture(picture, Kit.SideIconSize), Kit.SidePill().Bind(out _timeTxt), color).Holding(
            badge.Pulsing(1.15f).At(side * 62, 66).Bind(out _notiObj),
            new Node("Collected").At(side * 180, 0).Holding(
                Kit.Picture(token, 84).Bind(out _collectedVfxImg).Holding(Kit.Title("+1", 54, 90).At(side * 76, 0).Bind(out _collectedVfxTxt))));

    private void TriggerCollectedVfx() => Tween.Sequence(this)
        .Append(_collectedVfxImg.FadeTo(1, FadeSeconds))
        .Join(_collectedVfxTxt.FadeTo(1, FadeSeconds))
        .Join(_collectedVfxImg.Node.SlideYTo(PopRise, FadeSeconds))
        .Wait(HoldSeconds)
        .Append(_collectedVfxImg.FadeTo(0, FadeSeconds))
        .Join(_collectedVfxTxt.FadeTo(0, FadeSeconds))
        .Call(() => _collectedVfxImg.Node.LocalPosition = Vector2.Zero);
}
