/*
 * Gives each analytics event a method that puts its arguments under fixed keys and hands them to
 * the hub. Most methods build an EventParameters and pass it to Send; milestones go through
 * TrackMilestone to TrackingEvent, which carries no parameters. Purchases take a path of their own
 * to TrackRevenueAdjust, where only a null screen name falls back to the last purchase screen.
 * Nothing is stored here, so a repeated call sends its event again.
 */
using KnurlPilot.Services;
using Korvane.GameOps;

namespace Nimbral;

/// <summary>The game's one door to analytics. Dashboards rely on these names and on the order of the keys.</summary>
public sealed class TrackingManager : SingletonMono<TrackingManager>
{
    /// <summary>
    /// Levels that get an event of their own when finished; the numbers between them send nothing.
    /// </summary>
    private static readonly int[] MilestoneLevels = [1, 2, 3, 4, 5, 10, 20];

    /// <summary>
    /// Looked up at each call, so the hub must exist before the first event; the exclamation mark
    /// only quiets the compiler and does not guard against null.
    /// </summary>
    private static AnalyticsManager Analytics => KorvaneApp.Instance!.AnalyticsManager;

    public void TrackEventGameStart(
        string gameMode, string ID, string levelId, int attempts, string gameMissionId, string metaInfo) =>
        Send("game_start", Attempt(gameMode, ID, levelId, attempts, gameMissionId, metaInfo));

    /// <summary>
    /// The event opens with the same six keys as game_start, which lets the start and the end of an
    /// attempt be matched, and then adds five that describe how it ended.
    /// </summary>
    public void TrackEventGameOver(
        string gameMode, string ID, string levelId, int attempts, string gameMissionId, string metaInfo,
        int timeSpent, int context, int levelAbandoned, string loseCause, int collectedBox)
    {
        // Attempt returns a new object each time, so adding keys to it here does not touch any
        // other event. New keys belong after the existing ones, to keep their order.
        var parameters = Attempt(gameMode, ID, levelId, attempts, gameMissionId, metaInfo);
        parameters["time_spent"] = timeSpent;
        parameters["context"] = context;
        parameters["level_abandoned"] = levelAbandoned;
        parameters["lose_cause"] = loseCause;
        parameters["collected_box"] = collectedBox;
        Send("game_over", parameters);
    }

    /// <summary>
    /// Shares level_id and game_match_id with the matching over event, so the caller should pass
    /// the same match id to both.
    /// </summary>
    public void TrackEventNormalGameStartDetail(string levelId, string gameMatchId, string root) =>
        Send("bi_normal_game_start_detail", new() { ["level_id"] = levelId, ["game_match_id"] = gameMatchId, ["root"] = root });

    /// <summary>
    /// Here context is text and the time a double, whereas game_over sends both as integers.
    /// </summary>
    public void TrackEventNormalGameOverDetail(
        string levelId, string gameMatchId, double timeSpent, string context, int moves, string retry, int hintUsed) =>
        Send("bi_normal_game_over_detail", new()
        {
            ["level_id"] = levelId,
            ["game_match_id"] = gameMatchId,
            ["time_spent"] = timeSpent,
            ["context"] = context,
            ["moves"] = moves,
            ["retry"] = retry,
            ["hint_used"] = hintUsed,
        });

    public void TrackEventCheckin(
        int dayChecked, int dayMissed, int dayMakeup, int checkinGap, int clickAmt,
        int checkpoint0Amt, int checkpoint1Amt, int checkpoint2Amt, int checkpoint3Amt) =>
        Send("bi_checkin", new()
        {
            ["day_checked"] = dayChecked,
            ["day_missed"] = dayMissed,
            ["day_makeup"] = dayMakeup,
            ["checkin_gap"] = checkinGap,
            ["click_amt"] = clickAmt,
            ["checkpoint0_amt"] = checkpoint0Amt,
            ["checkpoint1_amt"] = checkpoint1Amt,
            ["checkpoint2_amt"] = checkpoint2Amt,
            ["checkpoint3_amt"] = checkpoint3Amt,
        });

    public void TrackEventDailyCoin(int noadAmt, int adAmt, int clickAmt) =>
        Send("bi_dailyCoin", new() { ["noad_amt"] = noadAmt, ["ad_amt"] = adAmt, ["click_amt"] = clickAmt });

    public void TrackEventLeaderboard(string leaderboardLog, int clickAmt) =>
        Send("bi_leaderboard", new() { ["leaderboard_log"] = leaderboardLog, ["click_amt"] = clickAmt });

    /// <summary>
    /// The date and time go out as the caller wrote them, with no formatting or check here.
    /// </summary>
    public void TrackEventSpend(
        string itemId, int amount, int price, string source, string currency, string transactionDatetime) =>
        Send("bi_spend", new()
        {
            ["item_id"] = itemId,
            ["amount"] = amount,
            ["price"] = price,
            ["source"] = source,
            ["currency"] = currency,
            ["transaction_datetime"] = transactionDatetime,
        });

    public void TrackEventShop(string itemId, int price, int totalClick, string totalBuy) =>
        Send(
            "bi_shop", new() { ["item_id"] = itemId, ["price"] = price, ["total_click"] = totalClick, ["total_buy"] = totalBuy });

    public void TrackAdImpression(string itemId, int price, int totalClick, string totalBuy) =>
        Send("bi_ad_impression", new() { ["ad_format"] = itemId, ["ad_placement"] = price });

    public void TrackRate(string rateState, string rateDes, int official) =>
        Send("bi_rate", new() { ["rate_state"] = rateState, ["rate_des"] = rateDes, ["official"] = official });

    /// <summary>
    /// What the currency was spent on goes out as item_id, while the earning event names its source
    /// under from. In both, level_id is a number, though game_start and game_over send it as text.
    /// </summary>
    public void TrackingVirtualCurrencySpend(string name, int value, string to, int level) => Send(
        "spend_virtual_currency",
        new() { ["virtual_currency_name"] = name, ["value"] = value, ["item_id"] = to, ["level_id"] = level });

    public void TrackingVirtualCurrencyEarn(string from, string name, int value, int level) => Send(
        "earn_virtual_currency",
        new() { ["from"] = from, ["virtual_currency_name"] = name, ["value"] = value, ["level_id"] = level });

    /// <summary>
    /// Covers both directions of a currency in one event, so flowType has to tell them apart; the
    /// value is sent with whatever sign the caller gives it.
    /// </summary>
    public void TrackResourceEvent(
        string flowType, string from, string to, string virtualCurrencyName, int value, int levelId, int balance) =>
        Send("bi_resource_event", new()
        {
            ["flow_type"] = flowType,
            ["from"] = from,
            ["to"] = to,
            ["virtual_currency_name"] = virtualCurrencyName,
            ["value"] = value,
            ["level_id"] = levelId,
            ["balance"] = balance,
        });

    public void TrackingEvent(string name) => Analytics.TrackEvent(name, allAgents: false);

    /// <summary>
    /// Level 5 is in the list and sends an event; level 6 is not and sends none.
    /// </summary>
    public void TrackingLevelOrdinal(int level) => TrackMilestone(level, "LEVEL", MilestoneLevels);

    /// <summary>
    /// Only building 1 counts, as the list of milestones is that single number; the same goes for
    /// cities below.
    /// </summary>
    public void TrackingBuildingOrdinal(int building) => TrackMilestone(building, "BUILDING", 1);

    public void TrackingCityOrdinal(int city) => TrackMilestone(city, "CITY", 1);

    /// <summary>
    /// The prefix is added here, so callers pass the bare name: "intro" is sent as "tt_intro".
    /// </summary>
    public void TrackingTutorialStep(string stepName) => Send("TUTORIAL_STEP", new() { ["step_name"] = $"tt_{stepName}" });

    /// <summary>
    /// A separate event from TUTORIAL_STEP, with the step as a number instead of a name.
    /// </summary>
    public void TrackTutorial(int step) => Send("tutorial", new() { ["step"] = step });

    public void TrackingEventStart(string eventName) => Send("EVENT_START", new() { ["event_name"] = eventName });

    public void TrackingEventEnd(string eventName, string context) =>
        Send("EVENT_END", new() { ["event_name"] = eventName, ["context"] = context });

    /// <param name="screenName">The screen that sold the product; by default the last purchase screen shown.</param>
    public void TrackingBusinessEvent(Product product, string productName, string? screenName = null) =>
        KorvaneApp.Instance!.TrackRevenueAdjust(
            product, productName, product.Id, screenName ?? GameCore.Instance.ScreenIAPTracking);

    /// <summary>
    /// Builds the keys common to game_start and game_over in one place, so that a change here
    /// reaches both events.
    /// </summary>
    private static EventParameters Attempt(
        string gameMode, string id, string levelId, int attempts, string gameMissionId, string metaInfo) => new()
        {
            ["game_mode"] = gameMode,
            ["ID"] = id,
            ["level_id"] = levelId,
            ["attempts"] = attempts,
            ["game_mission_id"] = gameMissionId,
            ["meta_info"] = metaInfo,
        };

    /// <summary>
    /// The common way out for events with parameters. It passes allAgents as false, so a change
    /// here affects nearly every event of this class.
    /// </summary>
    private static void Send(string name, EventParameters parameters) =>
        Analytics.TrackEventWithParameters(name, parameters, allAgents: false);

    /// <summary>
    /// Sends a milestone event only when the number is exactly one of those listed; an empty list
    /// would send nothing.
    /// </summary>
    private void TrackMilestone(int number, string kind, params ReadOnlySpan<int> milestones)
    {
        if (milestones.Contains(number))
        {
            // The number becomes an upper-case ordinal in the event name: if AddOrdinal gives
            // "3rd" for 3, level 3 sends FINISH_3RD_LEVEL. The invariant culture keeps the name
            // the same whatever the device's language.
            TrackingEvent($"FINISH_{CustomUtils.Utils.AddOrdinal(number).ToUpperInvariant()}_{kind}");
        }
    }
}
