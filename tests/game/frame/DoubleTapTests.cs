namespace KnurlPilot.Tests;

public sealed class DoubleTapTests : GameTest
{
    // How long a double tap lasts, and a frame of slack on each side of it.
    private const double DoubleTap = 0.5;
    private const double Frame = 1.0 / 60;

    [Fact]
    public void ADoubleTapOnPlayOpensTheLevelAndArmsNothingWhileADeliberatePressArmsTheHammer()
    {
        LaunchAtHomeBeforeALevel(record => record.NumberFreeHammer = 2);

        TapTwiceQuickly("Play");

        Assert.NotNull(Game.Find<ActionPhaseUI>());
        Assert.Equal((false, 2), (Game.Puzzle.HammerActive, Core.NumberFreeHammer));

        Game.Tap("Hammer");
        Assert.True(Game.Puzzle.HammerActive);
    }

    [Fact]
    public void AQuickSecondTapTakesNoBoltOfTheLevelThatTheFirstOpenedButATapAfterItDoes()
    {
        LaunchAtHomeBeforeALevel();

        Game.Tap("Play");
        Game.PassUntil(() => Game.Find<ActionPhaseUI>() is not null, "the level to open");
        var bolt = Game.FreeBolts[0];
        Game.Tap(HeadlessHost.ScreenPointOf(bolt.Node));
        Game.Pass(1);
        Assert.Equal((false, 0), (bolt.Collected, Core.Moves));

        Game.TapBolt(bolt);
        Assert.True(bolt.Collected);
    }

    [Fact]
    public void ADoubleTapOnTheCityOpensItAndBuildsNothingWhileAHoldAfterItBuilds()
    {
        Game.WithCities([8, 16]).LaunchAtHome(change: record => record.CurrentShovel = 20);

        TapTwiceQuickly("City");

        Assert.NotNull(Game.Find<CityPhaseUI>());
        Assert.Equal((20, 8), (Core.CurrentShovel, Core.CurrentBuildingLeftoverShovel));

        Game.Hold(3);
        Assert.Equal(17, Core.CurrentShovel);
    }

    [Theory]
    [InlineData("Play", typeof(ActionPhaseUI))]
    [InlineData("City", typeof(CityPhaseUI))]
    [InlineData("Shop", typeof(StorefrontUI))]
    [InlineData("Lucky spin", typeof(LuckySpinUI))]
    [InlineData("Win streak", typeof(WinStreakUI))]
    [InlineData("Battle pass", typeof(BattlePassUI))]
    public void EveryScreenThatAHomeButtonOpensTakesNoPressUntilADoubleTapHasPassed(string button, Type screen)
    {
        Game.WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE)).LaunchWithTimedEvents().Pass(1);

        Game.Tap(button);

        AssertTakesNoPressForADoubleTap(screen);
    }

    [Fact]
    public void TheHomeScreenThatAClaimLeadsToTakesNoPressUntilADoubleTapHasPassed()
    {
        Game.WithoutOffers().LaunchInPractice(10).WinPractice();

        Game.Tap("Claim");

        AssertTakesNoPressForADoubleTap(typeof(MainMenuUI));
    }

    [Theory]
    [InlineData("Claim")]
    [InlineData("RETRY")]
    [InlineData("Keep playing for coins")]
    public void ALevelThatATapStartsAgainInPlaceTakesNoTapUntilADoubleTapHasPassed(string button)
    {
        Game.WithoutOffers().LaunchInPractice(5, change: record => record.CurrentCoin = 1000);
        if (button == "Claim")
        {
            Game.WinPractice();
        }
        else
        {
            Game.LosePractice();
        }

        Game.Tap(button);
        Game.PassUntil(() => !UIManager.Instance.HasPopup(), "the level to come back");
        var (bolt, moves) = (Game.FreeBolts[0], Core.Moves);
        Game.Tap(HeadlessHost.ScreenPointOf(bolt.Node));
        Game.Step();
        Assert.Equal((false, moves), (bolt.Collected, Core.Moves));
        Assert.Empty(Game.Controls.FindAll(control => control.Node.FindAbove<UIController>() is ActionPhaseUI));

        Game.WaitForTaps().TapBolt(bolt);
        Assert.True(bolt.Collected);
    }

    [Theory]
    [InlineData("Hole")]
    [InlineData("Toolbox")]
    public void ADoubleTapOnABoosterSpendsOneWhileADeliberateSecondPressSpendsAnother(string booster)
    {
        Game.WithoutOffers().LaunchInPractice(30, change: record => record.NumberFreeHole = record.NumberFreeToolbox = 5);
        Game.WaitForTaps();
        int Owned() => booster == "Hole" ? Core.NumberFreeHole : Core.NumberFreeToolbox;

        TapTwiceQuickly(booster);
        Assert.Equal(4, Owned());

        if (booster == "Hole")
        {
            Game.Tap(booster);
            Game.Pass(1);
            Assert.Equal(3, Owned());
        }
    }

    // Both taps land where the control stood at the first, whatever the first brought up there.
    private void TapTwiceQuickly(string control)
    {
        var point = HeadlessHost.ScreenPointOf(Game.FindControl(control)!.Node);
        Game.Tap(point);
        Game.Pass(0.1);
        Game.Tap(point);
        Game.Pass(1);
    }

    private void LaunchAtHomeBeforeALevel(Action<UserProfileData>? change = null)
    {
        Game.WithoutOffers().WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE));
        Game.LaunchAtHome(change: change).Pass(1);
    }

    private void AssertTakesNoPressForADoubleTap(Type screen)
    {
        List<Control> Reachable() => Game.Controls.FindAll(control => screen.IsInstanceOfType(control.Node.FindAbove<UIController>()));

        Game.PassUntil(() => Scenes.FindAll<UIController>().Exists(screen.IsInstanceOfType), screen.Name);
        for (var waited = 0.0; waited < DoubleTap - Frame; waited += Frame)
        {
            Assert.Empty(Reachable());
            Game.Step();
        }

        Game.Pass(2 * Frame);
        Assert.NotEmpty(Reachable());
    }
}
