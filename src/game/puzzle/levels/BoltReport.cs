/// <summary>The table that shows an author whether a level's boards carry the bolts that its boxes ask for.</summary>
internal static class BoltReport
{
    private const string LayerPrefix = "Layer ";

    /// <summary>
    /// Enum.GetValues sorts by value, so both tables list their colours in the same order.
    /// </summary>
    private static readonly ColorBolt[] Colors = Enum.GetValues<ColorBolt>();

    public static string Write(LevelData level) => $"{Comparison(level)}\n{Layers(level.Node)}";

    private static string Comparison(LevelData level)
    {
        // Both sides are flattened to one Bolt per hole or per bolt, so that Counts can treat them
        // alike and the lengths of the lists serve as totals.
        var boxes = level.ListBolt.SelectMany(box => Each(box.colorBolt, box.GetBoltQuantity())).ToList();
        var boards = level.ListBoards.SelectMany(board => board.GetBoltQuantity())
            .SelectMany(color => Each(color.Key, color.Value)).ToList();
        // The two sides are compared as text, which works because Counts puts the kinds in a fixed
        // order, whatever order the boxes and boards have them in.
        var rows = Colors.Select(color => (Color: color, Box: Counts(boxes, color), Board: Counts(boards, color))).ToList();
        var table = rows.Where(row => row.Box != "").Select(row =>
            $"{Title(row.Color)}\t{row.Box}\t{(row.Box == row.Board ? row.Board : Marked("#bd0006", row.Board))}\n");
        // The verdict goes over the rows and not the table, which leaves out colours that no box
        // asks for, so a colour found only on boards still counts as a mismatch.
        var verdict = rows.All(row => row.Box == row.Board)
            ? Marked("#00bd1d", "\nBolt is matched")
            : Marked("#bd0006", "\nBolt is not matched");
        return $"Color        \tBox\tBoard\n{string.Concat(table)}Total:\t\t{boxes.Count}\t{boards.Count}{verdict}";
    }

    private static string Layers(Node root)
    {
        // Layers whose names are equal once the prefix is gone share one column, and layers
        // without children get none.
        var layers = root.Children.Where(layer => layer.Children.Count > 0)
            .GroupBy(layer => layer.Name.Replace(LayerPrefix, ""), (key, named) =>
                (Key: key, Bolts: named.SelectMany(BoltsOf).ToList()))
            .ToList();
        var rows = Colors.Where(color => layers.Any(layer => Counts(layer.Bolts, color) != ""))
            .Select(color => $"{Title(color)}\t{string.Concat(layers.Select(layer => Counts(layer.Bolts, color) + "\t"))}\n");
        return $"\nLayer\t\t{string.Join('\t', layers.Select(layer => layer.Key))}\n{string.Concat(rows)}"
            + $"Total:\t\t{string.Join('\t', layers.Select(layer => layer.Bolts.Count))}";
    }

    /// <summary>
    /// Obstacles hang under a board's node too, so bolts are picked by the start of the name that
    /// LevelBuilder gives them.
    /// </summary>
    private static IEnumerable<Bolt> BoltsOf(Node layer) => layer.Children.SelectMany(board => board.Children)
        .Where(node => node.Name.StartsWith("Bolt", StringComparison.Ordinal))
        .Select(node => node.Get<BoltCtrl>())
        .Select(bolt => new Bolt(bolt.TypeBolt, bolt.ColorBolt));

    private static IEnumerable<Bolt> Each(ColorBolt color, IEnumerable<KeyValuePair<TypeBolt, int>> counts) =>
        counts.SelectMany(count => Enumerable.Repeat(new Bolt(count.Key, color), count.Value));

    /// <summary>
    /// Three normal bolts give "3n ". A colour without bolts gives an empty string, which both
    /// tables test for to drop its row.
    /// </summary>
    private static string Counts(List<Bolt> bolts, ColorBolt color) => string.Concat(bolts
        .Where(bolt => bolt.colorBolt == color)
        .CountBy(bolt => bolt.typeBolt)
        .OrderBy(count => count.Key)
        .Select(count => $"{count.Value}{char.ToLowerInvariant(count.Key.ToString()[0])} "));

    private static string Title(ColorBolt color) => $"{(int)color}.{color,-12}";

    private static string Marked(string color, string text) => $"<b><color={color}>{text}</color></b>";
}
