/*
 * Parses the embedded plan.txt into recipes once and shares the list with the level commands. A
 * line loses its comment and outer spaces, is dropped if nothing remains, and is otherwise split
 * at spaces into ten fixed columns and any number of mechanics. Rows keep their order in the text,
 * and one malformed row makes the whole list fail.
 */
namespace KnurlPilot.Workbench;

/// <summary>The table of levels in plan.txt.</summary>
internal static class LevelPlan
{
    private const string AlternativeSuffix = "-easy";
    private const string Star = "star";

    /// <summary>The levels in the order of play, then the easier alternatives.</summary>
    public static IReadOnlyList<LevelRecipe> Recipes { get; } =
        [.. LevelSources.Lines("plan.txt").Select(LevelSources.Bare).Where(row => row.Length > 0).Select(ReadRow)];

    private static LevelRecipe ReadRow(string row)
    {
        if (row.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not
            [var level, var motif, var seed, var bolts, var layers, var scale, var kind,
             var colors, var boxes, var aim, .. var more])
        {
            throw new FormatException($"plan.txt: \"{row}\" has fewer than ten columns.");
        }

        var mechanics = more.SelectMany(Repeated).ToList();
        return new LevelRecipe(
            int.Parse(level.Replace(AlternativeSuffix, "")), level.EndsWith(AlternativeSuffix), motif, int.Parse(seed),
            int.Parse(bolts), int.Parse(layers), float.Parse(scale), Enum.Parse<LevelDifficulty>(kind))
        {
            // Box sizes are single digits run together, so "334" gives 3, 3 and 4. The aim is a
            // percentage: 85 becomes 0.85.
            Colors = int.Parse(colors),
            BoxSizes = [.. boxes.Select(digit => digit - '0')],
            Aim = int.Parse(aim) / 100.0,
            Stars = mechanics.Count(name => name == Star),
            Obstacles = [.. mechanics.Where(name => name != Star).Select(Obstacle)],
        };
    }

    private static ObstacleKind Obstacle(string name) => Enum.Parse<ObstacleKind>(name, ignoreCase: true);

    /// <summary>
    /// "star:2" yields "star" twice and so adds two stars; a name without a count yields itself
    /// once.
    /// </summary>
    private static IEnumerable<string> Repeated(string mechanic) =>
        mechanic.Split(':') is [var name, var count] ? Enumerable.Repeat(name, int.Parse(count)) : [mechanic];
}
