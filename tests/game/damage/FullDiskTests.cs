/*
 * Plays the game against a disk that can be switched to full, and checks what the player is told
 * and what survives a restart. The first three tests follow the notice: when it appears, what it
 * holds up and how OK ends it. The other three ask the window to close with progress unsaved,
 * where CloseAnswer stays null while the question is open and then becomes true or false. What was
 * really saved is proved by ending the game and reading the values back after a new launch. The
 * order of IsFull, the change and Kill or Quit therefore decides what each test proves.
 */
namespace KnurlPilot.Tests;

/// <summary>What a player keeps, and is told, while the disk has no room for the save.</summary>
public sealed class FullDiskTests : GameTest
{
    private const string Notice = "Your progress cannot be saved: the disk is full.";
    private const string Question = "Quit now, and it is lost.";

    private static LevelSketch ThreeBoxes => new LevelSketch("0ns 2nnn 6nnnn").Bar("0a 0b* 2c 2d 2e", 3).Bar("6f 6g 6h 6i", 0);

    [Fact]
    public void AWinOnAFullDiskIsToldOnceAndSavedOnceThereIsRoom()
    {
        // Starting from exactly 100 coins lets the later check for more than 100 prove that the
        // win was paid although nothing could be written.
        Game.LaunchInLevel(ThreeBoxes, record => record.CurrentCoin = 100);
        var level = Game.Core.CurrentLevel;

        // A save made under the settings is told there, over them.
        Game.Tap("Settings");
        Game.WaitForControl("Sound");
        // The disk fills only once the settings are open, so the sound switch is the first change
        // that fails to save.
        Game.Disk.IsFull = true;
        Game.Tap("Sound");
        Game.PassUntil(() => Game.Shows(Notice));
        Game.Tap("OK");
        Game.PassUntil(() => Game.Find<PopupConfirmUI>() is null);
        Game.Tap("Close");
        Game.PassUntil(() => Game.Find<SettingUI>() is null);
        Game.TapBolt(Game.BoltNamed("a"));
        Game.WaitForRest();
        Game.WinLevel();
        Game.WaitFor<VictoryUI>();
        Game.Tap("Claim");
        Game.Pass(5);
        // The win changed coins and level on the same full disk, yet the notice, once dismissed,
        // does not come back.
        Assert.False(Game.Shows(Notice));
        var (coins, levelAfter) = (Game.Core.CurrentCoin, Game.Core.CurrentLevel);
        Assert.Equal((level + 1, true), (levelAfter, coins > 100));
        Assert.Single(Game.Errors, error => error.Contains("Flush failed", StringComparison.Ordinal));

        Game.Disk.IsFull = false;
        // Nothing is tapped here, so the waiting progress has to be written within these 1.5
        // seconds, before the kill.
        Game.Pass(1.5);
        Game.Kill();
        Game.Launch();
        Assert.Equal((coins, levelAfter, false), (Game.Core.CurrentCoin, Game.Core.CurrentLevel, AudioManager.Instance.IsEnableSound));
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNoticeStaysOverTheWinOrLoseScreenUntilThePlayerPressesOk(bool wins)
    {
        Game.LaunchInPractice(11);
        // Both branches stop one tap short of the end. Winning removes 3 + (Bolts - 4) = Bolts - 1
        // bolts; losing fills all but one of the empty holes.
        if (wins)
        {
            Game.Unscrew(ColorBolt.Green, 3);
            Game.Unscrew(ColorBolt.Red, PracticeLevel.Bolts - 4);
        }
        else
        {
            Game.Unscrew(ColorBolt.Red, Game.Puzzle.SlotRow.GetQuantityHoleEmpty() - 1);
        }

        Game.Disk.IsFull = true;
        Game.TapBolt(Game.FreeBolts.First(bolt => bolt.ColorBolt == ColorBolt.Red));
        Game.PassUntil(() => Game.Shows(Notice));
        Game.PassUntil(() => Game.Find<VictoryUI>() is not null || Game.Find<GameOverUI>() is not null, seconds: 30);
        Game.Pass(2);
        Assert.True(Game.Shows(Notice));

        Game.Tap("OK");
        Game.Pass(2);
        Assert.False(Game.Shows(Notice));
        // The button tells which screen lay under the notice, since the wait above accepts either
        // one.
        Assert.NotNull(Game.FindControl(wins ? "Claim" : "GIVE UP"));
    }

    [Fact]
    public void TheNoticeStopsATimedLevelsClockAndTakesItsTapsUntilOk()
    {
        Game.LaunchInPractice(11, PracticeLevel.For(LoseCondition.TIME_OUT));
        // The banner counts as a popup too, so it must be gone before the clock is measured.
        Game.PassUntil(() => !UIManager.Instance.HasPopup(), "the clock's banner to go");
        Game.Disk.IsFull = true;
        Game.TapBolt(Game.FreeBolts[0]);
        Game.PassUntil(() => Game.Shows(Notice));
        var (clock, moves) = (TimeModeManager.Instance, Game.Core.Moves);
        var left = clock.TimeLeft;

        Game.Pass(PracticeLevel.Seconds);
        // Tapping a screen point instead of the bolt itself lets whatever lies on top receive the
        // tap, here the notice.
        Game.Tap(HeadlessHost.ScreenPointOf(Game.FreeBolts[0].Node));
        Game.Pass(0.5);
        Assert.Equal((left, moves, false), (clock.TimeLeft, Game.Core.Moves, Game.Puzzle.IsGameOver));

        Game.Tap("OK");
        Game.PassUntil(() => !UIManager.Instance.HasPopup());
        Game.Pass(1);
        // One second has passed since OK, with half a second allowed either way. With 50 left,
        // 48.5 to 49.5 passes, so the clock runs on without catching up on the held time.
        Assert.InRange(clock.TimeLeft, left - 1.5, left - 0.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuestionToCloseOutlastsTheWinScreenAndClosesOnceEverythingIsSaved(bool roomComesBack)
    {
        Game.LaunchInPractice(11);
        Game.Unscrew(ColorBolt.Green, 3);
        Game.Unscrew(ColorBolt.Red, PracticeLevel.Bolts - 4);
        Game.Disk.IsFull = true;
        Game.TapBolt(Game.FreeBolts[0]);
        // The close is requested right after the last bolt, while the win screen is still to come.
        Game.CloseWindow();
        Game.WaitFor<VictoryUI>();
        Game.Pass(2);
        Assert.Equal((true, null), (Game.Shows(Question), Game.CloseAnswer));

        if (roomComesBack)
        {
            Game.Disk.IsFull = false;
        }
        else
        {
            Game.Tap(UnsavedProgress.QuitWithoutSaving);
        }

        Game.PassUntil(() => Game.CloseAnswer is not null, seconds: 3);
        // With room again the question closes by itself and the answer is true; quitting without
        // saving answers false.
        Assert.Equal((roomComesBack, false), (Game.CloseAnswer, Game.Shows(Question)));
    }

    [Fact]
    public void ClosingTheWindowInALevelOnAFullDiskAsksAboutTheHeartAndThenAboutTheSave()
    {
        // Five hearts and no unlimited time make the cost of leaving the level visible: 5 - 1 = 4
        // after the restart.
        Game.LaunchInPractice(11, change: record => (record.CurrentHeart, record.UnlimitHeartTime) = (5, 0));
        Game.Unscrew(ColorBolt.Green);
        Game.Disk.IsFull = true;

        Game.CloseWindow();
        Game.Pass(0.6);
        Game.Tap("YES");
        Game.PassUntil(() => Game.Shows(Question));
        Assert.Null(Game.CloseAnswer);

        Game.Tap(UnsavedProgress.TryAgain);
        Game.Pass(1);
        // Trying again on a disk that is still full leaves the question up and the window
        // unanswered.
        Assert.Equal((true, null), (Game.Shows(Question), Game.CloseAnswer));

        Game.Disk.IsFull = false;
        Game.PassUntil(() => Game.CloseAnswer is not null, seconds: 3);
        Assert.True(Game.CloseAnswer);
        Game.Quit();
        Assert.Equal(4, Game.Launch().Core.CurrentHeart);
    }

    [Fact]
    public void ClosingTheWindowWithProgressUnsavedAsksToTryAgainOrQuitWithoutSaving()
    {
        Game.LaunchAtHome(change: record => record.CurrentCoin = 100).CloseWindow();
        Assert.True(Game.CloseAnswer);

        Game.Disk.IsFull = true;
        Game.Core.CurrentCoin = 250;
        Game.CloseWindow();
        Game.Tap(UnsavedProgress.TryAgain);
        Game.PassUntil(() => Game.Shows(Question));
        // The earlier close was answered true, so null here also shows that a new request starts
        // without an answer.
        Assert.Null(Game.CloseAnswer);

        Game.Tap("Close");
        Game.Pass(1);
        // Closing the question is a third way out: it goes away and the request gets no answer.
        Assert.Equal((false, null), (Game.Shows(Question), Game.CloseAnswer));

        Game.CloseWindow();
        Game.Disk.IsFull = false;
        Game.Tap(UnsavedProgress.TryAgain);
        Game.PassUntil(() => Game.CloseAnswer is not null);
        Assert.True(Game.CloseAnswer);
        Game.Kill();
        Assert.Equal(250, Game.Launch().Core.CurrentCoin);

        Game.Disk.IsFull = true;
        Game.Core.CurrentCoin = 400;
        Game.CloseWindow();
        Game.Tap(UnsavedProgress.QuitWithoutSaving);
        Game.PassUntil(() => Game.CloseAnswer is not null);
        Assert.False(Game.CloseAnswer);
        Game.Quit();
        // Room returns only after the quit, so the 400 coins have no chance to be written and the
        // launch finds 250.
        Game.Disk.IsFull = false;
        Assert.Equal(250, Game.Launch().Core.CurrentCoin);
    }
}
