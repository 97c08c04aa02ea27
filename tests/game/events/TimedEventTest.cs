/*
 * Gives the tests of timed events a shared setting: tiny configurations for win streak, toolbox
 * treasure and battle pass, and helpers to launch, win, get home and accept rewards. The
 * constructor puts the configurations in place before a derived test launches the game. Rewards
 * are kept small and distinct, so that a test can tell from the sums in Wealth which milestones
 * were paid.
 */
namespace KnurlPilot.Tests;

/// <summary>A game of one short level, whose three events are small, run for two days and rest for one.</summary>
public abstract class TimedEventTest : GameTest
{
    protected const int UnlockLevel = 24;

    protected TimedEventTest()
    {
        Game.WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE));
        Configure("win-streak", $$"""
            "data": [
              { "winStreak": 1, "rewards": [{{Coins(30)}}, {{Hammers(1)}}] },
              { "winStreak": 3, "rewards": [{{Hammers(10)}}] }]
            """);
        // The milestones cost 5, 5 and 10 shovels, so 12 shovels pay the first two and leave 2
        // towards the third.
        Configure("toolbox-treasure", $$"""
            "data": [
              { "numberShovel": 5, "reward": {{Hammers(1)}} },
              { "numberShovel": 5, "reward": {{Coins(1000)}} },
              { "numberShovel": 10, "reward": {{Hammers(10)}} }]
            """);
        Configure("battle-pass", $$"""
            "advanceMilestone": 2, "maxHeart": 8, "data": [
              { "requireMap": 0, "rewards": [{{Coins(100)}}], "goldRewards": [{{Coins(1000)}}] },
              { "requireMap": 2, "rewards": [{{Coins(50)}}, {{Hammers(1)}}], "goldRewards": [{{Coins(2000)}}, {{Hammers(10)}}] },
              { "requireMap": 1, "rewards": [{ "type": "HEART", "amount": 2 }], "goldRewards": [{{Coins(4000)}}] },
              { "requireMap": 5, "rewards": [{{Coins(7)}}], "goldRewards": [{{Coins(8000)}}] }]
            """);
    }

    /// <summary>
    /// Reads the saved record, so a reward counts only once it has been stored.
    /// </summary>
    protected (int Coins, int Hammers) Wealth => (Game.SavedRecord.CurrentCoin, Game.SavedRecord.NumberFreeHammer);

    /// <summary>Launches at home as a player who owns nothing.</summary>
    protected void Launch(Action<UserProfileData>? change = null) =>
        Game.LaunchWithTimedEvents((record => (record.CurrentCoin, record.NumberFreeHammer) = (0, 0)) + change);

    protected void Relaunch() => Game.Launch().SettleAtHome();

    /// <summary>Plays a level from the home screen and comes back; the coins for the win itself are taken away again.</summary>
    protected void Win()
    {
        // Remembers the coins so that the level's own prize can be removed. They are put back
        // before settling at home, which keeps whatever the events pay from then on.
        var coins = Core.CurrentCoin;
        Game.Tap("Play");
        Game.WaitForLevel().WinLevel();
        ReturnHomeBy("Claim");
        Core.CurrentCoin = coins;
        Game.SettleAtHome();
    }

    /// <summary>Keeps pressing whichever of these is on show, and closing ads, until the home screen is back.</summary>
    protected void ReturnHomeBy(params string[] controls) => Game.PassUntil(
        () =>
        {
            // An ad is dealt with first, and one control at most is pressed per check. Controls
            // are tried in the order given, and none being on show simply means waiting on.
            if (Game.IsShowingAd)
            {
                Game.CloseAdEarly();
            }
            else if (controls.Select(Game.FindControl).FirstOrDefault(control => control is not null) is { } control)
            {
                Game.Tap(control.Node);
            }

            return Game.Find<MainMenuUI>() is not null;
        },
        "the home screen");

    protected void AcceptReward()
    {
        Game.Tap("OK");
        Game.PassUntil(() => Game.Find<PopupRewardUI>() is null);
    }

    /// <summary>
    /// Sorts by falling height, so the first node is the topmost one on the screen.
    /// </summary>
    protected List<Node> InReach(string name) =>
        [.. Game.Controls.Select(control => control.Node).Where(node => node.Name == name).OrderBy(node => -node.Position.Y)];

    protected bool HasBadge(string button) =>
        Game.WaitForControl(button).Node.Subtree().Single(node => node.Name == "Badge").IsActive;

    private static string Coins(int amount) => $$"""{ "type": "COIN", "amount": {{amount}} }""";

    private static string Hammers(int amount) => $$"""{ "type": "HAMMER", "amount": {{amount}} }""";

    /// <summary>
    /// Replaces the whole file and not single values, so rest has to supply everything beyond the
    /// unlock level and the two durations.
    /// </summary>
    private void Configure(string file, string rest) => Game.ContentOverrides[$"config/{file}.json"] = $$"""
        {
          "levelUnlock": {{UnlockLevel}},
          "playingDuration": { "timeMode": "Day", "duration": 2 },
          "nextEventDuration": { "timeMode": "Day", "duration": 1 },
          {{rest}}
        }
        """;
}
