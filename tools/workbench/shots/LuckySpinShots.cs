namespace KnurlPilot.Workbench;

/// <summary>The wheel before its first spin, while it turns, on its prize, and with no spin left.</summary>
internal static class LuckySpinShots
{
    public static IEnumerable<Shoot> All => [new("spin", Spins)];

    private static void Spins(GameDriver game, Action<string> snap)
    {
        game.LaunchWithTimedEvents();
        game.Tap("Lucky spin");
        snap("early");

        game.Core.NumberLuckySpin = GameCore.CONFIG.luckySpinConfig.MaxSpinPerDay - 1;
        game.WaitForAds();
        game.Tap("SPIN");
        game.WatchAd();
        game.Pass(3);
        snap("midway");

        game.Pass(5);
        snap("stopped");

        game.Pass(2);
        snap("prize");

        game.Tap("OK");
        game.Pass(3);
        snap("complete");
    }
}
