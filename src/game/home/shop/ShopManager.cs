using KnurlPilot.Services;

namespace Nimbral;

/// <summary>Connects the store, opens the shop and the offers, and runs the purchase behind every price button.</summary>
public sealed partial class ShopManager : SingletonMono<ShopManager>
{
    /// <summary>Logged at error level, which no filter hides, although it is good news.</summary>
    public const string StoreReadyLine = "Store initialized!";

    private IAPShopUI? _iapShopUI;
    private IAPOfferUI? _iapOfferUI;

    public IAPShopUI? ShopUI => _iapShopUI is { IsAlive: true } shop ? shop : null;

    public void InitializeIAP()
    {
        var iap = IAPManager.Instance;
        if (iap.IsInitialized)
        {
            return;
        }

        iap.checkSkipTrackingNonConsumableBundle = IsRestoredProduct;
        iap.onInitialized = (_, _) =>
        {
            Log.Error(StoreReadyLine);
            iap.Restore(onSuccess: null, onFailed: null);
        };
        iap.onInitializeFailed = reason => Log.Error($"Store initialization is failed: {reason}");
        iap.onItemOwed = OnItemPurchased;
        iap.Initialize();
        iap.OneTimePurchaseBundleIds =
        [
            Global.GameConfig.IAP_REMOVE_AD_PACK_ID, Global.GameConfig.IAP_BEGINNER_BUNDLE_ID,
            Global.GameConfig.IAP_DASH_DEAL_BUNDLE_ID, Global.GameConfig.IAP_MASTER_BUNDLE_ID,
        ];
    }

    /// <summary>Opens the shop without filling it.</summary>
    public void Setup() => _iapShopUI = Views.Open<IAPShopUI>();

    public void ShowUI()
    {
        var shop = _iapShopUI = Open<IAPShopUI>("scr_shop");
        shop.Setup(IAPManager.Instance.IAPBundles, isFull: true);
        shop.onMoreOfferPressed = () => shop.Setup(IAPManager.Instance.IAPBundles, isFull: true);
        shop.Show();
    }

    /// <summary>An offer screen is open, or still closing.</summary>
    public bool IsOfferOpen => _iapOfferUI is { IsAlive: true };

    /// <summary>Opens nothing while the home screen's rule keeps an offer back, nor unless one of the bundles is on offer now,
    /// because only its cards can close the screen.</summary>
    public void ShowOfferUI(List<IAPBundle> bundles)
    {
        if (HomeCover.MayOpen(HomeCover.Opening.AskedOffer) && IAPManager.Instance.LiveOffersAmong(bundles).Count > 0)
        {
            _iapOfferUI = Open<IAPOfferUI>("scr_offer");
            _iapOfferUI.Setup(bundles);
            _iapOfferUI.Show();
        }
    }

    // The pictures are too detailed to be drawn in the frame in which the shop opens.
    protected override void OnStart()
    {
        foreach (var picture in GameCore.CONFIG.commonSpriteConfig.Treasures.Concat([IAPShopUI.Awning, IAPShopUI.Counter]))
        {
            picture.Prepare(Kit.DesignSize);
        }
    }

    // The coins and hearts at the top of the home screen open the shop, whose backdrop fills the screen.
    protected override void OnUpdate()
    {
        if (MainMenuManager.InstanceOrNone?.IsWaiting == true)
        {
            Kit.KeepSceneryReady(IAPShopUI.Backdrop);
        }
    }

    private static bool IsRestoredProduct(PurchaseEvent purchase) =>
        purchase.Product.Id == Global.GameConfig.IAP_REMOVE_AD_PACK_ID
        || (purchase.OriginalTransactionId is { Length: > 0 } original && original != purchase.Product.TransactionId);

    private T Open<T>(string screenId)
        where T : StorefrontUI
    {
        var view = Views.Open<T>();
        EventManager.Instance.HideBannerAd?.Invoke();
        view.onBuyPressed = OnBuyPressed;
        view.onClosePressed = () => view.Hide(null);
        view.onShowFinished = () => GameCore.Instance.CurrentScreenViewId = GameCore.Instance.ScreenIAPTracking = screenId;
        view.onHideFinished = () =>
        {
            view.Release();

            // A purchase can bring up an offer over the open shop.
            if (ShopUI is null && _iapOfferUI is not { IsAlive: true })
            {
                EventManager.Instance.ShowBannerAd?.Invoke();
            }
        };
        return view;
    }
}
