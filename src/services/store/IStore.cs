namespace KnurlPilot.Services;

/// <summary>An app store. It answers on later frames, through the listener.</summary>
public interface IStore
{
    void Initialize(IStoreListener listener, IReadOnlyList<CatalogueEntry> catalogue);
}

/// <summary>Sells what the catalogue lists; handed out once the store is ready.</summary>
public interface IStoreController
{
    void StartPurchase(string productId);
}

/// <summary>What a ready store offers beside selling.</summary>
public interface IStoreExtensions
{
    /// <summary>Delivers what the player is still owed, then calls back with success or the reason for failing.</summary>
    void RestoreTransactions(Action<bool, string> finished);
}
