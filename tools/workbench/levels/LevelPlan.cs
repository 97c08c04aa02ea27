namespace KnurlPilot.Workbench;

/// <summary>The table of levels in plan.txt.</summary>
internal static class LevelPlan
{
    private const string AlternativeSuffix = "-easy";

    /// <summary>The levels in the order of play, then the easier alternatives.</summary>
    public static IReadOnlyList<LevelRecipe> Recipes { get; } =
        [.. LevelSources.Lines("plan.txt").Select(LevelSources.Bare).Where(row => row.Length > 0).Select(ReadRow)];

    private static LevelRecipe ReadRow(string row) =>
        row.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            is [var level, var motif, var seed, var bolts, var layers, var scale, var difficulty]
            ? new LevelRecipe(
                int.Parse(level.Replace(AlternativeSuffix, "")), level.EndsWith(AlternativeSuffix), motif, int.Parse(seed),
                int.Parse(bolts), int.Parse(layers), float.Parse(scale), Enum.Parse<LevelDifficulty>(difficulty))
            : throw new FormatException($"plan.txt: \"{row}\" does not have seven columns.");
}
