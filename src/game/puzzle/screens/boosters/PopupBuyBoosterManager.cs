/*
 * Opens the offer and answers its two buttons. A purchase takes the coins, grants the pack, and
 * closes the popup with the pack's flight to its button. With too few coins the shop opens
 * instead, and the popup closes without a flight.
 */
namespace Nimbral;

/// <summary>Sells a pack of a booster for coins when the player has run out of it.</summary>
public sealed class PopupBuyBoosterManager : Singleton<PopupBuyBoosterManager>
{
    private PopupBuyBoosterUI? _popupBuyBooster;

    public void Show(RewardData.RewardType boosterType)
    {
        _popupBuyBooster = Views.Open<PopupBuyBoosterUI>();
        _popupBuyBooster.onPurchasePressed = () => Purchase(boosterType);
        _popupBuyBooster.onClosePressed = Close;
        _popupBuyBooster.ShowUI(boosterType);
    }

    private static bool AddBooster(RewardData.RewardType boosterType)
    {
        if (Booster.Of(boosterType) is not { } booster)
        {
            return false;
        }

        // The exact price is enough: at a price of 100, 100 coins buy the pack and 99 open the
        // shop.
        if (GameCore.Instance.CurrentCoin < booster.Price)
        {
            ShopManager.Instance.ShowUI();
            return false;
        }

        // Payment and pack belong together, so both changes go into one write.
        Prefs.WriteTogether(() =>
        {
            GameCore.Instance.CurrentCoin -= booster.Price;
            booster.GrantPack();
        });
        LevelLedger.Bought(booster);
        return true;
    }

    private static void TriggerAnimClaim(RewardData.RewardType boosterType) => Booster.Of(boosterType)?.FlyToButton();

    private void Purchase(RewardData.RewardType boosterType)
    {
        AudioManager.Instance.PlaySfxTapButton();
        var isBought = AddBooster(boosterType);
        // The purchase must come first: its result decides whether Close is handed the flight or
        // null.
        _popupBuyBooster?.Close(isBought ? () => TriggerAnimClaim(boosterType) : null);
        Log.Info("[BUY BOOSTER] Click Got It button");
    }

    private void Close() => ButtonPress.Answer(() => _popupBuyBooster?.Close(), "[BUY BOOSTER] Click Close button");
}
