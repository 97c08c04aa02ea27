using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace KnurlPilot.Services;

/// <summary>The purchases that have been paid for and that the game has not acknowledged, kept in the player's folder.</summary>
public sealed class PurchaseLedger
{
    public const string FileName = "store-ledger.json";

    private static readonly JsonSerializerOptions Strict = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly List<Order> _open = Read();

    public IReadOnlyList<Product> Unacknowledged => _open.ConvertAll(order => order.ToProduct());

    /// <summary>Books a purchase and returns it with its receipt; null if it could not be written down.</summary>
    public Product? Book(Product product)
    {
        // The time keeps apart the orders of runs that share a seed.
        var id = $"TEST.{Clock.NowWithOffset.ToUnixTimeMilliseconds()}.{Chance.NewGuid().ToString("N")[..8]}";
        var order = new Order(id, product.Id, product.LocalizedPrice, product.IsoCurrencyCode);
        if (!Write([.. _open, order]))
        {
            return null;
        }

        _open.Add(order);
        return order.ToProduct();
    }

    public void Acknowledge(Product purchase)
    {
        _open.RemoveAll(order => order.OrderId == purchase.TransactionId);
        Write(_open);
    }

    private static List<Order> Read()
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            return File.Exists(path) ? ParseOrSetAside(path) : [];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Store] {FileName} cannot be read: {fault.Message}");
            return [];
        }
    }

    // A damaged ledger may be the only trace of a payment, so the next purchase must not write over it.
    private static List<Order> ParseOrSetAside(string path)
    {
        try
        {
            return [.. JsonSerializer.Deserialize<List<Order?>>(File.ReadAllText(path), Strict)?.OfType<Order>() ?? []];
        }
        catch (JsonException fault)
        {
            var aside = DataFolder.UnusedPath("store-ledger-damaged", "json");
            File.Move(path, aside);
            Log.Error($"[Store] {FileName} is damaged and was moved to {Path.GetFileName(aside)}: {fault.Message}");
            return [];
        }
    }

    private static bool Write(List<Order> orders)
    {
        try
        {
            DataFolder.WriteText(FileName, JsonSerializer.Serialize(orders, Strict));
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Store] {FileName} cannot be written: {fault.Message}");
            return false;
        }
    }

    /// <summary>One payment, as the store keeps it.</summary>
    private sealed record Order(string OrderId, string ProductId, decimal Price, string Currency)
    {
        // A receipt has Google Play's form: three JSON objects, each a text inside the next.
        public Product ToProduct()
        {
            var purchaseToken = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(OrderId)));
            var json = JsonSerializer.Serialize(
                new { orderId = OrderId, productId = ProductId, purchaseToken, developerPayload = "" });
            var payload = JsonSerializer.Serialize(new { json, signature = "" });
            return new Product(ProductId, Price, Currency)
            {
                TransactionId = OrderId,
                Receipt = JsonSerializer.Serialize(
                    new { Store = CatalogueEntry.GooglePlay, TransactionID = OrderId, Payload = payload }),
            };
        }
    }
}
