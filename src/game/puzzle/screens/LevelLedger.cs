/*
 * Turns coins, boosters and hearts gained or spent into analytics events. Purchases and booster
 * use go out twice, once as a virtual currency event and once as a resource event through Source
 * or Sink; a lost heart goes out only as a resource event. Level and balances are read at the
 * moment of the call, so callers decide by their timing which state is reported.
 */
namespace Nimbral;

/// <summary>Reports to analytics what the player buys and spends around a level.</summary>
internal static class LevelLedger
{
    private const string Nowhere = "n/a";

    private static int Level => GameCore.Instance.CurrentLevel;

    private static TrackingManager Tracking => TrackingManager.Instance;

    public static void Continued(int price)
    {
        const string item = "keep_playing_coin";
        Tracking.TrackingVirtualCurrencySpend("coin", price, item, Level);
        Sink(item, "coin", price, GameCore.Instance.CurrentCoin);
    }

    /// <summary>
    /// One purchase is two movements, coins out and boosters in: 3 boosters for 100 coins give a
    /// sink of 100 coins and a source of 3 boosters, each with its own balance.
    /// </summary>
    public static void Bought(Booster booster)
    {
        Tracking.TrackingVirtualCurrencySpend("coin", booster.Price, booster.Name, Level);
        Tracking.TrackingVirtualCurrencyEarn("purchase", booster.Name, booster.Amount, Level);
        Sink("buy_booster", "coin", booster.Price, GameCore.Instance.CurrentCoin);
        Source("purchase", booster.Name, booster.Amount, booster.Owned);
    }

    public static void Used(Booster booster)
    {
        Tracking.TrackingVirtualCurrencySpend(booster.Name, 1, Nowhere, Level);
        Sink("trigger_booster", booster.Name, 1, booster.Owned);
    }

    public static void LostHeart() => Sink("lose_level", "heart", 1, GameCore.Instance.CurrentHeart);

    private static void Source(string from, string currency, int amount, int balance) =>
        Tracking.TrackResourceEvent("source", from, Nowhere, currency, amount, Level, balance);

    /// <summary>
    /// Mirrors Source: the side that does not apply is filled with Nowhere, so both kinds of event
    /// have the same shape.
    /// </summary>
    private static void Sink(string to, string currency, int amount, int balance) =>
        Tracking.TrackResourceEvent("sink", Nowhere, to, currency, amount, Level, balance);
}
