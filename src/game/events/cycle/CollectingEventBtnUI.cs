/// <summary>The button of an event that collects one token for each won level, with a badge for unclaimed rewards.</summary>
public abstract class CollectingEventBtnUI(TimedEvent timedEvent) : EventBtnUI(timedEvent)
{
    protected Node _notiObj = null!;

    private CollectedToken _token = null!;

    /// <summary>Set by a won level whose token has not flown to the button yet.</summary>
    protected abstract bool HasNewToken { get; set; }

    protected abstract FlyVfx TokenVfx { get; }

    /// <summary>Runs the cycle, and sends a newly won token flying.</summary>
    protected void UpdateCycleAndToken()
    {
        _token.Hide();
        UpdateCycle();
        if (Event.IsPlaying && HasNewToken)
        {
            HasNewToken = false;
            TokenVfx.FlyFromHome(Node, 1, TriggerCollectedVfx);
        }
    }

    /// <param name="side">The side on which there is room for the token: 1 for the right, -1 for the left.</param>
    protected Node Face(string name, Sprite picture, Color color, Node badge, Sprite token, int side) =>
        Kit.SideButton(name, ClickButton, Kit.Picture(picture, Kit.SideIconSize), Kit.SidePill().Bind(out _timeTxt), color)
            .Holding(
                badge.Pulsing(1.15f).At(side * 62, 66).Bind(out _notiObj),
                Node.Of(_token = new CollectedToken(token, side)));

    private void TriggerCollectedVfx() => _token.Pop();
}
