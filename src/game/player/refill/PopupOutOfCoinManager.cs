namespace Nimbral;

/// <summary>Offers coins for a video.</summary>
public sealed class PopupOutOfCoinManager()
    : RefillManager<PopupOutOfCoinManager, PopupOutOfCoinUI>("[OUT OF COIN]", AdsPlacement.RewardCoin)
{
    private const int FlightOrder = 3;

    protected override void OnWatched(PopupOutOfCoinUI popup, Action? okCallback)
    {
        var coins = new RewardData(RewardData.RewardType.COIN, GameCore.CONST.OUT_OF_COIN_VALUE);
        if (popup.IsAlive)
        {
            popup.Lock();
            EffectManager.Instance.CoinVfx.StartGroupItemFly(
                popup.RewardPos.Position,
                popup.CoinBarPos.Position,
                coins.Amount,
                () => CloseIfOpen(popup, okCallback),
                Global.GameLayer.UI,
                FlightOrder,
                playCoinSfx: true);
        }

        GameCore.Instance.CurrentCoin += coins.Amount;
        Report(coins);
    }

    protected override void OnFailed(PopupOutOfCoinUI popup) => PopupConfirmManager.Instance.ShowVideoNotReady();
}
