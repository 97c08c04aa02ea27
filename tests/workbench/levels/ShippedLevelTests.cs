/*
 * Launches the game and holds its level list, tutorials and screen layout against the plan and the
 * level files. The first test compares the running configuration with the plan; the second
 * measures the interface once in level 1 and applies those bounds to the bolts of every recipe's
 * level, read from its file.
 */
namespace KnurlPilot.Tests;

/// <summary>That the game plays the plan's levels, and that they keep step with the tutorials and fit the screen.</summary>
public sealed class ShippedLevelTests
{
    [Fact]
    public void TheGameListsThePlansLevelsAndEachMechanicFirstAppearsWithItsTutorial()
    {
        using var game = new GameDriver().Launch();
        var list = GameCore.CONFIG.levelListConfig;
        var levels = Enumerable.Range(1, list.GetLevelCount()).Select(list.GetLevel).ToList();
        (TutorialType Tutorial, Func<LevelFile, bool> Has)[] mechanics =
        [
            (TutorialType.MODE_STAR, level => level.AllBolts().Any(bolt => bolt.Kind == TypeBolt.Star)),
            (TutorialType.MODE_LINE, With(ObstacleKind.Rope)),
            (TutorialType.MODE_FREEZE, With(ObstacleKind.Ice)),
            (TutorialType.MODE_SHUTTER, With(ObstacleKind.Shutter)),
            (TutorialType.MODE_BOMB, With(ObstacleKind.Bomb)),
            (TutorialType.MODE_CHAIN, With(ObstacleKind.Chain)),
            (TutorialType.MODE_KEYLOCK, With(ObstacleKind.KeyLock)),
            (TutorialType.MODE_TIMER, level => level.Difficulty is LevelDifficulty.Time or LevelDifficulty.TimeHard),
        ];

        Assert.Equal(
            LevelPlan.Recipes.Where(recipe => !recipe.IsAlternative).Select(recipe => (recipe.Name, recipe.Difficulty)),
            levels.Select(level => (level.Name, level.Difficulty)));
        // FindIndex counts from 0 and levels from 1. A mechanic that no level has would give 0.
        Assert.All(mechanics, mechanic => Assert.Equal(
            GameCore.CONFIG.tutorialConfig.GetTutorialByType(mechanic.Tutorial)!.Level,
            levels.FindIndex(level => mechanic.Has(level.File)) + 1));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void EveryBoltLiesOnTheScreenAndClearOfTheHud(int width, int height)
    {
        using var game = new GameDriver { ScreenSize = (width, height) };
        game.LaunchInLevelNumber(1).WaitForLevel();
        // Only graphics that are running count, so hidden parts of the interface set no bounds.
        var hud = game.Find<ActionPhaseUI>()!.Node.FindAllBelow<Graphic>().Where(graphic => graphic.IsRunning).ToList();
        var (view, middle) = (Camera.Main!.View, game.Puzzle.Level.Node.Position);
        // Y grows upwards: the floor is the highest top edge among the graphics that end below the
        // level's middle.
        var floor = hud.Select(graphic => graphic.Node.WorldRect.Max.Y).Where(top => top < middle.Y).Max();
        var ceiling = game.Puzzle.SlotRow.Node.Position.Y - 1;

        Assert.All(LevelPlan.Recipes.Select(recipe => LevelFile.Read(recipe.Name)), level => Assert.All(level.AllBolts(), bolt =>
        {
            // The bolt's place and its head both shrink with the level's scale, and the head is
            // taken as a square around the bolt.
            var head = Rect.Around(middle + (bolt.At * level.Scale), new Vector2(2 * LayoutRules.HeadRadius * level.Scale));
            var isClear = head.Y >= floor && head.Max.Y <= ceiling && head.X >= view.X && head.Max.X <= view.Max.X;
            Assert.True(isClear, $"{level.Name}: the bolt at {bolt.At}");
        }));
    }

    /// <summary>
    /// Builds a test for whether any board of a level carries this kind of obstacle.
    /// </summary>
    private static Func<LevelFile, bool> With(ObstacleKind kind) =>
        level => level.AllBoards().SelectMany(board => board.Obstacles).Any(obstacle => obstacle.Kind == kind);
}
