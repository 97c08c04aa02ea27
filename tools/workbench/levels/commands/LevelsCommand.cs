/*
 * Builds the "levels" command, whose four subcommands share the --only option. Each subcommand
 * passes the chosen recipes to its runner, and the number that the runner returns becomes the exit
 * code. The check has its runner here: it replays the recorded solutions in parallel and adds up
 * what the replays report about settling.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace KnurlPilot.Workbench;

/// <summary>The commands that make, prove, grade and picture the levels.</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var only = new Option<IReadOnlyList<LevelRecipe>>("--only")
        {
            Description = "Only these levels and their alternatives, such as 12 or 1-10,45.",
            Recursive = true,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = result =>
            {
                // The arity guarantees the one token that is read here. An empty choice is an
                // error, so a mistyped number does not pass as a run over no levels.
                var chosen = Choose(result.Tokens[0].Value);
                if (chosen.Count == 0)
                {
                    result.AddError("--only takes numbers and ranges of the plan's levels, such as 1-10,45.");
                }

                return chosen;
            },
        };
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the sheets go." };
        var sheet = Subcommand(
            "sheet", "Draw contact sheets.", (levels, given) => LevelSheets.Run(levels, given.GetRequiredValue(folder)));
        sheet.Add(folder);
        return new Command("levels", "Make, prove, grade and picture the levels.")
        {
            only,
            Subcommand("build", "Remake the level files, lists and solutions.", (levels, _) => LevelBuild.Run(levels)),
            Subcommand("check", "Run the bolt report and replay every solution.", (levels, _) => Check(levels)),
            Subcommand("grade", "Print the bots' win rates.", (levels, _) => LevelGrades.Run(levels)),
            sheet,
        };

        Command Subcommand(string name, string description, Func<IReadOnlyList<LevelRecipe>, ParseResult, int> run)
        {
            var command = new Command(name, description);
            // Without --only the value is null, and the whole plan is taken.
            command.SetAction(given => run(given.GetValue(only) ?? LevelPlan.Recipes, given));
            return command;
        }
    }

    /// <summary>
    /// "12" splits into a single piece, which serves as both ends; "1-10" includes 1 and 10. A
    /// range that does not parse, or runs backwards, matches nothing, while its neighbours still
    /// count. Filtering the plan keeps its order and takes a level once even if ranges overlap.
    /// Alternatives come along because they share their level's number.
    /// </summary>
    private static List<LevelRecipe> Choose(string ranges) => [.. LevelPlan.Recipes.Where(level => ranges.Split(',')
        .Select(range => range.Split('-'))
        .Any(ends => int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
            && level.Number >= first && level.Number <= last))];

    private static int Check(IReadOnlyList<LevelRecipe> levels)
    {
        var solutions = Solutions.Read();
        var settlings = new ConcurrentBag<Settling>();
        var proven = LevelBatch.Run("checked", levels, level =>
        {
            var solution = solutions.GetValueOrDefault(level.Name) ?? throw new LevelFault("it has no recorded solution");
            var fault = Solutions.Fault(LevelFile.Read(level.Name), solution, out var settling);
            // Added before the verdict, so that a level whose replay fails still counts in the
            // report. The jobs run on several threads, hence the concurrent bag.
            settlings.Add(settling.In(level.Name));
            return fault is null ? solution : throw new LevelFault(fault);
        });
        // The bag has no fixed order, so the twitches are sorted below to print alike from run to
        // run.
        var settling = settlings.Aggregate(Settling.None, (sum, level) => sum + level);
        Console.WriteLine(settling);
        foreach (var twitch in settling.Twitches.Order(StringComparer.Ordinal))
        {
            Console.WriteLine($"  twitch: {twitch}");
        }

        return LevelBatch.Conclude(proven.Count, levels.Count);
    }
}
