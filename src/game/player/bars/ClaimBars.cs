/// <summary>The heart and coin bars that appear along the top of a screen when its rewards are claimed.</summary>
public sealed class ClaimBars : Component
{
    private const float RowY = -96;

    private CoinBarUI _coinBar = null!;
    private HeartBarUI _heartBar = null!;

    public Node CoinBarPos => _coinBar.Icon;

    public Node HeartBarPos => _heartBar.Icon;

    /// <summary>A layer that holds both bars, hidden, where the home screen has its own.</summary>
    public static Node Layer() => Kit.Layer().With(new ClaimBars());

    public void Show(bool coins, bool hearts) => (_coinBar.Node.IsActive, _heartBar.Node.IsActive) = (coins, hearts);

    public RewardFlight FlightFrom(Node start, int order) =>
        new(start.Position, CoinBarPos.Position, HeartBarPos.Position, order);

    /// <summary>Goes once the icons that have just landed on the bars have gone too, since they shrink into them.</summary>
    public void GoAfterLanding(Action gone) => StartRoutine(Going(gone));

    protected override Node Build() => Kit.Layer(
        Node.Of(new HeartBarUI()).Pin(Anchor.Top, -170, RowY).Bind(out _heartBar).Hidden(),
        Node.Of(new CoinBarUI()).Pin(Anchor.Top, 200, RowY).Bind(out _coinBar).Hidden());

    private IEnumerator<Wait> Going(Action gone)
    {
        yield return Yielders.Get(CurveMove.LingerSeconds);

        // The last icons hide on this frame too.
        yield return Yielders.EndOfFrame;
        Node.Destroy();
        gone();
    }
}
