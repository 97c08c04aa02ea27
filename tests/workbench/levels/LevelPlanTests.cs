/*
 * Checks the order, variety and pacing of the plan's main levels, leaving the alternatives out.
 */
namespace KnurlPilot.Tests;

/// <summary>The variety and the rhythm that an edit of the plan must not break.</summary>
public sealed class LevelPlanTests
{
    private readonly List<LevelRecipe> _levels = [.. LevelPlan.Recipes.Where(recipe => !recipe.IsAlternative)];

    [Fact]
    public void LevelsAreNumberedInOrderAndNoMotifReturnsWithinFifteen()
    {
        Assert.Equal(Enumerable.Range(1, _levels.Count), _levels.Select(level => level.Number));
        // Numbers start at 1, so Skip(level.Number) begins just after the level itself: level 1 is
        // compared with 2 to 16.
        Assert.All(_levels, level =>
            Assert.DoesNotContain(_levels.Skip(level.Number).Take(15), next => next.Motif == level.Motif));
    }

    [Fact]
    public void ASmallerEasyLevelFollowsEveryHardOne()
    {
        // Zip drops the last level, which has no follower.
        foreach (var (hard, next) in _levels.Zip(_levels.Skip(1)).Where(pair => pair.First.IsHard))
        {
            Assert.True(!next.IsHard && next.Bolts < hard.Bolts, next.Name);
        }
    }
}
