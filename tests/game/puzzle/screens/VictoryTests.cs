/*
 * Wins practice levels and checks what the win saves, what the claim and the video button pay, and
 * where the player goes next. The new level is saved before a button is pressed, while the prize
 * comes later: from the claim, from the video in its place, or from the next launch if the game
 * ended first. Many tests start with zero coins, so the balance at the end is exactly what was
 * paid and a double payment shows up.
 */
using KnurlPilot.Services;

namespace KnurlPilot.Tests;

public sealed class VictoryTests : LevelScreenTest
{
    /// <summary>
    /// Evaluated at each use, so it follows the configuration that is loaded at that moment.
    /// </summary>
    private static int Prize => GameCore.CONFIG.multiplyCoinConfig.GetData().CoinValue;

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void AWinIsSavedAtOnceAndItsClaimPaysOnceAndLeadsOn(int level, bool leadsHome)
    {
        Game.LaunchInPractice(level, change: record => (record.CurrentCoin, record.CurrentShovel) = (0, 0)).WinPractice();
        var saved = Game.SavedRecord;
        // Nothing has been pressed yet: the next level and one shovel for each bolt are already in
        // the record, but the coins still wait for the claim.
        Assert.Equal((level + 1, PracticeLevel.Bolts), (saved.CurrentLevel, saved.CurrentShovel));
        Assert.Equal((0, false), (saved.CurrentCoin, saved.LevelHasBeenPlay));

        TapTwice("Claim");
        Assert.Null(Game.FindControl("Multiply"));
        Assert.Contains($"{PracticeLevel.Bolts}", Game.Texts);
        // The double tap has been answered, yet the finished level must stay on show until the
        // screen leaves.
        Assert.Equal((true, false), (Game.Shows($"LEVEL {level}"), Game.Shows($"LEVEL {level + 1}")));
        Game.Pass(3);

        // Two answered taps would give twice the prize here.
        Assert.Equal((Prize, 0), (Game.SavedRecord.CurrentCoin, Core.TempCoin));
        // After level 9 play goes on in the Gameplay scene; after level 10 that scene is left for
        // home.
        Assert.Equal(leadsHome, !IsSceneLoaded("Gameplay"));
        Assert.Equal(leadsHome, Game.Find<ActionPhaseUI>() is null);
        Assert.Contains("context=1 level_abandoned=0 lose_cause= collected_box=4", LastEvent("game_over"));
    }

    [Fact]
    public void TapsOnTheClaimAsItPopsUpPayNothingUntilTheScreenHasOpened()
    {
        var claim = Game.LaunchInPractice(9, change: record => record.CurrentCoin = 0).WinPractice().NextBtnPos;
        // A scale above zero means that the button has begun to grow, so the taps below land on
        // something visible before the screen has finished opening.
        Game.PassUntil(() => claim.WorldScale.X > 0, "the claim to pop up");
        // The counter covers 0.4 seconds of frames in steps of two: at 60 frames a second it runs
        // from 0 to 22, which makes twelve taps.
        for (var frame = 0; frame < 0.4 * Game.FrameRate; frame += 2)
        {
            Game.Tap(HeadlessHost.ScreenPointOf(claim));
        }

        Game.Pass(1);
        // Zero coins show that no early tap paid, and the claim still being there shows that none
        // of them used it up.
        Assert.Equal((0, true), (Core.CurrentCoin, Game.FindControl("Claim") is not null));

        Game.Tap("Claim");
        Game.Pass(3);
        Assert.Equal(Prize, Core.CurrentCoin);
    }

    [Theory]
    [InlineData(RewardTiming.JustBeforeClose)]
    [InlineData(RewardTiming.AfterClose)]
    [InlineData(RewardTiming.AtEndOfCountdown)]
    public void AVideoPaysTheTruncatedMultipleInPlaceOfThePrizeWhenEverItsRewardComes(RewardTiming timing)
    {
        // Both multipliers are the same, so it does not matter where the needle stops: 75 * 1.5 is
        // 112.5, which is paid as 112.
        Game.ContentOverrides["config/multiply-coin.json"] = """{ "coinValue": 75, "listMultiply": [1.5, 1.5] }""";
        var claim = Game.LaunchInPractice(11, change: record => record.CurrentCoin = 0).WinPractice().NextBtnPos;
        Game.Ads.RewardTiming = timing;
        Game.Pass(3);
        // Taken before the video, because the button may be gone by the time its place is tapped.
        var claimPoint = HeadlessHost.ScreenPointOf(claim);

        Game.Tap("<sprite=0>112.5");
        Game.WatchAd();
        // A claim that outlives the video is tapped too. If it still paid, the balance would be
        // 112 + 75 = 187.
        if (claim.IsAlive)
        {
            Game.Tap(claimPoint);
        }

        WaitForHome();
        // The balance is read after another launch, so it must have been saved, and the start must
        // not pay it a second time.
        Assert.Equal((112, 0), (Game.Launch().Core.CurrentCoin, Core.TempCoin));
    }

    [Theory]
    [InlineData(RewardTiming.JustBeforeClose)]
    [InlineData(RewardTiming.AfterClose)]
    [InlineData(RewardTiming.AtEndOfCountdown)]
    public void TheVideoButtonShowsWhatItsVideoPaidUntilTheScreenLeaves(RewardTiming timing)
    {
        Game.LaunchInPractice(11, change: record => record.CurrentCoin = 0).WinPractice();
        Game.Ads.RewardTiming = timing;
        Game.Pass(3);
        var amount = Game.FindControl("Multiply")!.Node.FindAllBelow<Label>().Single();

        Game.Tap("Multiply");
        Game.WatchAd();
        // Gathers every different text seen on the button. Just one may remain, and it must equal
        // the balance, which started at zero and so is what the video paid.
        var shown = new HashSet<string>();
        while (Game.Find<VictoryUI>() is not null)
        {
            shown.Add(amount.Text);
            Game.Pass(0.1);
        }

        WaitForHome();
        Assert.Equal($"<sprite=0>{Core.CurrentCoin}", Assert.Single(shown));
    }

    [Fact]
    public void AVideoThatIsLeftOrFailsPaysNothingAndBothButtonsWorkAgain()
    {
        Game.LaunchInPractice(11, change: record => record.CurrentCoin = 0).WinPractice();

        Game.Tap("Multiply");
        // The first video is closed before its reward and the second cannot be displayed, which
        // brings up a message that OK closes.
        Game.CloseAdEarly();
        Game.WaitForAds();
        Game.Ads.FailsToDisplay = true;
        Game.Tap("Multiply");
        Game.Tap("OK");
        Assert.Equal(0, Core.CurrentCoin);

        var needle = Game.Find<MultiplierIndicator>()!;
        var stoppedAt = needle.PatrolValue;
        // A needle that moves on from where it stopped shows that the screen is live again, and
        // the claim then pays the plain prize.
        Game.PassUntil(() => needle.PatrolValue != stoppedAt);
        Game.Tap("Claim");
        Assert.Equal(Prize, Core.CurrentCoin);
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Back")]
    [InlineData("Hole")]
    public void APressWhileTheLastBoltFliesCostsNothingAndLeavesNothingOverTheNextLevel(string button)
    {
        Game.LaunchInPractice(4, new LevelSketch("0nnn").Bar("0a 0b 0c", y: 0), record => record.NumberFreeHole = 1);
        // Two of the three bolts go first, so the tap on c wins the level and its bolt is still
        // flying when the button is pressed.
        Game.Unscrew(ColorBolt.Green, 2);
        Game.TapBolt(Game.BoltNamed("c"));

        Game.Tap(button);
        Game.Tap("Claim");
        Game.WaitForLevel();

        Assert.Equal((5, 1), (Core.CurrentLevel, Core.NumberFreeHole));
    }

    [Fact]
    public void WithoutTheAdRulesTheClaimStillLeadsHome()
    {
        Game.LaunchInPractice(11).WinPractice();
        (EventManager.Instance.ShowRewardedAd, EventManager.Instance.ShowInterstitialAd) = (null, null);

        // With both ad delegates null no video can play, so Multiply leads to a message that has
        // to be closed before the claim.
        Array.ForEach(["Multiply", "OK", "Claim"], Game.Tap);

        WaitForHome();
    }

    [Fact]
    public void AGameKilledOnTheWinScreenKeepsTheLevelTheCoinsAndTheHeart()
    {
        // The two actions are joined into one delegate: both run on the same record, the hearts
        // first and the coins after.
        Game.LaunchInPractice(4, change: Hearts(3) + (record => record.CurrentCoin = 0)).WinPractice();

        Game.Kill();
        Game.Launch();

        // The claim was never tapped, so the prize must come from the launch, and just once.
        Assert.Equal((5, Prize, 3), (Core.CurrentLevel, Core.CurrentCoin, Core.CurrentHeart));
    }

    // A close of the window asks nothing there: the win is the player's, and no heart is at stake.
    [Theory]
    [InlineData(false, "kill")]
    [InlineData(false, "quit")]
    [InlineData(false, "close")]
    [InlineData(true, "kill")]
    [InlineData(true, "quit")]
    [InlineData(true, "close")]
    public void AWinIsKeptByAKillOrAQuitBeforeItsScreenOpens(bool aParkedBoltIsStillToJumpIn, string ending)
    {
        // In the second level the last tap fills the green box; the parked blue bolt then waits for it to leave.
        LevelSketch level = aParkedBoltIsStillToJumpIn
            ? new LevelSketch("0nn 2n").Bar("2c 0a 0b", y: 0)
            : new LevelSketch("0nnn").Bar("0a 0b 0c", y: 0);
        Game.LaunchInPractice(4, level, Hearts(3) + (record => record.CurrentCoin = 0));
        Game.TapBolts(aParkedBoltIsStillToJumpIn ? "c a" : "a b");
        Game.TapBolt(Game.BoltNamed(aParkedBoltIsStillToJumpIn ? "b" : "c"));
        // Long enough for game_over to be sent, short enough that the win screen is not open yet.
        // The asserts below confirm that the game really is in this gap.
        Game.Pass(0.25);
        Assert.Null(Game.Find<VictoryUI>());
        Assert.Equal(aParkedBoltIsStillToJumpIn, Game.ParkedBolts.Count == 1);
        Assert.Contains($"level_abandoned=0 lose_cause= collected_box={(aParkedBoltIsStillToJumpIn ? 2 : 1)}", LastEvent("game_over"));

        if (ending == "kill")
        {
            Game.Kill();
        }
        else
        {
            if (ending == "close")
            {
                Game.CloseWindow();
                // The window may close without a warning; the quit below is what then ends the
                // run.
                Assert.Equal((true, false), (Game.CloseAnswer, Game.Shows("YOU WILL LOSE A HEART")));
            }

            Game.Quit();
        }

        Game.Launch();
        Assert.Equal((5, Prize, 3, false), (Core.CurrentLevel, Core.CurrentCoin, Core.CurrentHeart, Core.LevelHasBeenPlay));
    }

    /// <summary>
    /// The race stands at step 9 and the win makes it 10. The rank is 3 minus the places left, so
    /// three left give 0 and one left gives 2. With none left, the step stays at 9 and the rank at
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 0)]
    [InlineData(1, 10, 2)]
    [InlineData(0, 9, -1)]
    public void TheWinThatEndsARaceTakesTheBestPlaceLeft(int placesLeft, int step, int rank)
    {
        Game.LaunchInPractice(20);
        Core.CurrentRaceState = RaceState.PLAYING;
        (Core.CurrentRaceStep, Core.NumberRaceRewardLeft, Core.FinalRank) = (9, placesLeft, -1);

        Game.WinPractice();

        Assert.Equal((step, rank), (Core.CurrentRaceStep, Core.FinalRank));
    }

    [Theory]
    [InlineData(11, 0, 0, false)]
    [InlineData(30, 1, PracticeLevel.Bolts, true)]
    public void AWinAdvancesTheEventsThatAreUnlocked(int level, int streak, int shovels, bool finishesPass)
    {
        Game.LaunchInPractice(level);
        var milestones = GameCore.CONFIG.battlePassConfig.Data;
        // The states are set to PLAYING at level 11 as well, so it is the level alone that holds
        // the events back there.
        Core.WinStreakState = Core.ToolboxTreasureState = Core.BattlePassState = CommonEventState.PLAYING;
        (Core.BattlePassMilestone, Core.NumberMap) = (milestones.Count - 1, milestones[^1].RequireMap - 1);

        Game.WinPractice();

        // The pass starts one map and one milestone short of its end. A win that counts closes
        // both gaps; one that does not leaves each a single step short.
        var shortfall = finishesPass ? 0 : 1;
        Assert.Equal((streak, shovels), (Core.NumberWinStreak, Core.NumberTTShovel));
        Assert.Equal(milestones.Count - shortfall, Core.BattlePassMilestone);
        Assert.Equal(milestones[^1].RequireMap - shortfall, Core.NumberMap);
    }
}
