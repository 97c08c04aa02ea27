namespace KnurlPilot.Services;

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(StoreFailure reason);

    void OnInitializeFailed(StoreFailure reason, string message);

    /// <summary>A purchase has been paid for, perhaps in an earlier run. It comes again until the answer is complete.</summary>
    PurchaseResult ProcessPurchase(PurchaseEvent purchase);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}

/// <summary>Why the store could not start.</summary>
public enum StoreFailure
{
    Unavailable,
    EmptyCatalogue,
}

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailure
{
    Cancelled,
    Declined,
    UnknownProduct,
    AlreadyPurchasing,
    Unavailable,
}

/// <summary>Whether the game acknowledges a delivered purchase.</summary>
public enum PurchaseResult
{
    Complete,
    Pending,
}
