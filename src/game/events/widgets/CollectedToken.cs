/// <summary>The token and its "+1" that rise beside an event's button when a won level has counted for the event.</summary>
/// <param name="side">The side of the button on which there is room: 1 for the right, -1 for the left.</param>
public sealed class CollectedToken(Sprite picture, int side) : Component
{
    private const float FadeSeconds = 0.3f;
    private const float HoldSeconds = 0.8f;
    private const float PopRise = 30;

    private Image _collectedVfxImg = null!;
    private Label _collectedVfxTxt = null!;

    public void Hide()
    {
        _collectedVfxImg.Node.LocalPosition = Vector2.Zero;
        _collectedVfxImg.Alpha = _collectedVfxTxt.Alpha = 0;
    }

    public void Pop() => Tween.Sequence(this)
        .Append(_collectedVfxImg.FadeTo(1, FadeSeconds))
        .Join(_collectedVfxTxt.FadeTo(1, FadeSeconds))
        .Join(_collectedVfxImg.Node.SlideYTo(PopRise, FadeSeconds))
        .Wait(HoldSeconds)
        .Append(_collectedVfxImg.FadeTo(0, FadeSeconds))
        .Join(_collectedVfxTxt.FadeTo(0, FadeSeconds))
        .Call(Hide);

    protected override Node Build() => new Node("Collected").At(side * 180, -44).Holding(
        Kit.Picture(picture, 84).Bind(out _collectedVfxImg)
            .Holding(Kit.Title("+1", 54, 90).At(side * 76, 0).Bind(out _collectedVfxTxt)));
}
