/*
 * Shows features off the main path, one shoot per method. Most methods launch with the one manager
 * they need, open its view directly and set its state by hand, so no progress has to be played
 * first. Waiting times between pictures choose the moment of an animation, and a changed delay
 * changes what is seen. Cheats and Prototype differ: they launch at home and mount their own
 * object.
 */
namespace KnurlPilot.Workbench;

/// <summary>The secondary features: story, calendar, free coins, piggy bank, cheats and the prototype's screens.</summary>
internal static class ExtrasShots
{
    public static IEnumerable<Shoot> All =>
    [
        new("extras-story", Story),
        new("extras-calendar", Calendar),
        new("extras-free-coins", FreeCoins),
        new("extras-piggy-bank", PiggyBank),
        new("extras-piggy-level-up", LevelUp),
        new("extras-piggy-reward", Reward),
        new("extras-piggy-break", Break),
        new("extras-cheats", Cheats),
        new("extras-prototype", Prototype),
    ];

    private static void Story(GameDriver game, Action<string> snap)
    {
        game.LaunchWith<SelectLevelManager>().Setup("Nimbral/SelectLevelUI", "QuestStory", null);
        game.Step();
        snap("start");
        // Position 0 is the far end of the scroll view, as the picture's name says; the first
        // picture shows it as it opens.
        game.WaitFor<SelectLevelUI>().Node.FindBelow<ScrollView>()!.NormalizedPosition = 0;
        snap("end");
    }

    private static void Calendar(GameDriver game, Action<string> snap)
    {
        game.LaunchWith<DailyChallengeManager>().Setup(null);
        var calendar = game.WaitFor<DailyChallengeUI>();
        calendar.Setup(Clock.Now);
        game.Step();
        snap("today");
        // Day 23 counts as a future day only while the game's clock stands earlier in the month.
        game.Tap("23");
        game.Pass(0.3);
        snap("future");
        // The step is relative to the month on show, so the month reached depends on the date
        // given to Setup above.
        calendar.ChangeMonth(-4);
        snap("six-rows");
        calendar.ShowDailyLevelCompletedUI();
        game.Pass(0.7);
        snap("complete");
    }

    private static void FreeCoins(GameDriver game, Action<string> snap)
    {
        game.LaunchWith<DailyFreeCoinManager>().ShowUI();
        game.Pass(1.2);
        snap("offer");
        game.Tap("WATCH");
        game.Pass(0.8);
        snap("payout");
        game.Pass(1);
        // Calls the handler for the end of the remaining time directly, which spares the shoot the
        // real wait.
        game.WaitFor<DailyFreeCoinsUI>().onRemainingTimeLasted();
        snap("last");
    }

    private static void PiggyBank(GameDriver game, Action<string> snap)
    {
        game.LaunchWith<PiggyBankManager>();
        foreach (var (state, level, coins) in new[] { ("filling", 1, 120), ("ready", 2, 1450), ("full", 3, 4000) })
        {
            // Level and coins are stored in the bank before the view is opened, because Setup
            // receives only the bank's config and no amounts.
            game.Bank.SetPiggyLevel(level);
            game.Bank.SetPiggyCoin(coins);
            game.Open<PiggyBankUI>().Setup(game.Bank.Config);
            game.Pass(0.8);
            snap(state);
        }
    }

    private static void LevelUp(GameDriver game, Action<string> snap)
    {
        game.LaunchWith<PiggyBankManager>().ShowPiggyBankLevelUp(1, 2);
        game.Pass(0.3);
        snap("before");
        game.Pass(1);
        snap("growing");
    }

    private static void Reward(GameDriver game, Action<string> snap)
    {
        game.LaunchWith<PiggyBankManager>();
        var reward = game.Open<PiggyBankRewardUI>();
        reward.Setup([10, 20, 30], 240);
        // The animation starts only after Setup has supplied the three star values and the total,
        // and both pictures are timed from this call: 0.7 and then 1.9 seconds.
        reward.StartStarAnimation(0, 2);
        game.Pass(0.7);
        snap("dropping");
        game.Pass(1.2);
        snap("paid");
    }

    private static void Break(GameDriver game, Action<string> snap)
    {
        game.LaunchWith<PiggyBankManager>();
        game.Bank.SetPiggyCoin(1000);
        var payout = game.Open<PiggyBankPayoutUI>();
        // The payout view is handed the node of the coin bar, so that bar must exist first;
        // WaitFor sees to it.
        payout.Setup(game.WaitFor<CoinBarUI>().Node, game.Bank.CurrentLevelData);
        snap("whole");
        game.Tap("BREAK");
        // The short wait catches the blow itself; the next picture comes 1.24 seconds after the
        // tap.
        game.Pass(0.34);
        snap("struck");
        game.Pass(0.9);
        snap("broken");
    }

    // The panel is gone by the end of its first frame, so no frame is stepped.
    private static void Cheats(GameDriver game, Action<string> snap)
    {
        var tool = game.LaunchAtHome().Mount(new CheatTool());
        tool.CheatGO.IsActive = true;
        snap("menu");
        (string Name, CheatBase Page)[] pages =
            [("gameplay", tool.CheatGamePlayIns), ("resources", tool.CheatResourcesIns), ("clip", tool.CheatMktClipIns)];
        foreach (var (name, page) in pages)
        {
            // The default panel is hidden before each page opens, so that the two do not overlap
            // in the picture.
            tool.DefaultPanelGO.IsActive = false;
            page.OpenView();
            snap(name);
            // The page is closed without being destroyed, since the tool still holds these
            // instances.
            page.CloseView(isDestroy: false);
        }
    }

    private static void Prototype(GameDriver game, Action<string> snap)
    {
        game.LaunchAtHome();
        // Fills the scene list up to index 20, naming each scene after the count before it is
        // added. Starting from 3 scenes, it adds "Level 3" to "Level 20" and stops at 21. The loop
        // ends only because Register raises the count.
        while (Scenes.Count <= 20)
        {
            Scenes.Register($"Level {Scenes.Count}", () => []);
        }

        // The level is stored before the controller is mounted, so that it is there from the
        // controller's first frame.
        Prefs.SetInt("Level", 6);
        game.Mount(new LevelGeneratorController());
        game.Step();
        snap("levels");
    }
}
