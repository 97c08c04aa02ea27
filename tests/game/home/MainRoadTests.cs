namespace KnurlPilot.Tests;

public sealed class MainRoadTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver()
        .WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE))
        .WithCities([64, 32], [128]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerWinsBuildsBuysAndPlaysOnAndLosesNothingToARelaunch()
    {
        _game.Launch();
        var prize = GameCore.CONFIG.multiplyCoinConfig.GetData().CoinValue;
        var expected = Now() with { Level = 11, Coins = Now().Coins + (10 * prize), Shovels = 10 * PracticeLevel.Bolts };
        for (var level = 1; level <= 10; level++)
        {
            WinAndClaim(level);
        }

        ComeHome();
        AssertKept(expected);

        // The step that completes a building is free.
        _game.Tap("City");
        _game.HoldUntil(() => _game.Core.CurrentBuildingLeftoverShovel == 0);
        _game.Pass(1.1);
        AssertKept(expected = expected with { Shovels = 120 - 63, Building = 1, Leftover = 32 });

        _game.Tap("City");
        _game.FinishCity();
        _game.HoldUntil(() => _game.Core.CurrentShovel == 0);
        _game.Tap("CONTINUE");
        expected = expected with { Coins = expected.Coins + GameDriver.CityPrize, Shovels = 0 };
        AssertKept(expected = expected with { City = 1, Building = 0, Leftover = 128 - (120 - 63 - 31) });

        _game.Tap("Shop");
        _game.TapPrice("$0.99");
        _game.ConfirmPurchase();
        _game.Tap("OK");
        _game.PassUntil(() => _game.Find<PopupRewardUI>() is null);
        AssertKept(expected = expected with { Coins = expected.Coins + 250 });

        _game.Tap("Level 11");
        WinAndClaim(11);
        ComeHome();
        AssertKept(expected with { Level = 12, Coins = expected.Coins + prize, Shovels = PracticeLevel.Bolts });
    }

    private void WinAndClaim(int level)
    {
        _game.PassUntil(() => _game.Find<ActionPhaseUI>() is not null && _game.Find<VictoryUI>() is null);
        if (TutorialManager.Instance.ListTutorial.Any(tutorial => tutorial.Level == level))
        {
            _game.Tap("GOT IT");
        }

        _game.WinPractice();
        _game.Tap("Claim");
    }

    private void ComeHome()
    {
        _game.PassUntil(() => _game.IsShowingAd || _game.Find<MainMenuUI>() is not null);
        if (_game.IsShowingAd)
        {
            _game.WatchAd();
        }

        _game.WaitFor<MainMenuUI>();
    }

    private void AssertKept(Standing expected)
    {
        Assert.Equal(expected, Now());
        _game.Kill();
        _game.Launch().SettleAtHome();
        Assert.Equal(expected, Now());
        Assert.Contains($"{expected.Coins}", _game.Texts);
    }

    private Standing Now()
    {
        var core = _game.Core;
        return new Standing(
            core.CurrentLevel,
            core.CurrentCoin,
            core.CurrentHeart,
            core.CurrentShovel,
            core.CurrentCityId,
            core.CurrentBuildingId,
            core.CurrentBuildingLeftoverShovel);
    }

    private sealed record Standing(int Level, int Coins, int Hearts, int Shovels, int City, int Building, int Leftover);
}
