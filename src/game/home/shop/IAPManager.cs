using KnurlPilot.Services;

namespace Nimbral;

/// <summary>The game's side of the store: the product table, the purchases, and the schedule of special offers.</summary>
public sealed partial class IAPManager(IStore store) : SingletonMono<IAPManager>, IStoreListener
{
    private List<IAPBundle> _iapBundles = [];
    private IStoreController? _controller;
    private IStoreExtensions? _extensions;

    public Action<IStoreController, IStoreExtensions>? onInitialized { get; set; }

    public Action<StoreFailure>? onInitializeFailed { get; set; }

    public Action<Product, PurchaseFailure>? onPurchaseFailed { get; set; }

    /// <summary>The waiting buyer, who is given the next new purchase and then forgotten.</summary>
    public Action<PurchaseEvent>? onItemPurchased { get; set; }

    /// <summary>Is given a new purchase that no buyer waits for, such as one that was paid for in an earlier run.</summary>
    public Action<PurchaseEvent>? onItemOwed { get; set; }

    /// <summary>Hears of every completed purchase until a restore finishes.</summary>
    public Action<PurchaseEvent>? onItemRestored { get; set; }

    /// <summary>Says that a purchase which no buyer waits for is not to be reported.</summary>
    public Predicate<PurchaseEvent>? checkSkipTrackingNonConsumableBundle { get; set; }

    public bool IsInitialized { get; private set; }

    public bool CanPurchase => Device.IsOnline && IsInitialized;

    public List<IAPBundle> IAPBundles => _iapBundles;

    public static void ShowNoInternet() =>
        PopupConfirmManager.Instance.Show("NO INTERNET", "Please connect to the internet to buy item!", "OK", hasClose: true);

    public void Initialize()
    {
        _iapBundles = ProductTable.Read();
        LoadSpecialOffers();
        LoadHistories();

        List<CatalogueEntry> catalogue = [];
        foreach (var row in _iapBundles)
        {
            if (row.StoreBundleId is { Length: > 0 } storeId)
            {
                catalogue.Add(ProductTable.CatalogueEntryOf(row, storeId));
                if (row.BundleType == IAPBundleType.SBundle)
                {
                    AddSpecialOffer(ProductTable.OfferOf(row));
                }
            }
        }

        FixDataV3(_iapBundles);
        UpdateSpecialEventStatus();
        store.Initialize(this, catalogue);
    }

    public IAPBundle? GetIAPBundle(string bundleId) => _iapBundles.Find(row => row.BundleId == bundleId);

    /// <summary>Turns input off until the store answers or the wait screen gives up.</summary>
    public void PurchaseItem(IAPBundle bundle)
    {
        if (!CanPurchase)
        {
            ShowNoInternet();
            return;
        }

        UIManager.Instance.SetUIInteractable(false);
        Log.Info($"Purchasing item: {bundle.StoreBundleId}");
        _controller!.StartPurchase(bundle.StoreBundleId ?? "");
    }

    public void Restore(Action? onSuccess, Action<string>? onFailed)
    {
        if (_extensions is null)
        {
            onFailed?.Invoke("The store is not ready");
            return;
        }

        _extensions.RestoreTransactions((succeeded, reason) =>
        {
            if (succeeded)
            {
                onSuccess?.Invoke();
            }
            else
            {
                onFailed?.Invoke(reason);
            }

            onItemRestored = null;
        });
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (IsInitialized, _controller, _extensions) = (true, controller, extensions);
        onInitialized?.Invoke(controller, extensions);
    }

    public void OnInitializeFailed(StoreFailure reason) => onInitializeFailed?.Invoke(reason);

    public void OnInitializeFailed(StoreFailure reason, string message) => OnInitializeFailed(reason);

    public PurchaseResult ProcessPurchase(PurchaseEvent purchase)
    {
        UIManager.Instance.SetUIInteractable(true);
        var id = purchase.Product.Id;
        if (OneTimePurchaseBundleIds.Contains(id))
        {
            AddPurchaseHistory(id);
        }

        // The store delivers again whatever it has not heard acknowledged, also what a kill cut off after it was taken in.
        if (WasGranted(purchase))
        {
            onItemRestored?.Invoke(purchase);
        }
        else
        {
            TakeIn(purchase);
        }

        MakeOwedReport(purchase);
        return PurchaseResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        UIManager.Instance.SetUIInteractable(true);
        onPurchaseFailed?.Invoke(product, reason);
    }

    /// <summary>Counts a new purchase, has it granted, and notes whether it is to be reported, all in one write.</summary>
    private void TakeIn(PurchaseEvent purchase)
    {
        var id = purchase.Product.Id;
        var buyer = onItemPurchased;
        onItemPurchased = null;
        Prefs.WriteTogether(() =>
        {
            AddBundlePurchaseHistory(id, 1);
            CheckLoopBundleEndWaitTime(id);
            UpdateSpecialEventStatus();
            onItemRestored?.Invoke(purchase);
            (buyer ?? onItemOwed)?.Invoke(purchase);
            var isReported = buyer is not null || checkSkipTrackingNonConsumableBundle?.Invoke(purchase) != true;
            RememberGrant(purchase, isReported ? GameCore.Instance.ScreenIAPTracking : null);
        });
        EventManager.Instance.OnIAPItemPurchased?.Invoke();
    }

    private void MakeOwedReport(PurchaseEvent purchase)
    {
        if (OwedReportScreen(purchase) is { } screen)
        {
            var id = purchase.Product.Id;
            var name = GetIAPBundle(id)?.BundleName ?? CustomUtils.Utils.ConvertSKUtoID(id);
            TrackingManager.Instance.TrackingBusinessEvent(purchase.Product, name, screen);
            StrikeOffReport(purchase);
        }
    }
}
