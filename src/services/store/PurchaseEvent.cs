namespace KnurlPilot.Services;

/// <summary>The delivery of a product that has been paid for.</summary>
public sealed record PurchaseEvent(Product Product)
{
    /// <summary>Only Apple's store gives one: the first transaction of what this one restores or renews.</summary>
    public string? OriginalTransactionId { get; init; }
}
