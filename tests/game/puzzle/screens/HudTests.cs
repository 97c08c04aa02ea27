/*
 * Presses the buttons around a running level and checks what they spend, ask and do to the clock.
 * Tests set up boosters, hearts or a timed practice level, often unscrew one green bolt, and then
 * press a button or close the window. That first bolt matters twice: it starts the clock, and from
 * then on leaving costs a heart. Popups hold the clock, so several tests let more time pass than
 * the level allows and compare the time left before and after.
 */
namespace KnurlPilot.Tests;

public sealed class HudTests : LevelScreenTest
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void ABoosterCanBePressedFromItsTutorialsLevelOn(int level, bool isUnlocked)
    {
        Game.LaunchInPractice(level);

        Assert.Equal(isUnlocked, Game.FindControl("Hammer") is not null);
        Assert.Null(Game.FindControl("Toolbox"));
        // Neither case plays level 9, so this text is not the title of the level being played.
        Assert.Contains("LEVEL 9", Game.Texts);
    }

    [Fact]
    public void TheHoleAndTheToolboxAreSpentOnlyWhenTheyAct()
    {
        Game.LaunchInPractice(10, change: record => (record.NumberFreeHole, record.NumberFreeToolbox) = (6, 2));

        for (var press = 0; press < 5; press++)
        {
            Game.Tap("Hole");
            Game.Tap("Toolbox");
            Game.Pass(0.6);
        }

        // Four of the five presses on Hole open one, 5 to 9, and the fifth finds the row at its
        // limit: 6 - 4 = 2 are left. The toolbox works once, 2 - 1 = 1. That makes the five
        // spending events counted below.
        Assert.Equal((9, 2, 1), (OpenHoles, Core.NumberFreeHole, Core.NumberFreeToolbox));
        Assert.Equal(5, Game.EventsNamed("spend_virtual_currency").Count);
        Assert.Equal(
            "bi_resource_event flow_type=sink from=n/a to=trigger_booster "
                + "virtual_currency_name=hole value=1 level_id=10 balance=2",
            LastEvent("bi_resource_event"));
    }

    [Fact]
    public void TheHammerCanBePutAwayForFreeAndIsSpentOnABoard()
    {
        Game.LaunchInPractice(10, change: record => record.NumberFreeHammer = 1).Pass(1);

        Game.Tap("Hammer");
        Assert.True(Game.Shows("Tap a board"));
        Game.Tap("Put hammer away");
        Assert.Equal((false, 1), (Game.Puzzle.HammerActive, Core.NumberFreeHammer));

        Game.Tap("Hammer");
        // The level's own position lies on a board in this practice level, so the hammer has
        // something to hit.
        Game.Tap(Camera.Main!.WorldToScreen(Game.Find<LevelCtrl>()!.Node.Position));
        Game.Pass(1.5);
        Assert.Equal((false, 0), (Game.Shows("Tap a board"), Core.NumberFreeHammer));
        Assert.NotNull(Game.FindControl("Hammer"));
    }

    /// <summary>
    /// The figure is what remains after paying: 0 is just enough, -1 is one coin short, and 500
    /// leaves change.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(500, true)]
    public void AnEmptyBoosterOffersAPackThatIsBoughtOnce(int coinsToSpare, bool isBought)
    {
        Game.LaunchInPractice(10);
        var (price, amount) = (GameCore.CONST.HAMMER_COST, GameCore.CONST.HAMMER_AMOUNT);
        (Core.CurrentCoin, Core.NumberFreeHammer) = (price + coinsToSpare, 0);

        Game.Tap("Hammer");
        TapTwice($"<sprite=0> {price}");
        Game.Pass(2);

        Assert.Equal(isBought ? (coinsToSpare, amount) : (price - 1, 0), (Core.CurrentCoin, Core.NumberFreeHammer));
        // The last label on the button shows the stock, or a plus sign when there is none.
        Assert.Equal(isBought ? $"{amount}" : "+", Game.Find<ActionPhaseUI>()!.BoosterHammer.Node.FindAllBelow<Label>()[^1].Text);
        Assert.Equal(!isBought, UIManager.Instance.HasPopup());
        // Buying fills the stock but does not take the hammer in hand.
        Assert.False(Game.Puzzle.HammerActive);
    }

    /// <summary>
    /// The cases in turn: no bolt out costs nothing and asks nothing; one bolt out costs a heart;
    /// with no hearts the count stays at 0; under unlimited hearts the question still comes, but
    /// without the warning and without a cost.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0, 3)]
    [InlineData(true, 3, 0, 2)]
    [InlineData(true, 0, 0, 0)]
    [InlineData(true, 3, 600, 3)]
    public void LeavingCostsAHeartOnceABoltIsOutAndNeverOneThatIsNotThereNorUnderUnlimitedHearts(
        bool hasMoved, int hearts, int unlimitedSeconds, int heartsLeft)
    {
        Game.LaunchInPractice(11, change: record => (record.CurrentHeart, record.UnlimitHeartTime) = (hearts, unlimitedSeconds));
        Game.Unscrew(ColorBolt.Green, hasMoved ? 1 : 0);

        Game.Tap("Back");
        if (hasMoved)
        {
            Game.Pass(0.6);
            Assert.Equal(unlimitedSeconds == 0, Game.Shows("YOU WILL LOSE A HEART"));
            TapTwice("YES");
        }

        WaitForHome();
        Game.Step();
        Assert.Equal((heartsLeft, false), (Game.SavedRecord.CurrentHeart, Game.SavedRecord.LevelHasBeenPlay));
        Assert.Equal(1L, Assert.Single(Game.EventsNamed("game_over"))["level_abandoned"]);
        // One resource event goes with a heart lost, and none when the number stays the same.
        Assert.Equal(hearts - heartsLeft, Game.EventsNamed("bi_resource_event").Count);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "YES")]
    [InlineData(1, "Close")]
    [InlineData(1, "Escape")]
    public void ClosingTheWindowInALevelAsksAsBackDoesAndTakesTheHeartOnce(int bolts, string? answer)
    {
        Game.LaunchInPractice(11, change: Hearts(5));
        Game.Unscrew(ColorBolt.Green, bolts);

        Game.CloseWindow();
        if (answer is not null)
        {
            Game.Pass(0.6);
            // A null answer means that the window is still waiting for the player's decision.
            Assert.Equal((true, null), (Game.Shows("YOU WILL LOSE A HEART"), Game.CloseAnswer));
            if (answer == "Escape")
            {
                Game.Press(Key.Escape);
            }
            else
            {
                TapTwice(answer);
            }
        }

        var isClosed = answer is null or "YES";
        // YES ends the wait through the answer, the other two by closing the popup. Waiting for
        // the answer alone would hang when the player stays.
        Game.PassUntil(() => Game.CloseAnswer is not null || !UIManager.Instance.HasPopup());
        Game.Pass(0.5);
        Assert.Equal(isClosed ? true : null, Game.CloseAnswer);
        // A heart goes only when the window really closes after a bolt was out: 5 - 1 = 4.
        var hearts = isClosed && bolts > 0 ? 4 : 5;
        Assert.Equal(hearts, Game.SavedRecord.CurrentHeart);
        if (isClosed)
        {
            // Starting again from the saved record shows that the heart is not taken a second time
            // at launch.
            Game.Quit();
            Assert.Equal(hearts, Game.Launch().Core.CurrentHeart);
        }
        else
        {
            Assert.Equal((false, true), (UIManager.Instance.HasPopup(), Game.Core.LevelHasBeenPlay));
            Assert.NotNull(Game.Find<ActionPhaseUI>());
        }
    }

    [Fact]
    public void ACloseOfTheWindowOverTheBackButtonsQuestionLeavesTheClockToThatQuestion()
    {
        Game.LaunchInPractice(11, PracticeLevel.For(LoseCondition.TIME_OUT), Hearts(3));
        Game.Unscrew(ColorBolt.Green);
        Game.Tap("Back");
        Game.Pass(0.6);
        Game.CloseWindow();
        Game.Pass(0.6);

        // Escape closes the question on top, the window's. The one from Back is still open beneath
        // it, so the clock must stay paused until that is closed too.
        Game.Press(Key.Escape);
        Game.Pass(1);
        Assert.Equal((TimeModeState.Pause, null), (TimeModeManager.Instance.GameState, Game.CloseAnswer));
        Game.Tap("Close");
        Game.Pass(1);
        Assert.Equal(TimeModeState.Play, TimeModeManager.Instance.GameState);
    }

    [Fact]
    public void AWindowClosedTwiceAsksOnceAndPlayingOnSetsTheClockGoingAgain()
    {
        Game.LaunchInPractice(11, PracticeLevel.For(LoseCondition.TIME_OUT), Hearts(3));
        Game.Unscrew(ColorBolt.Green);
        Game.CloseWindow();
        Game.Pass(0.6);
        Game.CloseWindow();
        Game.Pass(0.6);

        Game.Tap("Close");
        Game.Pass(1);
        // Measured a second after the popup closed, so that its closing animation does not blur
        // the two seconds that follow.
        var left = TimeModeManager.Instance.TimeLeft;
        Game.Pass(2);
        // One Close was enough to clear the screen, so the second closing of the window had not
        // stacked another question.
        Assert.Equal((false, null), (UIManager.Instance.HasPopup(), Game.CloseAnswer));
        Assert.InRange(TimeModeManager.Instance.TimeLeft, left - 2.1, left - 1.9);
    }

    [Theory]
    [InlineData(true, "Back")]
    [InlineData(true, "Settings")]
    public void WhatIsOpenWhenTimeRunsOutDoesNotOutlastTheAttempt(bool afterTimeOut, params string[] presses)
    {
        Game.LaunchInPractice(10, PracticeLevel.For(LoseCondition.TIME_OUT));
        Game.Unscrew(ColorBolt.Green);
        // The popup is opened in the short gap between the loss and the lose screen, when the
        // buttons still answer.
        Game.PassUntil(() => !afterTimeOut || Game.Puzzle.IsGameOver, seconds: 30);
        Array.ForEach(presses, Game.Tap);
        Assert.True(UIManager.Instance.HasPopup());
        Game.PassUntil(() => Game.Find<GameOverUI>() is not null, seconds: 30);

        Game.Tap("RETRY");

        // A popup left over from the lost attempt would stand in the way of playing the level
        // through.
        Game.WinPractice();
    }

    [Theory]
    [InlineData(LoseCondition.TIME_OUT)]
    [InlineData(LoseCondition.FREEZED_BLOT)]
    public void ALossPutsTheHammerAwayAndNoBoosterIsSpentAfterIt(LoseCondition loss)
    {
        Game.LaunchInPractice(10, PracticeLevel.For(loss));
        Core.NumberFreeHole = Core.NumberFreeHammer = Core.NumberFreeToolbox = 1;
        // The timed level needs a bolt to start its clock, while the frozen bolt brings its loss
        // without one.
        Game.Unscrew(ColorBolt.Green, loss == LoseCondition.TIME_OUT ? 1 : 0);
        // One hammer is in stock, so this takes it in hand instead of offering a pack, and time
        // runs on towards the loss.
        Game.Tap("Hammer");
        Game.PassUntil(() => Game.Puzzle.IsGameOver, seconds: 30);

        // Presses the boosters and taps a bolt after the loss; the counts below must still be 1
        // each.
        Array.ForEach(["Hole", "Toolbox", "Hammer"], Game.Tap);
        Game.TapBolt(Game.Bolts[^1]);
        Game.Tap("RETRY");

        Assert.Equal((1, 1, 1), (Core.NumberFreeHole, Core.NumberFreeHammer, Core.NumberFreeToolbox));
        Assert.False(Game.Puzzle.HammerActive);
    }

    [Fact]
    public void APlayerWhoLeavesJustAfterATimeOutPaysOneHeartAndSeesNoLoseScreen()
    {
        Game.LaunchInPractice(11, PracticeLevel.For(LoseCondition.TIME_OUT), Hearts(3));
        Game.Unscrew(ColorBolt.Green);
        Game.PassUntil(() => Game.Puzzle.IsGameOver, seconds: 30);
        // The time is up but the lose screen has not come yet, so leaving has to cancel it.
        Game.Tap("Back");
        Game.Pass(0.6);

        Game.Tap("YES");
        Game.Pass(3);

        Assert.Null(Game.Find<GameOverUI>());
        // Read after a new launch, so a heart charged both for leaving and at the next start would
        // show as 1.
        Assert.Equal(2, Game.Launch().Core.CurrentHeart);
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("Hammer")]
    public void TheClockStandsWhileAPopupKeepsThePlayerFromPlaying(string press)
    {
        Game.LaunchInPractice(11, PracticeLevel.For(LoseCondition.TIME_OUT), Hearts(3));
        Game.Unscrew(ColorBolt.Green);
        Game.Pass(2);
        var clock = TimeModeManager.Instance;

        Game.Tap(press);
        var left = clock.TimeLeft;
        // Longer than the whole time limit, so a clock that ran on behind the popup would lose the
        // level.
        Game.Pass(30);
        Assert.Equal((left, false), (clock.TimeLeft, Game.Puzzle.IsGameOver));

        Game.Tap("Close");
        Game.Pass(1);
        Assert.InRange(clock.TimeLeft, left - 1.5f, left - 0.5f);
        Game.PassUntil(() => Game.Find<GameOverUI>() is not null, seconds: 30);
        // Running out of time takes no heart by itself; the player has not given up yet.
        Assert.Equal(3, Core.CurrentHeart);
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Hammer")]
    public void APopupOpenedAndClosedBeforeTheFirstBoltLeavesTheClockWaitingForIt(string press)
    {
        Game.LaunchInPractice(11, PracticeLevel.For(LoseCondition.TIME_OUT), Hearts(3));
        var clock = TimeModeManager.Instance;
        var full = clock.TimeLeft;

        Game.Tap(press);
        Game.Pass(1);
        Game.Tap("Close");
        Game.Pass(30);
        // The clock is still in its starting state, not paused: closing a popup may resume a clock
        // that was running but must not start one.
        Assert.Equal((full, TimeModeState.Create, false), (clock.TimeLeft, clock.GameState, Game.Puzzle.IsGameOver));

        Game.Unscrew(ColorBolt.Green);
        Game.Pass(1);
        Assert.Equal(TimeModeState.Play, clock.GameState);
        Assert.InRange(clock.TimeLeft, 0, full - 1);
    }

    [Fact]
    public void ATimedHardLevelShowsItsBannersInTurnAndItsClockWaitsForTheFirstBolt()
    {
        Game.LaunchInPractice(10, PracticeLevel.For(LoseCondition.TIME_OUT, isHard: true));
        var bar = Game.Find<ActionPhaseUI>()!.Node.Subtree().Single(node => node.Name == "Time left");
        Assert.NotNull(Game.Find<PopupTimeLevelUI>());

        Game.WaitFor<PopupHardLevelUI>();
        Assert.Null(Game.Find<PopupTimeLevelUI>());
        Game.WaitForLevel();
        Assert.Equal((true, 336), (Game.Shows("00:20"), bar.Width));

        Game.Unscrew(ColorBolt.Green);
        Game.PassUntil(() => Game.Shows("00:09"));
        // The bar is 336 wide for 20 seconds. The label drops fractions, so it turns to 00:09 just
        // as 10 seconds are left, and 336 * 10 / 20 = 168.
        Assert.Equal(168, bar.Width, tolerance: 1f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void TheHudKeepsToItsBandsAndIsNoPopup(int width, int height)
    {
        Game.ScreenSize = (width, height);
        Game.LaunchInPractice(45, PracticeLevel.For(LoseCondition.TIME_OUT, isHard: true));
        Game.WaitForLevel();
        var hud = Game.Find<ActionPhaseUI>()!.Node;
        var screen = hud.Rect;

        Assert.All(hud.FindAllBelow<Graphic>().Where(graphic => graphic.IsRunning), graphic =>
        {
            // Measured in the HUD's own units, so the same limits hold for the different window
            // sizes.
            var (low, high) = (hud.ToLocal(graphic.Node.WorldRect.Min).Y, hud.ToLocal(graphic.Node.WorldRect.Max).Y);
            // One band reaches 175 units down from the top edge; the other lies between 129 and
            // 349 units above the bottom. What lies between them is left to the boards and boxes.
            var isInBand = low >= screen.Max.Y - 175 || (low >= screen.Y + 129 && high <= screen.Y + 349);
            Assert.True(isInBand, $"{graphic.Node}: {low}, {high}");
        });
    }
}
