/// <summary>
/// One flying icon, which pops up, shrinks into its target, and goes back to its pool once its flight has hidden it.
/// </summary>
/// <remarks>A fixed lifetime would not do: the last icons of a large reward fly for many seconds.</remarks>
public sealed class FlyIcon(CurveMove flight) : Component
{
    private const float Size = 92;
    private const float PopSeconds = 0.25f;
    private const float ShrinkSeconds = 0.2f;

    private bool _hasLanded;

    public static Template TemplateOf(string picture) => new("FlyIcon", () =>
    {
        var icon = Node.Of(new Image(Sprite.Load(picture)) { Fit = ImageFit.Contain }).Sized(Size, Size);
        var flight = new CurveMove { goMove = icon };
        return new Node().Holding(icon).With(flight).With(new FlyIcon(flight));
    });

    protected override void OnEnable()
    {
        _hasLanded = false;
        flight.goMove.KillTweens();
        flight.goMove.PopIn(from: 0, PopSeconds);
    }

    protected override void OnLateUpdate()
    {
        if (!flight.goMove.IsActive)
        {
            NodePool.Shared.Despawn(Node);
        }
        else if (!flight.IsRunning && !_hasLanded)
        {
            _hasLanded = true;
            flight.goMove.ScaleTo(0, ShrinkSeconds).Eased(Ease.InQuad);
        }
    }
}
