/// <summary>Shows the player's coins, and counts up or down to a new balance.</summary>
public sealed class CoinBarUI : BalanceBar
{
    private const float SwollenScale = 1.4f;
    private const float SwellSeconds = 0.25f;
    private const float CountSeconds = 0.5f;

    private Label _coinTxt = null!;
    private Tween? _counting;

    public Label CoinTxt => _coinTxt;

    public void UpdateText(bool triggerAnim)
    {
        var core = GameCore.Instance;
        // An animated change starts from the old balance, so the new one does not flash up before
        // the count reaches it.
        ShowBalance(triggerAnim ? core.OldCoin : core.CurrentCoin);
        if (triggerAnim)
        {
            // Two counts running at once would both write the label.
            _counting?.Kill();
            _counting = Tween.Sequence(this)
                .Append(_coinTxt.Node.ScaleTo(SwollenScale, SwellSeconds))
                .Join(Tween.Count(core.OldCoin, core.CurrentCoin, CountSeconds, ShowBalance))
                .Append(_coinTxt.Node.ScaleTo(1, SwellSeconds));
        }
    }

    protected override Node Build() => Capsule("Coins", out _coinTxt, Picture(Art.Coin));

    protected override void OnCreate() => GameCore.Instance.OnCoinChange += UpdateText;

    /// <summary>
    /// OldCoin starts each run at 0, so an animated first showing could count up from nothing.
    /// </summary>
    protected override void OnStart() => UpdateText(triggerAnim: false);

    /// <summary>
    /// At teardown the core may already be gone, and then there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDestroy() => GameCore.InstanceOrNone?.OnCoinChange -= UpdateText;

    private void ShowBalance(int coins) => _coinTxt.Text = coins.ToString();
}
