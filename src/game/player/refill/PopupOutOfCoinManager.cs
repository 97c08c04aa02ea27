/*
 * Pays the coins as soon as the video has earned them, then flies them from the popup's picture to
 * its coin bar and closes the popup when the flight ends.
 */
namespace Nimbral;

/// <summary>Offers coins for a video.</summary>
public sealed class PopupOutOfCoinManager()
    : RefillManager<PopupOutOfCoinManager, PopupOutOfCoinUI>("[OUT OF COIN]", AdsPlacement.RewardCoin)
{
    private const int FlightOrder = 3;

    private static RewardData Refill => new(RewardData.RewardType.COIN, GameCore.CONST.OUT_OF_COIN_VALUE);

    protected override void Earn()
    {
        GameCore.Instance.CurrentCoin += Refill.Amount;
        Report(Refill);
    }

    protected override void PlayOut(PopupOutOfCoinUI popup, Action? okCallback)
    {
        // The coins are already paid, so a popup closed early costs only the flight and
        // okCallback.
        if (popup.IsAlive)
        {
            popup.Lock();
            EffectManager.Instance.CoinVfx.StartGroupItemFly(
                popup.RewardPos.Position,
                popup.CoinBarPos.Position,
                Refill.Amount,
                () => CloseIfOpen(popup, okCallback),
                Global.GameLayer.UI,
                FlightOrder,
                playCoinSfx: true);
        }
    }

    /// <summary>
    /// The popup stays open here.
    /// </summary>
    protected override void OnFailed(PopupOutOfCoinUI popup) => PopupConfirmManager.Instance.ShowVideoNotReady();
}
