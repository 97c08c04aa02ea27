namespace KnurlPilot.Workbench;

/// <summary>The ways through the game that are timed. Each screen is timed the first time that its process opens it.</summary>
internal static class Tours
{
    private const int LastLevelBeforeHome = 10;

    // A level gets lighter with every board that falls.
    private const int TapsTimed = 40;

    /// <summary>From one level straight to the next, to the first sight of the home screen, and to a loss.</summary>
    public static List<SceneFigures> Beginner()
    {
        using var tour = new Tour();
        var game = tour.Game.Launch(record => record.CurrentLevel = LastLevelBeforeHome - 1);
        game.PressOnToLevel();
        tour.Visit("Booster offer", () => game.Tap("Hammer"));
        game.PressOnToLevel();
        tour.Hurry(game.PlaySolution);
        tour.Visit("First win", game.WaitForWinScreen);
        tour.Visit("Next level", game.PressOnToLevel);
        tour.Hurry(game.PlaySolution);
        tour.Visit("First home", () => game.PressOnTo("Play"));
        tour.Visit("Level from home", game.PressOnToLevel);
        tour.Hurry(() => FillSlotRow(game));
        tour.Visit("Loss", () => game.WaitFor<GameOverUI>());
        return tour.Scenes;
    }

    /// <summary>Round the home screen with every event running, then through the heaviest level.</summary>
    public static List<SceneFigures> Veteran()
    {
        using var tour = new Tour();
        var level = HeaviestLevel();
        var game = tour.Game;
        game.Launch(record =>
        {
            (record.CurrentLevel, record.LevelTutorial, record.HasTriggerTutorialRating) = (level, int.MaxValue, true);
            (record.CurrentBuildingId, record.CurrentShovel) = (3, 120);
            GameDriver.JoinRace(record, playerStep: 3, 1, 4, 6);
        });
        tour.Visit("Offers", () => game.WaitFor<IAPOfferUI>());
        game.PressOnTo("Play");
        tour.Visit("Home", () => { });

        void Scroll() => game.Drag(Screen.Size * new Vector2(0.5f, 0.3f), Screen.Size * new Vector2(0.5f, 0.8f), frames: 60);
        tour.VisitBehind("Shop", "Back", Scroll);
        tour.VisitBehind("Battle pass", "Back", Scroll);
        tour.VisitBehind("Win streak", "Back", Scroll);
        tour.VisitBehind("Toolbox treasure", "Back", Scroll);
        tour.VisitBehind("Race", "Back");
        tour.VisitBehind("Lucky spin", "Back");
        tour.VisitBehind("Profile", "OK");
        tour.VisitBehind("Settings", "Close");
        tour.Visit("City", () => game.Tap("City"), () => game.HoldUntil(() => game.Core.CurrentShovel == 0));

        tour.Visit($"Level {level}", game.PressOnToLevel, () => game.PlaySolution(..TapsTimed));
        tour.Hurry(() => game.PlaySolution(TapsTimed..));
        tour.Visit("Win", game.WaitForWinScreen);
        tour.Visit("Home after a win", () => game.PressOnTo("Play"));
        return tour.Scenes;
    }

    /// <summary>The number of the level with the most bolts, and among those the most boards.</summary>
    private static int HeaviestLevel()
    {
        // Counted in the text: reading a level before the game does would make its first level quicker to start.
        var files = Directory.GetFiles(Content.PathOf("levels"), "level-???.json").Order();
        return 1 + files.Select(File.ReadAllText).Index()
            .MaxBy(file => (file.Item.AsSpan().Count("\"at\""), file.Item.AsSpan().Count("\"outline\""))).Index;
    }

    private static void FillSlotRow(GameDriver game)
    {
        while (!game.Puzzle.IsGameOver)
        {
            if (game.FreeBolts.MinBy(bolt => bolt.CanCollectToBox()) is { } bolt)
            {
                game.TapBolt(bolt);
            }

            game.TryPassUntil(() => game.Puzzle.IsGameOver, seconds: 0.5);
        }
    }
}
