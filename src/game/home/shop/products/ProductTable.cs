/*
 * Loads the product rows and derives catalogue entries and offer records from them.
 * IAPManager.Initialize calls Read first, then passes each row that has a store id to
 * CatalogueEntryOf, and the SBundle rows among them to OfferOf as well. Malformed offer data stops
 * the load with a ContentException that names the row, whereas a price that cannot be parsed
 * becomes 0.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using KnurlPilot.Services;

namespace Nimbral;

/// <summary>Reads the product table, and turns the texts of its rows into what the store and the offer schedule need.</summary>
public static class ProductTable
{
    public const string ResourceName = "IAP/iap_bundles_android";

    private const string DefaultCurrency = "USD";

    private static readonly JsonSerializerOptions Format = MakeFormat();

    private static string File => Content.ResourceFile(ResourceName);

    public static List<IAPBundle> Read()
    {
        var rows = Content.ReadJson<List<IAPBundle>>(File, Format);
        // ShopManager.Grant reads Payout[0] of whatever was bought, so an empty Payout is refused
        // here; rows without a store id may have one.
        foreach (var row in rows.Where(row => !string.IsNullOrEmpty(row.StoreBundleId)))
        {
            Content.Require(row.Payout.Count > 0, File, $"\"{row.BundleId}\" has no Payout");
        }

        return rows;
    }

    /// <summary>A table from elsewhere, in the same format; null for an empty text.</summary>
    public static List<IAPBundle>? Parse(string? json) =>
        string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<List<IAPBundle>>(json, Format);

    /// <summary>
    /// None, Free and InGame also end up as Consumable.
    /// </summary>
    public static ProductType GetProductType(IAPType type) => type switch
    {
        IAPType.NonConsumable => ProductType.NonConsumable,
        IAPType.AutoRenewableSubscription or IAPType.NonRenewingSubscription => ProductType.Subscription,
        _ => ProductType.Consumable,
    };

    public static CatalogueEntry CatalogueEntryOf(IAPBundle row, string storeId)
    {
        // Price is display text, so only digits and points are kept: "$1,299.00" leaves "1299.00",
        // and a text without digits leaves nothing to parse.
        var digits = string.Concat(row.Price.Where(letter => char.IsAsciiDigit(letter) || letter == '.'));
        var currency = string.IsNullOrEmpty(row.Currency) ? DefaultCurrency : row.Currency;
        var product = new Product(storeId, decimal.TryParse(digits, out var price) ? price : 0, currency);
        return new CatalogueEntry(product, GetProductType(row.Type), row.BundleName)
        {
            StoreIds = new Dictionary<string, string>
            {
                [CatalogueEntry.GooglePlay] = storeId,
                [CatalogueEntry.AppleAppStore] = storeId,
            },
        };
    }

    /// <summary>The record with which a special offer starts out.</summary>
    public static SBundleOfferData OfferOf(IAPBundle row) => new()
    {
        BundleId = row.BundleId,
        Type = OfferTypeOf(row) ?? throw new ContentException(File, $"\"{row.BundleId}\" has no Type in its SpecialOfferData"),
        Start = Number<long>(row, row.SpecialOfferData, "Start"),
        End = Number<long>(row, row.SpecialOfferData, "End"),
        Quantity = Number<int>(row, row.SpecialOfferData, "Quantity"),
        Level = Number<int>(row, row.SpecialOfferData, "Level"),
        Spending = Number<int>(row, row.SpecialOfferData, "Spending"),
        Wait = Number<int>(row, row.SpecialOfferData, "Wait"),
    };

    /// <summary>
    /// TryParse also accepts a number that no member has, which IsDefined then rejects. Missing
    /// data, a missing key and an unknown name all give null, which OfferOf turns into an
    /// exception.
    /// </summary>
    public static SBundleType? OfferTypeOf(IAPBundle row) =>
        Enum.TryParse(row.SpecialOfferData?.GetValueOrDefault("Type"), out SBundleType type) && Enum.IsDefined(type)
            ? type
            : null;

    /// <summary>Older tables kept an offer's level among its layout hints.</summary>
    public static int LayoutLevelOf(IAPBundle row) => Number<int>(row, row.Layout, "Level");

    /// <summary>
    /// A missing dictionary or key counts as 0, but a text that is present must fit T: "1.5" throws
    /// for either type, and "3000000000" passes as the long Start but throws as the int Quantity.
    /// </summary>
    private static T Number<T>(IAPBundle row, Dictionary<string, string>? texts, string key)
        where T : IBinaryInteger<T> => T.TryParse(texts?.GetValueOrDefault(key) ?? "0", null, out var number)
            ? number
            : throw new ContentException(File, $"the {key} of \"{row.BundleId}\" is not a whole number");

    // Unlike other content, the table may give a kind by its number as well as by its name.
    private static JsonSerializerOptions MakeFormat()
    {
        // Works on a copy, so the shared options stay as they are. The serializer takes the first
        // converter that fits, hence the insertion at the front.
        var format = new JsonSerializerOptions(Content.JsonOptions);
        format.Converters.Insert(0, new JsonStringEnumConverter());
        return format;
    }
}
