using KnurlPilot.Services;

namespace Korvane.GameOps;

partial class KorvaneApp
{
    /// <summary>Reports a purchase to attribution, to the backend and to analytics, as far as its receipt can be read.</summary>
    public void TrackRevenueAdjust(Product purchasedProduct, string name, string sku, string screenName)
    {
        var (productId, currency, receipt) = (purchasedProduct.Id, purchasedProduct.IsoCurrencyCode, purchasedProduct.Receipt);

        // The backend has always been sent the price at single precision, and the product's name as "packageName".
        double price = (float)purchasedProduct.LocalizedPrice;
        var order = new ReceiptAndroidData(
            GetOrderIdAndroid(receipt), name, productId, StoreReceipts.PurchaseToken(receipt) ?? "");
        var payload = WireJson.Write(new PayloadAndroidJson(WireJson.Write(new ReceiptAndroidJson(WireJson.Write(order)))));
        Log.Info($"[ReceiptAPI] Payload receiptData: {order.orderId} {order.productId}");

        AnalyticsManager.LogRevenue(price, currency, purchasedProduct.TransactionId, productId);
        KorvaneGameService.ReportIAPReceipt(sku, payload, LogResult, quantity: 1, price, currency);
        AnalyticsManager.LogBussinessEvent(name, sku, price, currency, receipt, order.orderId, screenName, promoCode: null);

        void LogResult(bool isValid) => Log.Info($"[ReceiptAPI] API IAP Result: {isValid}\n ProductId: {productId}");
    }

    private static string GetOrderIdAndroid(string receipt) => StoreReceipts.OrderId(receipt) ?? "unknow";

    /// <summary>The order, as the backend is told of it.</summary>
    private sealed record ReceiptAndroidData(string orderId, string packageName, string productId, string purchaseToken);

    /// <summary>The layer of the reported receipt that holds the order as text.</summary>
    private sealed record ReceiptAndroidJson(string json);

    /// <summary>The outer layer of the reported receipt.</summary>
    private sealed record PayloadAndroidJson(string Payload);
}
