using System.Text.Json.Nodes;

namespace Nimbral;

/// <summary>A price in coins or in money, perhaps with a former price to cross out.</summary>
public sealed class PriceData
{
    public PriceData()
    {
    }

    public PriceData(JsonObject json)
    {
        Type = StringToCurrencyType(json.Member<string>("price_type"));
        Amount = json.Member<int>("amount");
        CrossPrice = json.ContainsKey("cross_price") ? json.Member<int>("cross_price") : null;
    }

    /// <summary>What a price is paid in.</summary>
    public enum CurrencyType
    {
        Coin = 1,

        /// <summary>Real money, counted in hundredths.</summary>
        RM = 2,
    }

    public CurrencyType Type { get; }

    public int Amount { get; }

    public int? CrossPrice { get; }

    public static CurrencyType StringToCurrencyType(string text) => text switch
    {
        "coin" => CurrencyType.Coin,
        "rm" => CurrencyType.RM,
        _ => throw new InvalidOperationException($"\"{text}\" is no price_type."),
    };
}
