/*
 * Checks that the second tap of a double tap never acts on what the first one opened, closed or
 * restarted, while a later, deliberate press still works. TapTwiceQuickly repeats a tap at a fixed
 * point, and AssertTakesNoPressForADoubleTap watches a new screen's controls frame by frame. Most
 * tests therefore come in two halves: the quick tap must change nothing, and a slower press
 * afterwards must act. The second half matters, since a screen that was simply dead would pass the
 * first.
 */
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

        // The second tap lands where Play stood, and both the armed state and the two hammers must
        // be untouched by it.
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
        // Waits for the very moment the level appears, so the tap on the bolt falls inside the
        // guarded time. A fixed wait could overshoot it.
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
        // Both sides of a build are compared: the 20 shovels still owned and the 8 that the first
        // building still needs.
        Assert.Equal((20, 8), (Core.CurrentShovel, Core.CurrentBuildingLeftoverShovel));

        Game.Hold(3);
        Assert.Equal(17, Core.CurrentShovel);
    }

    [Fact]
    public void AFingerHeldThroughAFinishedCityBuildsNothingBehindItsRewardNorWithThePressThatTakesIt()
    {
        Game.WithCities([8], [16]).LaunchAtHome(change: record => record.CurrentShovel = 50);
        Game.Tap("City");
        Game.WaitForTaps();
        var sky = Screen.Size * new Vector2(0.5f, 0.72f);

        Input.SendPress(sky);
        Game.PassUntil(() => Game.Find<PopupRewardUI>() is not null, "the city's reward");
        // Taken as the reward appears, so shovels spent by the same finger on the finished city
        // are left out and only later spending would show.
        var shovels = Core.CurrentShovel;
        Game.Pass(2);
        Input.SendRelease(sky);
        Game.Step();
        Assert.Equal(shovels, Core.CurrentShovel);

        var ok = HeadlessHost.ScreenPointOf(Game.WaitForControl("OK").Node);
        // Pressed and released by hand so that the finger rests on OK for a second; a hold that
        // carried on into the next city would spend shovels there.
        Input.SendPress(ok);
        Game.Pass(1);
        Input.SendRelease(ok);
        Game.PassUntil(() => Game.Find<PopupRewardUI>() is null, "the reward to close");
        Game.Pass(2);
        // The next city's building still needs its full 16, so the press that took the reward
        // built nothing.
        Assert.Equal((shovels, 16), (Core.CurrentShovel, Core.CurrentBuildingLeftoverShovel));

        Game.Hold(3);
        Assert.Equal(shovels - 3, Core.CurrentShovel);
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
        // The 1000 coins are there for the button that keeps a lost level going at a price; the
        // level is won for Claim and lost for the other two.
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
        // Moves are compared with the count at the level's return rather than with zero, so the
        // check holds whether or not the button kept them.
        var (bolt, moves) = (Game.FreeBolts[0], Core.Moves);
        Game.Tap(HeadlessHost.ScreenPointOf(bolt.Node));
        Game.Step();
        Assert.Equal((false, moves), (bolt.Collected, Core.Moves));
        // Beyond the bolt, none of the level view's own controls may be reachable during the
        // guarded time.
        Assert.Empty(Game.Controls.FindAll(control => control.Node.FindAbove<UIController>() is ActionPhaseUI));

        Game.WaitForTaps().TapBolt(bolt);
        Assert.True(bolt.Collected);
    }

    // The toolbox cannot act twice while its extra box is open, so its row starts with the last one: the second tap must
    // neither spend nor offer to buy another.
    [Theory]
    [InlineData("Hole", 5)]
    [InlineData("Toolbox", 1)]
    public void ADoubleTapOnABoosterSpendsOneWhileADeliberateSecondPressSpendsAnother(string booster, int owned)
    {
        Game.WithoutOffers().LaunchInPractice(30, change: record => record.NumberFreeHole = record.NumberFreeToolbox = owned);
        Game.WaitForTaps();
        int Owned() => booster == "Hole" ? Core.NumberFreeHole : Core.NumberFreeToolbox;

        TapTwiceQuickly(booster);
        Assert.Equal((owned - 1, false), (Owned(), UIManager.Instance.HasPopup()));

        if (booster == "Hole")
        {
            // The helper has already let a second pass, so this tap is a deliberate one: five
            // holes became four with the double tap and become three here.
            Game.Tap(booster);
            Game.Pass(1);
            Assert.Equal(3, Owned());
        }
    }

    [Theory]
    [InlineData("Profile", "Close", typeof(BattlePassUI))]
    [InlineData("Lucky spin", "Back", typeof(PopupProfileUI))]
    [InlineData("Win streak", "Back", typeof(PopupProfileUI))]
    [InlineData("Battle pass", "Back", typeof(PopupProfileUI))]
    [InlineData("Race", "Back", typeof(PopupProfileUI))]
    [InlineData("Toolbox treasure", "Back", typeof(PopupProfileUI))]
    public void ADoubleTapThatClosesAViewOpensNothingThatItUncovers(string opener, string closer, Type beneath)
    {
        Game.WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE)).LaunchInRace(3).Pass(1);
        Game.Tap(opener);
        Game.WaitForTaps();

        // At 0.4 seconds the second tap still lies within the half second of a double tap, yet it
        // leaves the closing view time to uncover what is beneath.
        TapTwiceQuickly(closer, apart: 0.4);

        Assert.DoesNotContain(Game.OpenViews, beneath.IsInstanceOfType);
        Assert.NotNull(Game.Find<MainMenuUI>());
    }

    [Fact]
    public void ADoubleTapThatClosesTheSettingsOpensNoOfferBeneathThem()
    {
        // The first launch offers the gift by itself; the second leaves it to its button, beneath the settings' close.
        Game.WithProducts(row => (string?)row["BundleName"] is "STARTER GIFT").LaunchAtHome(45).LaunchAtHome(45).Pass(1);
        // The views at home are counted before the settings open, so an equal count afterwards
        // means that they closed and nothing took their place.
        var atHome = Game.OpenViews.Count;
        Game.Tap("Settings");
        Game.WaitForTaps();

        TapTwiceQuickly("Close", apart: 0.4);

        Assert.Equal(atHome, Game.OpenViews.Count);
        Assert.DoesNotContain("STARTER GIFT", Game.Texts);
    }

    [Theory]
    [InlineData(5, "GOT IT")]
    [InlineData(10, "Hammer")]
    public void ADoubleTapThatClosesAPopupOverALevelTakesNoBoltBeneathIt(int level, string opener)
    {
        // Without free hammers the Hammer button opens an offer to buy one, and the coins cover
        // its price. Level 5 brings up its own popup, which GOT IT closes.
        Game.WithoutOffers().LaunchInLevelNumber(level, change: record =>
            (record.LevelTutorial, record.NumberFreeHammer, record.CurrentCoin) = (level - 1, 0, 1000));
        if (opener == "Hammer")
        {
            Game.Tap(opener);
            Game.WaitForTaps();
        }

        TapTwiceQuickly(opener == "Hammer" ? $"<sprite=0> {GameCore.CONST.HAMMER_COST}" : opener, apart: 0.4);

        Assert.False(UIManager.Instance.HasPopup());
        Assert.Equal(0, Core.Moves);
        Assert.DoesNotContain(Game.Bolts, bolt => bolt.Collected);
    }

    [Fact]
    public void ADoubleTapOnTheHammerArmsItWhileADeliberatePressPutsItAway()
    {
        Game.WithoutOffers().LaunchInPractice(10, change: record => record.NumberFreeHammer = 2);

        // A second tap taken as a press would put the hammer away again. Arming spends nothing, so
        // two hammers are still owned at the end.
        TapTwiceQuickly("Hammer");
        Assert.True(Game.Puzzle.HammerActive);

        Game.Tap("Put hammer away");
        Assert.Equal((false, 2), (Game.Puzzle.HammerActive, Core.NumberFreeHammer));
    }

    [Fact]
    public void ADragThatBeginsAsTheShopOpensMovesItsList()
    {
        Game.WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE)).LaunchWithTimedEvents().Pass(1);
        Game.Tap("Shop");
        // Only 0.1 seconds have passed, well inside the guarded time: a drag must move the list
        // even while presses are refused.
        Game.Pass(0.1);
        var list = Game.Find<ScrollView>()!;
        var middle = HeadlessHost.ScreenPointOf(list.Node);


        Game.Drag(middle, middle + new Vector2(0, 200));

        Assert.NotEqual(0, list.Offset);
    }

    // Both taps land where the control stood at the first, whatever the first brought up or uncovered there.
    private void TapTwiceQuickly(string control, double apart = 0.1)
    {
        // The point is found once, before the first tap, since the control may be gone by the
        // second.
        var point = HeadlessHost.ScreenPointOf(Game.FindControl(control)!.Node);
        Game.Tap(point);
        Game.Pass(apart);
        Game.Tap(point);
        // Gives a wrongly accepted second tap time to show its effect, and takes the test past the
        // guarded time so that its next press counts as deliberate.
        Game.Pass(1);
    }

    private void LaunchAtHomeBeforeALevel(Action<UserProfileData>? change = null)
    {
        // The level and the offers have to be set before the launch that reads them.
        Game.WithoutOffers().WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE));
        Game.LaunchAtHome(change: change).Pass(1);
    }

    private void AssertTakesNoPressForADoubleTap(Type screen)
    {
        // A local function and not a stored list, because the reachable controls must be looked up
        // again on each frame.
        List<Control> Reachable() => Game.Controls.FindAll(control => screen.IsInstanceOfType(control.Node.FindAbove<UIController>()));

        Game.PassUntil(() => Scenes.FindAll<UIController>().Exists(screen.IsInstanceOfType), screen.Name);
        // Looks before each step, so the frame on which the screen appears is checked too. The
        // loop ends one frame short of the half second, and the two frames after it end one
        // beyond, which leaves a frame of slack either way.
        for (var waited = 0.0; waited < DoubleTap - Frame; waited += Frame)
        {
            Assert.Empty(Reachable());
            Game.Step();
        }

        Game.Pass(2 * Frame);
        // Without this a screen that has no controls, or never wakes up, would pass.
        Assert.NotEmpty(Reachable());
    }
}
