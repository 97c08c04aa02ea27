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

    protected override Node Build() => Kit.Layer(
        Node.Of(new HeartBarUI()).Pin(Anchor.Top, -170, RowY).Bind(out _heartBar).Hidden(),
        Node.Of(new CoinBarUI()).Pin(Anchor.Top, 200, RowY).Bind(out _coinBar).Hidden());
}
