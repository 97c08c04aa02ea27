/*
 * Loses practice levels in different ways and checks what the lose screen offers, charges and
 * records. LaunchInPractice prepares the record, LosePractice brings the loss about, and the test
 * then taps an offer and reads coins, hearts, open holes and logged events. Offers are often
 * tapped twice in a row, because a second tap during the closing animation must not charge again.
 * Continuing costs coins or a video, while giving up costs a heart and may first warn of what else
 * is lost.
 */
namespace KnurlPilot.Tests;

public sealed class GameOverTests : LevelScreenTest
{
    private const string ForCoins = "Keep playing for coins";
    private const string ForVideo = "Keep playing for a video";

    /// <summary>
    /// Too little space or time is rescued in level 4 itself, and a full row gains two holes, 5 to
    /// 7. The other losses move the player on to level 5 with the usual five holes.
    /// </summary>
    [Theory]
    [InlineData(LoseCondition.OUT_OF_SPACE, "lose_fullslot", "out_of_holes", 4, 7)]
    [InlineData(LoseCondition.TIME_OUT, "lose_timeout", "timeout", 4, 5)]
    [InlineData(LoseCondition.FREEZED_BLOT, "lose_ice", "ice", 5, 5)]
    [InlineData(LoseCondition.CLOSED_SHUTTER, "lose_shutter", "shutter", 5, 5)]
    [InlineData(LoseCondition.EXPLODED_BOMB, "lose_bomb", "bomb", 5, 5)]
    public void KeepingOnPlayingIsChargedOnceAndRescuesOrSkipsTheLevel(
        LoseCondition loss, string context, string cause, int level, int holes)
    {
        Game.LaunchInPractice(4, PracticeLevel.For(loss), record => record.CurrentCoin = 1000).LosePractice(loss);
        Assert.Equal(context, Game.EventsNamed("bi_normal_game_over_detail")[^1]["context"]);

        TapTwice(ForCoins);
        Game.WaitForLevel();

        Assert.Equal(1000 - GameCore.CONST.KEEP_PLAYING_COST[0], Core.CurrentCoin);
        Assert.Equal((level, holes), (Core.CurrentLevel, OpenHoles));
        // A skipped level leaves no continue on the count, so the next one starts at the lowest
        // price.
        Assert.Equal(level == 4 ? 1 : 0, Core.KeepPlayingTimes);
        Assert.False(Game.Puzzle.IsGameOver);
        Assert.NotNull(Game.FindControl("Settings"));
        var end = Assert.Single(Game.EventsNamed("game_over"));
        Assert.Equal<object>(["4", cause, 0L], [end["level_id"], end["lose_cause"], end["level_abandoned"]]);
    }

    [Fact]
    public void QuickTapsAsTheLoseScreenOpensSpendNothingAndTheOfferAnswersOnceItHasOpened()
    {
        Game.LaunchInPractice(4, change: record => record.CurrentCoin = 1000);
        while (!Game.Puzzle.IsGameOver)
        {
            Game.Unscrew(ColorBolt.Red);
        }

        Game.PassUntil(() => Game.Find<GameOverUI>() is not null, "the lose screen");
        // Looked up by node name among the scene's controls, and tapped by screen point, so that
        // the taps land even while the offer does not answer yet.
        var offer = Scenes.FindAll<Control>().Single(control => control.Node.Name == ForCoins).Node;
        // Counts two frames for a tap, which makes the burst last about a quarter of a second.
        for (var frame = 0; frame < Game.FrameRate / 4; frame += 2)
        {
            Game.Tap(HeadlessHost.ScreenPointOf(offer));
        }

        Assert.Equal((1000, true), (Core.CurrentCoin, Game.Find<GameOverUI>()!.IsOffering));

        Game.Tap(ForCoins);
        Assert.Equal(1000 - GameCore.CONST.KEEP_PLAYING_COST[0], Core.CurrentCoin);
    }

    [Fact]
    public void QuickTapsAsTheWayOutAppearsTakeNoHeartAndItAnswersOnceItHasAppeared()
    {
        Game.LaunchInPractice(12, change: Hearts(3));
        while (!Game.Puzzle.IsGameOver)
        {
            Game.Unscrew(ColorBolt.Red);
        }

        var screen = Game.WaitFor<GameOverUI>();
        // The text sits inside the button, so the search goes up from the label to the control
        // that takes the tap.
        var giveUp = screen.Node.FindAllBelow<Label>().Single(label => label.Text == "GIVE UP").Node.FindAbove<Control>()!.Node;
        for (var frame = 0; frame < 1.4 * Game.FrameRate; frame += 2)
        {
            Game.Tap(HeadlessHost.ScreenPointOf(giveUp));
        }

        Assert.Equal((3, true), (Core.CurrentHeart, screen.IsOffering));

        // No streak or treasure is at stake here, so one tap takes the heart without a warning.
        Game.Tap("GIVE UP");
        Assert.Equal(2, Core.CurrentHeart);
    }

    [Fact]
    public void AVideoBuysBonusTimeAndTheLevelCanStillBeWon()
    {
        Game.LaunchInPractice(4, PracticeLevel.For(LoseCondition.TIME_OUT)).LosePractice(LoseCondition.TIME_OUT);

        Game.Tap(ForVideo);
        // An ad closed early gives no reward, so the offer has to be there for a second try.
        Game.CloseAdEarly();
        Game.WaitForAds();
        Game.Tap(ForVideo);
        Game.WatchAd();
        Assert.True(Game.Shows("00:30"));

        Game.WinPractice();
    }

    [Theory]
    [InlineData(ForCoins, 7)]
    [InlineData("RETRY", 5)]
    public void AVideosRewardIsIgnoredOnceThePlayerHasChosenOtherwise(string choice, int holes)
    {
        Game.LaunchInPractice(4, change: record => record.CurrentCoin = 1000).LosePractice();
        Action? reward = null;
        // Keeps the reward callback instead of showing an ad, so that the test can pay it out
        // late. If no ad were asked for, it would stay null and the call below would throw.
        EventManager.Instance.ShowRewardedAd = (_, _, onPlayOut, _, _) => reward = onPlayOut;

        Game.Tap(ForVideo);
        Game.Tap(choice);
        reward!();
        Game.WaitForLevel();

        // Coins alone open two holes, 5 to 7. A late reward that still counted would show up as a
        // different number of holes.
        Assert.Equal(holes, OpenHoles);
    }

    [Fact]
    public void AVideoThatFailsLeavesTheOfferOpen()
    {
        var screen = Game.LaunchInPractice(4).LosePractice();
        Game.Ads.FailsToDisplay = true;

        Game.Tap(ForVideo);
        Game.PassUntil(() => Game.Shows("Video is not ready."));
        Game.Tap("OK");

        Assert.Equal((true, 5), (screen.IsOffering, OpenHoles));
    }

    [Fact]
    public void ContinuesGetDearerAndEndWhenNoHoleIsLeftToOpen()
    {
        Game.LaunchInPractice(4, change: record => record.CurrentCoin = 1000).LosePractice();
        Game.Tap(ForVideo);
        Game.WatchAd();
        Game.LosePractice();
        TapTwice(ForCoins);
        Game.LosePractice();

        // The video was the first continue and opened holes 6 and 7, so the coins pay the second
        // price though none were spent before. They open 8 and 9, after which neither offer is
        // left.
        Assert.Equal((1000 - GameCore.CONST.KEEP_PLAYING_COST[1], 9), (Core.CurrentCoin, OpenHoles));
        Assert.Null(Game.FindControl(ForCoins));
        Assert.Null(Game.FindControl(ForVideo));
    }

    [Fact]
    public void TooFewCoinsOpenTheShopOverTheOffer()
    {
        var screen = Game.LaunchInPractice(4, change: record => record.CurrentCoin = 1).LosePractice();

        Game.Tap(ForCoins);
        Game.Pass(1);

        Assert.Equal((1, true), (Core.CurrentCoin, screen.IsOffering));
        // The offer stays open underneath, but something else now lies on top of it.
        Assert.False(UIManager.Instance.IsActiveOnTop(screen));
    }

    [Fact]
    public void AnEarlyLevelIsRetriedForFree()
    {
        Game.LaunchInPractice(4, change: Hearts(2)).LosePractice();
        Assert.Null(Game.FindControl("GIVE UP"));

        TapTwice("RETRY");

        Assert.Equal((2, 1), (Core.CurrentHeart, Core.RetryTimes));
        Game.WinPractice();
    }

    /// <summary>
    /// With two hearts, TRY AGAIN plays on with the one left. With a single heart none remains, so
    /// the same button leads home, as Close does in the third case.
    /// </summary>
    [Theory]
    [InlineData(2, "TRY AGAIN", false)]
    [InlineData(1, "TRY AGAIN", true)]
    [InlineData(2, "Close", true)]
    public void GivingUpShowsWhatIsAtStakeAndThenCostsOneHeartAndTheStreak(int hearts, string then, bool endsAtHome)
    {
        Game.LaunchInPractice(20, change: Hearts(hearts));
        (Core.WinStreakState, Core.NumberWinStreak, Core.ClaimedWinStreak) = (CommonEventState.PLAYING, 4, ["2", "4"]);
        Game.LosePractice();

        // The warnings come one at a time, and a double tap must move on by one, not two. The
        // hearts are checked after both, since the third round of GIVE UP is the one that costs.
        foreach (var warning in (string[])["win streak", "Toolbox Treasure"])
        {
            TapTwice("GIVE UP");
            Game.Pass(0.6);
            var text = Scenes.FindAll<Label>().Single(label => label.Text.Contains(warning));
            Assert.Equal(Screen.Size.X / 2, HeadlessHost.ScreenPointOf(text.Node).X, tolerance: 1f);
        }

        Assert.Equal(hearts, Core.CurrentHeart);
        TapTwice("GIVE UP");
        TapTwice(then);
        Game.Pass(1);

        Assert.Equal((hearts - 1, 0), (Game.SavedRecord.CurrentHeart, Game.SavedRecord.NumberWinStreak));
        Assert.Equal(endsAtHome, !IsSceneLoaded("Gameplay"));
        // The attempt counts as abandoned when the player goes home, not when the level is tried
        // again.
        Assert.Equal(endsAtHome ? 1L : 0L, Assert.Single(Game.EventsNamed("game_over"))["level_abandoned"]);
    }

    [Fact]
    public void GivingUpWhileUnlimitedHeartsRunCostsNoHeart()
    {
        Game.LaunchInPractice(20, change: record => (record.CurrentHeart, record.UnlimitHeartTime) = (2, 600));
        Game.LosePractice();

        // Taps through however many warnings come up, since their number does not matter here.
        while (Game.FindControl("TRY AGAIN") is null)
        {
            TapTwice("GIVE UP");
            Game.Pass(0.6);
        }

        Assert.Equal((2, false), (Game.SavedRecord.CurrentHeart, Game.SavedRecord.LevelHasBeenPlay));
        Assert.Empty(Game.EventsNamed("bi_resource_event"));
    }

    [Fact]
    public void ATreasureThatRestsIsNotAtStakeWhenGivingUp()
    {
        Game.LaunchInPractice(20, change: Hearts(2));
        Core.ToolboxTreasureState = CommonEventState.END;
        Game.LosePractice();

        // With the treasure at rest and no streak set, the first round of GIVE UP already costs
        // the heart.
        TapTwice("GIVE UP");
        Game.Pass(1);

        Assert.False(Game.Shows("Toolbox Treasure"));
        Assert.Equal(1, Game.SavedRecord.CurrentHeart);
    }
}
