/*
 * Plays the level files with both bots and prints one row per level, then a summary per
 * difficulty, with the alternatives as a group of their own. The levels are graded in parallel,
 * and the table is printed only after the last is done. Being on the curve takes both bots'
 * counts, and the exit code is 0 only if all the chosen levels are.
 */
namespace KnurlPilot.Workbench;

/// <summary>Lets the two bots play the shipped levels in the real game, and holds their wins against the curve.</summary>
internal static class LevelGrades
{
    public static int Run(IReadOnlyList<LevelRecipe> levels)
    {
        var grades = LevelBatch.Run("graded", levels, Grade.Of).ConvertAll(graded => graded.Result);
        Console.WriteLine($"{"level",-16}{"difficulty",-12}{"bolts",5}{"sensible",10}{"guessing",10}");
        foreach (var grade in grades)
        {
            Console.WriteLine($"{grade.Level.Name,-16}{grade.Level.Difficulty,-12}{grade.Level.Bolts,5}{Rate(grade.Sensible),10}"
                + $"{Rate(grade.Guessing),10}  {new string('#', grade.Sensible)}{(grade.IsOnCurve ? "" : "  OFF THE CURVE")}");
        }

        Console.WriteLine();
        foreach (var kind in grades.GroupBy(grade => grade.Level.IsAlternative ? "Alternative" : $"{grade.Level.Difficulty}"))
        {
            Console.WriteLine($"{kind.Key,-12}{kind.Count(),4} levels   sensible {Spread(kind.Select(grade => grade.Sensible))}"
                + $"   guessing {Spread(kind.Select(grade => grade.Guessing))}");
        }

        // A level whose grading threw is missing from the grades but still part of the total, so
        // it counts as failed, just like one off the curve.
        return LevelBatch.Conclude(grades.Count(grade => grade.IsOnCurve), levels.Count);
    }

    /// <summary>
    /// Takes a double because an average comes here as well as whole counts. If Games were 40, 30
    /// wins would print as 75%.
    /// </summary>
    private static string Rate(double wins) => $"{100 * wins / WinCurve.Games:0}%";

    private static string Spread(IEnumerable<int> wins) => $"{Rate(wins.Average()),4} ({Rate(wins.Min())} to {Rate(wins.Max())})";

    /// <summary>How many of its games on one level each kind of player won.</summary>
    private sealed record Grade(LevelRecipe Level, int Sensible, int Guessing)
    {
        public bool IsOnCurve => WinCurve.ForSensible(Level).Holds(Sensible) && WinCurve.ForGuessing(Level).Holds(Guessing);

        public static Grade Of(LevelRecipe level)
        {
            using var trial = new LevelTrial(LevelFile.Read(level.Name));
            return new Grade(level, Wins(Bot.Sensible), Wins(Bot.Guessing));

            // The seeds run from 0 to Games - 1, so a rerun plays the same seeds. Play returns
            // null for a game that was not won.
            int Wins(Bot bot) => Enumerable.Range(0, WinCurve.Games).Count(seed => trial.Play(bot, seed) is not null);
        }
    }
}
