using KnurlPilot.Workbench;

namespace KnurlPilot.Tests;

/// <summary>That the game plays the plan's levels, and that they keep step with the tutorials.</summary>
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
        Assert.All(mechanics, mechanic => Assert.Equal(
            GameCore.CONFIG.tutorialConfig.GetTutorialByType(mechanic.Tutorial)!.Level,
            levels.FindIndex(level => mechanic.Has(level.File)) + 1));
    }

    private static Func<LevelFile, bool> With(ObstacleKind kind) =>
        level => level.AllBoards().SelectMany(board => board.Obstacles).Any(obstacle => obstacle.Kind == kind);
}
