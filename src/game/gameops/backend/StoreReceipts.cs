namespace Korvane.GameOps;

/// <summary>Reads a store receipt, which is JSON within JSON within JSON. What cannot be read is null.</summary>
internal static class StoreReceipts
{
    public static string? OrderId(string receipt)
    {
        var payload = WireJson.TryRead<AndroidPayload>(WireJson.TryRead<AndroidUnityReceipt>(receipt)?.Payload);
        return WireJson.TryRead<AndroidReceipt>(payload?.json)?.orderId;
    }

    public static string? PurchaseToken(string receipt)
    {
        var payload = WireJson.TryRead<UnityGooglePlayReceipt>(WireJson.TryRead<UnityPurchaseReceipt>(receipt)?.Payload);
        return WireJson.TryRead<GooglePurchaseData>(payload?.json)?.purchaseToken;
    }
}

/// <summary>The outer layer of a receipt.</summary>
internal sealed record UnityPurchaseReceipt(string? Store, string? TransactionID, string? Payload);

/// <summary>The store's signed statement of a purchase.</summary>
internal sealed record UnityGooglePlayReceipt(string? json, string? signature);

/// <summary>What that statement says.</summary>
internal sealed record GooglePurchaseData(string? purchaseToken, string? developerPayload, string? orderId);

/// <summary>As much of the outer layer as leads to the order id.</summary>
internal sealed record AndroidUnityReceipt(string? Payload);

/// <summary>As much of the signed statement as leads to the order id.</summary>
internal sealed record AndroidPayload(string? json);

/// <summary>The order id alone.</summary>
internal sealed record AndroidReceipt(string? orderId);
