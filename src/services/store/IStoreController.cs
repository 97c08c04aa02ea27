namespace KnurlPilot.Services;

/// <summary>Sells what the catalogue lists; handed out once the store is ready.</summary>
public interface IStoreController
{
    void StartPurchase(string productId);
}
