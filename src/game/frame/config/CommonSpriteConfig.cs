/*
 * Reads the shop's pictures from one JSON file and hands them out by list index or item id. Load
 * fills the private lists, then checks that each has its minimum number of entries and that every
 * ItemId has a picture. The getters do no checks of their own and rely on Load having run them.
 */
using System.Text.Json.Serialization;

/// <summary>The pictures of the shop's cards, items, offers and tags.</summary>
public sealed class CommonSpriteConfig
{
    // What the product table can ask for by index.
    private const int Bundles = 3;
    private const int CoinPacks = 6;
    private const int Offers = 3;
    private const int Tags = 4;

    /// <summary>
    /// System.Text.Json skips private fields unless they carry JsonInclude; the property name is
    /// the key in the file.
    /// </summary>
    [JsonInclude, JsonPropertyName("bundles")]
    private List<Sprite> _spriteBundleList = [];

    [JsonInclude, JsonPropertyName("coinPacks")]
    private List<Sprite> _spriteCoinPackList = [];

    [JsonInclude, JsonPropertyName("items")]
    private SerializedDictionary<ItemId, Sprite> _spriteItemDictionary = [];

    [JsonInclude, JsonPropertyName("offers")]
    private List<Sprite> _spriteOfferList = [];

    [JsonInclude, JsonPropertyName("offerButtons")]
    private List<Sprite> _spriteOfferBtnList = [];

    [JsonInclude, JsonPropertyName("tags")]
    private List<Sprite> _spriteTagList = [];

    /// <summary>The large pictures of the shop's and the offers' cards.</summary>
    [JsonIgnore]
    public IEnumerable<Sprite> Treasures => [.. _spriteBundleList, .. _spriteCoinPackList, .. _spriteOfferList];

    public static CommonSpriteConfig Load()
    {
        var file = new ConfigFile("shop-sprites");
        var config = file.Read<CommonSpriteConfig>();
        file.RequireAtLeast(Bundles, config._spriteBundleList, "bundles");
        file.RequireAtLeast(CoinPacks, config._spriteCoinPackList, "coinPacks");
        file.RequireAtLeast(Offers, config._spriteOfferList, "offers");
        // Uses the same minimum as the offer pictures, so indexes 0 to 2 are filled in both lists.
        file.RequireAtLeast(Offers, config._spriteOfferBtnList, "offerButtons");
        file.RequireAtLeast(Tags, config._spriteTagList, "tags");
        // Walks the enum, not the file, so a new ItemId member is refused at load until the file
        // has a picture for it.
        foreach (var id in Enum.GetValues<ItemId>())
        {
            // A missing key and a null picture both come out as null here and are refused alike.
            file.Require(config._spriteItemDictionary.GetValueOrDefault(id) is not null, $"items has no picture for {id}");
        }

        return config;
    }

    /// <summary>
    /// Load guarantees indexes 0 to 2; a higher one works only if the file lists more pictures.
    /// </summary>
    public Sprite GetBundleSpriteByIndex(int i) => _spriteBundleList[i];

    public Sprite GetCoinPackSpriteByIndex(int i) => _spriteCoinPackList[i];

    public Sprite GetOfferSpriteByIndex(int i) => _spriteOfferList[i];

    public Sprite GetOfferBtnSpriteByIndex(int i) => _spriteOfferBtnList[i];

    public Sprite GetTagSpriteByIndex(int i) => _spriteTagList[i];

    public Sprite GetItemSpriteById(ItemId itemId) => _spriteItemDictionary[itemId];
}
