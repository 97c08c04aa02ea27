using System.Collections.Concurrent;

namespace KnurlPilot.Workbench;

/// <summary>Does one job for many levels on all cores, and reports its progress and the levels that fail.</summary>
internal static class LevelBatch
{
    private const int ProgressEvery = 10;

    /// <summary>The results of the levels that did not fail, in the order given.</summary>
    public static List<(LevelRecipe Recipe, T Result)> Run<T>(
        string verb, IReadOnlyList<LevelRecipe> levels, Func<LevelRecipe, T> job)
    {
        var results = new ConcurrentDictionary<LevelRecipe, T>();
        var done = 0;

        // The largest go first and one at a time, so that no core is left with a long tail.
        var queue = Partitioner.Create(levels.OrderByDescending(level => level.Bolts), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, level =>
        {
            try
            {
                results[level] = job(level);
            }
            catch (Exception fault)
            {
                var reason = fault is LevelFault or ContentException ? fault.Message : fault.ToString();
                Console.Error.WriteLine($"{level.Name} FAILED: {reason}");
            }

            if (Interlocked.Increment(ref done) is var count && count % ProgressEvery == 0)
            {
                Console.Error.WriteLine($"{verb} {count} of {levels.Count}");
            }
        });
        return [.. levels.Where(results.ContainsKey).Select(level => (level, results[level]))];
    }

    /// <summary>Prints the last line of a command, and returns its exit code.</summary>
    public static int Conclude(int passed, int of)
    {
        Console.WriteLine($"levels: {passed} passed, {of - passed} failed");
        return passed == of ? 0 : 1;
    }
}
