namespace KnurlPilot.Workbench;

/// <summary>A level of one board that is quick to win and to lose in every way, for trying the screens around a level.</summary>
public static class PracticeLevel
{
    public const int Seconds = 20;

    /// <summary>A green box's three, then enough red ones to fill a slot row that is as long as it gets.</summary>
    public const int Bolts = 12;

    private const int BoltsInBox = 3;
    private const int LastLevelStartedAtLaunch = 10;

    /// <summary>The level, with the obstacles or the clock that it takes to lose it in that way.</summary>
    public static LevelFile For(LoseCondition loss, bool isHard = false)
    {
        List<BoltEntry> bolts = [.. Enumerable.Range(0, Bolts).Select(Bolt)];
        IEnumerable<ObstacleEntry> obstacles = loss switch
        {
            LoseCondition.FREEZED_BLOT => bolts.Select(bolt => new ObstacleEntry(ObstacleKind.Ice, bolt.Id!)),
            LoseCondition.CLOSED_SHUTTER =>
                bolts.Select(bolt => new ObstacleEntry(ObstacleKind.Shutter, bolt.Id!) { Closed = true }),
            LoseCondition.EXPLODED_BOMB => [new ObstacleEntry(ObstacleKind.Bomb, bolts[^1].Id!) { Moves = 1 }],
            _ => [],
        };
        var board = new BoardEntry("M-5 -4H5V4H-5Z", ColorBolt.Yellow, bolts) { Round = 0.8f, Obstacles = [.. obstacles] };
        return new LevelFile("Practice", "0nnn 6nnn 6nnn 6nnn ", [new LayerEntry([board])])
        {
            Time = Seconds,
            Difficulty = (loss == LoseCondition.TIME_OUT, isHard) switch
            {
                (true, true) => LevelDifficulty.TimeHard,
                (true, false) => LevelDifficulty.Time,
                (false, true) => LevelDifficulty.Hard,
                _ => LevelDifficulty.Normal,
            },
        };
    }

    /// <summary>Launches into that level number, past every tutorial, in a game made of this one level.</summary>
    public static GameDriver LaunchInPractice(
        this GameDriver game, int level, LevelFile? file = null, Action<UserProfileData>? change = null) =>
        game.WithLevel(file ?? For(LoseCondition.OUT_OF_SPACE)).LaunchInLevelNumber(level, change);

    /// <summary>Launches into the level that the list has under that number, past every tutorial, and waits until it takes taps.</summary>
    public static GameDriver LaunchInLevelNumber(this GameDriver game, int level, Action<UserProfileData>? change = null)
    {
        game.Launch(record =>
        {
            record.CurrentLevel = Math.Min(level, LastLevelStartedAtLaunch);
            (record.LevelTutorial, record.HasTriggerTutorialRating) = (int.MaxValue, true);
            change?.Invoke(record);
        });
        game.WaitFor<ActionPhaseUI>();
        if (level > LastLevelStartedAtLaunch)
        {
            game.Core.CurrentLevel = level;
            ActionPhaseManager.Instance.ShowTopUI();
            game.Puzzle.InitNewGame();
            TutorialManager.Instance.CheckAndTriggerTutorial();
        }

        return game.WaitForTaps();
    }

    /// <summary>Taps that many bolts of a colour, each once nothing lies over the level and the one before has landed.</summary>
    public static void Unscrew(this GameDriver game, ColorBolt color, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            game.WaitForLevel().TapBolt(game.FreeBolts.First(bolt => bolt.ColorBolt == color));
            game.WaitForRest();
        }
    }

    public static VictoryUI WinPractice(this GameDriver game)
    {
        game.WaitForLevel().WinLevel();
        return game.WaitFor<VictoryUI>();
    }

    /// <summary>Plays the level that <see cref="For"/> made to its loss, and waits for the lose screen's last button.</summary>
    public static GameOverUI LosePractice(this GameDriver game, LoseCondition loss = LoseCondition.OUT_OF_SPACE)
    {
        if (loss is LoseCondition.EXPLODED_BOMB or LoseCondition.TIME_OUT)
        {
            game.Unscrew(ColorBolt.Green);
        }

        while (loss == LoseCondition.OUT_OF_SPACE && !game.Puzzle.IsGameOver)
        {
            game.Unscrew(ColorBolt.Red);
        }

        game.PassUntil(() => game.Find<GameOverUI>() is not null, "the lose screen", seconds: 60);
        game.Pass(1.6);
        return game.Find<GameOverUI>()!;
    }

    private static BoltEntry Bolt(int index) =>
        new(new Vector2((index % 4 * 2.4f) - 3.6f, 2.5f - (index / 4 * 2.5f)),
            index < BoltsInBox ? ColorBolt.Green : ColorBolt.Red)
        {
            Id = $"b{index}",
        };
}
