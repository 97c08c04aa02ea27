/*
 * Plays one long game from a new player to level 12, through ten wins, two finished buildings, a
 * finished city and a purchase. The expected standing is carried along by arithmetic, and
 * AssertKept compares it with the live one before and after a kill. Each step starts from the
 * state the last one left, so the order cannot be changed without redoing the sums.
 */
namespace KnurlPilot.Tests;

public sealed class MainRoadTests : GameTest
{
    public MainRoadTests() => Game
        .WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE))
        .WithCities([64, 32], [128]);

    [Fact]
    public void ANewPlayerWinsBuildsBuysAndPlaysOnAndLosesNothingToARelaunch()
    {
        Game.Launch();
        var prize = GameCore.CONFIG.multiplyCoinConfig.GetData().CoinValue;
        var expected = Now() with { Level = 11, Coins = Now().Coins + (10 * prize), Shovels = 10 * PracticeLevel.Bolts };
        for (var level = 1; level <= 10; level++)
        {
            WinAndClaim(level);
        }

        ComeHome();
        AssertKept(expected);

        // The step that completes a building is free.
        Game.Tap("City");
        // The first building costs 64, of which 63 are paid from the 120 shovels won.
        Game.HoldUntil(() => Game.Core.CurrentBuildingLeftoverShovel == 0);
        Game.Pass(1.1);
        AssertKept(expected = expected with { Shovels = 120 - 63, Building = 1, Leftover = 32 });

        Game.Tap("City");
        Game.FinishCity();
        Game.HoldUntil(() => Game.Core.CurrentShovel == 0);
        Game.Tap("CONTINUE");
        expected = expected with { Coins = expected.Coins + GameDriver.CityPrize, Shovels = 0 };
        // The second building costs 32 and takes 31, which leaves 26 for the next city. They go
        // into its building of 128, so 102 remain.
        AssertKept(expected = expected with { City = 1, Building = 0, Leftover = 128 - (120 - 63 - 31) });

        Game.Tap("Shop");
        Game.TapPrice("$0.99");
        Game.ConfirmPurchase();
        Game.Tap("OK");
        Game.PassUntil(() => Game.Find<PopupRewardUI>() is null);
        AssertKept(expected = expected with { Coins = expected.Coins + 250 });

        Game.Tap("Level 11");
        WinAndClaim(11);
        ComeHome();
        AssertKept(expected with { Level = 12, Coins = expected.Coins + prize, Shovels = PracticeLevel.Bolts });
    }

    private void WinAndClaim(int level)
    {
        // The old victory screen must be gone as well, or the wait could end on the level just
        // won.
        Game.PassUntil(() => Game.Find<ActionPhaseUI>() is not null && Game.Find<VictoryUI>() is null);
        if (TutorialManager.Instance.ListTutorial.Any(tutorial => tutorial.Level == level))
        {
            Game.Tap("GOT IT");
        }

        Game.WinPractice();
        Game.Tap("Claim");
    }

    private void ComeHome()
    {
        // An ad may stand between the win and the home screen, so either one ends the wait.
        Game.PassUntil(() => Game.IsShowingAd || Game.Find<MainMenuUI>() is not null);
        if (Game.IsShowingAd)
        {
            Game.WatchAd();
        }

        Game.WaitFor<MainMenuUI>();
    }

    /// <summary>
    /// Leaves the game relaunched and settled at home, which is where the caller's next tap expects
    /// it.
    /// </summary>
    private void AssertKept(Standing expected)
    {
        Assert.Equal(expected, Now());
        Game.Kill();
        Game.Launch().SettleAtHome();
        Assert.Equal(expected, Now());
        Assert.Contains($"{expected.Coins}", Game.Texts);
    }

    private Standing Now()
    {
        var core = Game.Core;
        return new Standing(
            core.CurrentLevel,
            core.CurrentCoin,
            core.CurrentHeart,
            core.CurrentShovel,
            core.CurrentCityId,
            core.CurrentBuildingId,
            core.CurrentBuildingLeftoverShovel);
    }

    /// <summary>
    /// Being a record, it is compared by value, so one assertion covers every field, including the
    /// hearts, which no step may change.
    /// </summary>
    private sealed record Standing(int Level, int Coins, int Hearts, int Shovels, int City, int Building, int Leftover);
}
