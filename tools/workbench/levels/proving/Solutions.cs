namespace KnurlPilot.Workbench;

/// <summary>The recorded solutions, which are kept beside the plan and not shipped.</summary>
internal static class Solutions
{
    private const string Heading =
        "# Written by `levels build`: the bolts to tap, counted from 0 in the order of the level's file.";

    private static string FilePath => WorkingTree.PathOf("tools/workbench/levels/solutions.txt");

    public static Dictionary<string, IReadOnlyList<int>> Read() => File.ReadLines(FilePath)
        .Select(LevelSources.Bare)
        .Where(line => line.Length > 0)
        .Select(line => line.Split(' '))
        .ToDictionary(words => words[0], IReadOnlyList<int> (words) => [.. words.Skip(1).Select(int.Parse)]);

    public static void Write(IReadOnlyDictionary<string, IReadOnlyList<int>> solutions) => File.WriteAllText(
        FilePath,
        string.Concat(LevelPlan.Recipes.Select(recipe => recipe.Name).Where(solutions.ContainsKey)
            .Select(name => $"{name} {string.Join(' ', solutions[name])}\n").Prepend(Heading + "\n")));

    /// <summary>
    /// Replays a solution at 30 and at 60 frames a second, and says what goes wrong, if anything: also a board that twitches or
    /// takes too long to come to rest.
    /// </summary>
    public static string? Fault(LevelFile level, IReadOnlyList<int> solution) => Fault(level, solution, out _);

    /// <inheritdoc cref="Fault(LevelFile, IReadOnlyList{int})"/>
    /// <param name="settling">How the boards came to rest in the replays that won.</param>
    public static string? Fault(LevelFile level, IReadOnlyList<int> solution, out Settling settling)
    {
        settling = Settling.None;
        foreach (var frameRate in (int[])[30, 60])
        {
            using var trial = new LevelTrial(level, frameRate);
            if (!trial.BoltsMatchBoxes())
            {
                return "the bolts do not match the boxes";
            }

            try
            {
                settling += trial.Replay(solution);
            }
            catch (LevelFault fault)
            {
                return $"at {frameRate} frames a second, {fault.Message}";
            }
        }

        return settling.Fault;
    }
}
