/*
 * Builds the JSON text of a level by hand, from the outside in, which gives control over where
 * lines break. Write fills the outer template, and Layer, Board, Bolt and Obstacle each turn one
 * record into an object. They hand optional values to Fields as null when these have their
 * default, and Fields drops them. Indents are fixed numbers that must agree between the nested
 * calls.
 */
using System.Text.Json;

/// <summary>Writes a level file for people to read: one bolt or obstacle a line, and no field that has its default.</summary>
internal static class LevelWriter
{
    /// <summary>
    /// With two dollar signs only double braces insert a value, so single ones are plain JSON. The
    /// blank last line ends the text with a line break.
    /// </summary>
    public static string Write(LevelFile level) => $$"""
        {
          "name": {{Quoted(level.Name)}},
          "difficulty": "{{level.Difficulty}}",
          "time": {{Number(level.Time)}},
          "scale": {{Number(level.Scale)}},
          "boxes": {{Quoted(level.Boxes)}},
          "layers": {{Lines(level.Layers.Select(Layer), 2)}}
        }

        """;

    private static string Layer(LayerEntry layer) => $"{{ \"boards\": {Lines(layer.Boards.Select(Board), 4)} }}";

    /// <summary>
    /// The separator's eight spaces line the fields up behind the brace that Lines puts at column
    /// six.
    /// </summary>
    private static string Board(BoardEntry board) => Fields(
        ",\n        ",
        ("outline", Quoted(board.Outline)),
        ("round", board.Round > 0 ? Number(board.Round) : null),
        ("tint", Quoted(board.Tint)),
        ("bolts", Lines(board.Bolts.Select(Bolt), 8)),
        ("obstacles", board.Obstacles.Count > 0 ? Lines(board.Obstacles.Select(Obstacle), 8) : null));

    private static string Bolt(BoltEntry bolt) => Fields(
        ", ",
        ("at", $"[{Number(bolt.At.X)}, {Number(bolt.At.Y)}]"),
        ("color", Quoted(bolt.Color)),
        ("kind", bolt.Kind == TypeBolt.Normal ? null : Quoted(bolt.Kind)),
        ("id", bolt.Id is null ? null : Quoted(bolt.Id)));

    private static string Obstacle(ObstacleEntry obstacle) => Fields(
        ", ",
        ("kind", Quoted(obstacle.Kind)),
        ("bolt", Quoted(obstacle.Bolt)),
        ("to", obstacle.To.Count > 0 ? $"[{string.Join(", ", obstacle.To.Select(Quoted))}]" : null),
        ("closed", obstacle.Closed ? "true" : null),
        ("moves", obstacle.Moves > 0 ? Number(obstacle.Moves) : null));

    private static string Fields(string separator, params (string Name, string? Value)[] fields)
    {
        var written = fields.Where(field => field.Value is not null).Select(field => $"\"{field.Name}\": {field.Value}");
        return $"{{ {string.Join(separator, written)} }}";
    }

    /// <summary>
    /// The indent is that of the closing bracket, and items stand two deeper: 2 puts them behind
    /// four spaces.
    /// </summary>
    private static string Lines(IEnumerable<string> items, int indent)
    {
        var margin = "\n" + new string(' ', indent);
        return $"[{string.Join(",", items.Select(item => $"{margin}  {item}"))}{margin}]";
    }

    /// <summary>
    /// Going through ToString writes an enum as its name; the serializer adds the quotes and
    /// escapes.
    /// </summary>
    private static string Quoted(object value) => JsonSerializer.Serialize(value.ToString());

    // Adding zero turns a negative zero into a plain one.
    private static string Number(float value) => (MathF.Round(value, 3) + 0f).ToString("0.###");
}
