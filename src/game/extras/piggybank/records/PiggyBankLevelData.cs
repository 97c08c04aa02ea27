using System.Text.Json.Nodes;

namespace Nimbral;

/// <summary>One level of the piggy bank: how much it holds, from when it can be bought, and as which product.</summary>
public sealed class PiggyBankLevelData(JsonObject json)
{
    public int Level { get; } = json.Member<int>("level");

    public string ProductId { get; } = json.Member<string>("product_id");

    public string Name { get; } = json.Member<string>("name");

    public int MaxCoin { get; } = json.Member<int>("max_coin");

    public int PurchasablePercent { get; } = json.Member<int>("purchasable_percent");

    /// <summary>What the buy button shows.</summary>
    public PriceData? Price { get; } = json["price"] is JsonObject price ? new PriceData(price) : null;

    public int PurchasableCoin => MaxCoin * PurchasablePercent / 100;

    /// <summary>Never negative, so that a reward takes nothing from a bank that is over its cap.</summary>
    public int RoomLeft(int coins) => Math.Max(MaxCoin - coins, 0);
}
