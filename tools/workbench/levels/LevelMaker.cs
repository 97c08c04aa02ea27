namespace KnurlPilot.Workbench;

/// <summary>Makes one level: the model proposes deals, and the first that the real game bears out is kept.</summary>
internal static class LevelMaker
{
    private const int SolutionTries = 30;

    // A bolt takes two seconds or so, with the waits for boxes and boards; the rest is time to think.
    private const float SecondsPerBolt = 3;
    private const float HardSecondsPerBolt = 2.7f;
    private const int ClockStep = 10;

    /// <exception cref="LevelFault">No deal meets the recipe, or a bot met a dead end.</exception>
    public static (LevelFile Level, IReadOnlyList<int> Solution) Make(LevelRecipe recipe, Composition composition)
    {
        var model = new CoverModel(composition);
        foreach (var deal in new DealSearch(recipe, model).Proposals())
        {
            var level = WithClock(deal.ToFile(recipe, composition), recipe);
            if (IsOnCurve(recipe, level) && Solve(level, Bot.Careful(model)) is { } solution)
            {
                return (level, solution);
            }
        }

        throw new LevelFault("no deal meets its row of the plan; try another seed, other colours or fewer obstacles");
    }

    private static LevelFile WithClock(LevelFile level, LevelRecipe recipe)
    {
        var seconds = recipe.Bolts * (recipe.IsHard ? HardSecondsPerBolt : SecondsPerBolt);
        return recipe.IsTimed ? level with { Time = MathF.Ceiling(seconds / ClockStep) * ClockStep } : level;
    }

    private static bool IsOnCurve(LevelRecipe recipe, LevelFile level)
    {
        using var trial = new LevelTrial(level);
        return WinCurve.ForSensible(recipe).IsMet(seed => trial.Play(Bot.Sensible, seed) is not null)
            && WinCurve.ForGuessing(recipe).IsMet(seed => trial.Play(Bot.Guessing, seed) is not null);
    }

    // A win that hung on just how some board fell does not survive another pace and frame rate, and is passed over.
    private static List<int>? Solve(LevelFile level, Bot bot) => Enumerable.Range(0, SolutionTries)
        .Select(seed =>
        {
            using var trial = new LevelTrial(level);
            return trial.Play(bot, seed);
        })
        .FirstOrDefault(taps => taps is not null && Solutions.Fault(level, taps) is null);
}
