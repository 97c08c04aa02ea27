/*
 * Sets up the "soak" command and plays its seeds side by side. Run gives each seed a SoakRun of
 * its own, whose Play returns a failure report or null, and the results are printed and added up
 * under one lock. A seed whose play breaks does not stop the others, and the exit code is 1 if any
 * broke.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace KnurlPilot.Workbench;

/// <summary>The command that plays the game as an impatient user would, and fails on whatever breaks.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = Number("--seed", 1, "Decides the player's record and every input; a seed repeats its run exactly.");
        var minutes = Number("--minutes", 30, "Minutes of game time for each seed.");
        var seeds = Number("--seeds", 1, "How many seeds to play, counting up from the first.");
        var jobs = Number("--jobs", Environment.ProcessorCount, "How many seeds to play at once.");
        var evidence = new Option<DirectoryInfo?>("--evidence")
        {
            Description = "Keep the last picture and the log of each failed seed in this folder.",
            HelpName = "DIR",
        };
        var command = new Command("soak", "Play as an impatient user would, and fail on whatever breaks.")
        {
            seed, minutes, seeds, jobs, evidence,
        };
        // Range takes a start and a count: --seed 5 with --seeds 3 plays 5, 6 and 7.
        command.SetAction(given => Run(
            Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)),
            TimeSpan.FromMinutes(given.GetValue(minutes)),
            given.GetValue(jobs),
            given.GetValue(evidence)));
        return command;
    }

    /// <summary>An option that takes a whole number from 1 up.</summary>
    public static Option<int> Number(string name, int usual, string description)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Without a single token, as when the default applies, there is nothing to check here.
            if (result.Tokens is [var token] && !(int.TryParse(token.Value, out var number) && number >= 1))
            {
                result.AddError($"{name} takes a whole number from 1 up.");
            }
        });
        return option;
    }

    private static int Run(IEnumerable<int> seeds, TimeSpan length, int jobs, DirectoryInfo? evidence)
    {
        var (passed, failed, played, tally) = (0, 0, TimeSpan.Zero, new Tally());
        // Without buffering a worker takes one seed at a time; in chunks, seeds could wait behind
        // a slow one while other workers are idle.
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            using var run = new SoakRun(seed);
            var failure = run.Play(length, evidence);
            // The lock covers the counters, the shared tally and the printing, so reports of
            // several lines do not mix. They appear in the order in which the seeds finish.
            lock (tally)
            {
                Console.WriteLine(failure ?? $"ok    {run}");
                _ = failure is null ? passed++ : failed++;
                played += run.Played;
                tally.Add(run.Tally);
            }
        });
        Console.WriteLine(tally);
        Console.WriteLine($"soak: {passed} held, {failed} broke in {played.TotalHours:0.0} hours of game time");
        return failed > 0 ? 1 : 0;
    }
}
