namespace KnurlPilot.Services;

/// <summary>A product of the store's catalogue and, once it has been bought, the proof of that purchase.</summary>
public sealed record Product(string Id, decimal LocalizedPrice, string IsoCurrencyCode)
{
    public string TransactionId { get; init; } = "";

    /// <summary>JSON with "Store", "TransactionID" and "Payload", whose "json" holds "orderId" and "purchaseToken".</summary>
    public string Receipt { get; init; } = "";
}
