namespace KnurlPilot.Services;

/// <summary>A product as the game registers it, with its price: the local store has no price list of its own.</summary>
public sealed record CatalogueEntry(Product Product, ProductType Type, string Title)
{
    public const string GooglePlay = "GooglePlay";
    public const string AppleAppStore = "AppleAppStore";

    /// <summary>The product's id in each store, by the store's name.</summary>
    public IReadOnlyDictionary<string, string> StoreIds { get; init; } = new Dictionary<string, string>();
}

/// <summary>How a store treats a product once it is bought.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
