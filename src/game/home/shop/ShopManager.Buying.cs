/*
 * Carries a purchase from the press of a buy button to its payout. OnBuyPressed notes the bundle,
 * hands its callbacks to IAPManager and opens the wait screen, and the store is asked only once
 * that screen has shown. The answer returns through OnItemPurchased, which grants the bundle; a
 * failure or a time-out just ends the wait.
 */
using KnurlPilot.Services;

namespace Nimbral;

partial class ShopManager
{
    private const float IAP_PURCHASE_TIMEOUT = 10;

    /// <summary>Any other payout is paid in coins.</summary>
    private static readonly Dictionary<ItemId, RewardData.RewardType> RewardKinds = new()
    {
        [ItemId.Heart] = RewardData.RewardType.HEART,
        [ItemId.UnlimitHeartTime] = RewardData.RewardType.UNLIMIT_HEART_TIME,
        [ItemId.Hole] = RewardData.RewardType.HOLE,
        [ItemId.Hammer] = RewardData.RewardType.HAMMER,
        [ItemId.Toolbox] = RewardData.RewardType.TOOLBOX,
    };

    private IAPLoadingUI? _iapLoadingUI;
    private IAPBundle? _awaited;

    /// <summary>Makes another view's buy button start a purchase, after whatever it does already.</summary>
    public void SetBuyAction(ref Action<IAPBundle>? action) => action += OnBuyPressed;

    private static void Grant(IAPBundle bundle)
    {
        // The first payout line decides, and it exists because ProductTable.Read refuses a row
        // that has a store id but an empty Payout.
        if (bundle.Payout[0].Id == ItemId.RemoveAds)
        {
            return;
        }

        if (bundle.BundleType == IAPBundleType.BPBundle)
        {
            GrantGoldPass(bundle);
            return;
        }

        var rewards = bundle.Payout.ConvertAll(
            line => new RewardData(RewardKinds.GetValueOrDefault(line.Id, RewardData.RewardType.COIN), line.Quantity));
        PopupRewardManager.Instance.Show(rewards, "shop", "");
    }

    private static void GrantGoldPass(IAPBundle pass)
    {
        var core = GameCore.Instance;
        core.HasPurchaseBP = true;
        core.FillHearts();
        // The match is on BundleName, so a new name in the table needs the same change in the
        // constant, or the advance is skipped.
        if (pass.BundleName == IAPBundle.UltimateGoldPassName)
        {
            BattlePassEvent.Instance.Advance(GameCore.CONFIG.battlePassConfig.AdvanceMilestone);
        }
    }

    private void OnBuyPressed(IAPBundle bundle)
    {
        var iap = IAPManager.Instance;
        if (!iap.CanPurchase)
        {
            IAPManager.ShowNoInternet();
            return;
        }

        _awaited = bundle;
        // IAPManager clears this callback before it takes in a new purchase, so each press has to
        // set it again.
        iap.onItemPurchased = OnItemPurchased;
        iap.onPurchaseFailed = (_, _) => StopWaiting();

        var screen = _iapLoadingUI = Views.Open<IAPLoadingUI>();
        screen.onTimeOut = StopWaiting;
        screen.onLoadingShowed = () => iap.PurchaseItem(bundle);
        screen.onHideFinished = screen.Release;
        screen.Setup(autoHide: true, IAP_PURCHASE_TIMEOUT);
        screen.SetLayer(Global.GameLayer.ScreenOverlay);
        screen.Show();
    }

    // An answer can come late, when the player is already waiting for something else: the store says what was bought.
    private void OnItemPurchased(PurchaseEvent purchase)
    {
        var id = purchase.Product.Id;
        // A product's id is the row's StoreBundleId, not its BundleId. With nothing awaited the
        // left side is null and the table is searched.
        var isAwaited = _awaited?.StoreBundleId == id;
        if ((isAwaited ? _awaited : IAPManager.Instance.IAPBundles.Find(row => row.StoreBundleId == id)) is { } bundle)
        {
            Grant(bundle);
        }

        if (isAwaited)
        {
            StopWaiting();
        }
    }

    /// <summary>
    /// Leaves _awaited set, so an answer after the time-out still finds its bundle and may call
    /// this a second time, when the screen can already be gone.
    /// </summary>
    private void StopWaiting()
    {
        UIManager.Instance.SetUIInteractable(true);
        if (_iapLoadingUI is { IsAlive: true })
        {
            _iapLoadingUI.Hide(null);
        }
    }
}
