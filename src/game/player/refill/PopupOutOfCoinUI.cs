/*
 * Lays out the coin offer and keeps its coin bar hidden until OK is pressed, so that the bar is
 * there for the coins to fly to.
 */
namespace Nimbral;

/// <summary>The view of the offer of coins for a video.</summary>
public sealed class PopupOutOfCoinUI : RefillPopupUI
{
    /// <summary>
    /// Bound in Build, which must run before Show or CoinBarPos.
    /// </summary>
    private ClaimBars _bars = null!;

    public Node RewardPos { get; } = Kit.Picture(Sprite.Load("shop/coins-1"), 300);

    public Node CoinBarPos => _bars.CoinBarPos;

    protected override string content => "WATCH A SHORT VIDEO\nFOR {0} COINS";

    protected override int RefillValue => GameCore.CONST.OUT_OF_COIN_VALUE;

    public override void Show()
    {
        base.Show();
        _bars.Show(coins: false, hearts: false);
    }

    public override void OkPressed()
    {
        _bars.Show(coins: true, hearts: false);
        base.OkPressed();
    }

    protected override Node Build() => Offer("OUT OF COINS", RewardPos).Holding(ClaimBars.Layer().Bind(out _bars));
}
