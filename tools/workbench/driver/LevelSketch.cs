namespace KnurlPilot.Workbench;

/// <summary>A small level of straight bars, written in a line or two, for tests and pictures.</summary>
/// <param name="boxes">The box code.</param>
public sealed class LevelSketch(string boxes)
{
    private const float BoltSpacing = 2;

    private readonly List<(int Layer, BoardEntry Board)> _boards = [];
    private readonly List<ObstacleEntry> _obstacles = [];

    public static implicit operator LevelFile(LevelSketch sketch) => sketch.ToFile();

    /// <summary>Adds a level bar with its middle at that point, and a bolt every two units along it.</summary>
    /// <param name="bolts">For each bolt its colour digit, its id, and a * if it is a star, as in "0a 0b 2c*".</param>
    public LevelSketch Bar(string bolts, float y, float x = 0, int layer = 0)
    {
        var tokens = bolts.Split(' ');
        var half = tokens.Length * BoltSpacing / 2;
        Vector2 Place(int index) => new(x - half + ((index + 0.5f) * BoltSpacing), y);

        BoltEntry[] entries = [.. tokens.Select((token, i) => new BoltEntry(Place(i), (ColorBolt)(token[0] - '0'))
        {
            Id = token[1..].TrimEnd('*'),
            Kind = token.EndsWith('*') ? TypeBolt.Star : TypeBolt.Normal,
        })];
        var outline = $"M{x - half + 0.1f} {y - 0.9f}H{x + half - 0.1f}V{y + 0.9f}H{x - half + 0.1f}Z";
        _boards.Add((layer, new BoardEntry(outline, (ColorBolt)(((3 * _boards.Count) + 1) % 10), entries) { Round = 0.7f }));
        return this;
    }

    public LevelSketch With(ObstacleKind kind, string bolt, params string[] to) =>
        With(new ObstacleEntry(kind, bolt) { To = to });

    public LevelSketch With(ObstacleEntry obstacle)
    {
        _obstacles.Add(obstacle);
        return this;
    }

    public LevelFile ToFile() => new("Sketch", boxes, [.. _boards.GroupBy(board => board.Layer, board => board.Board)
        .OrderBy(layer => layer.Key)
        .Select(layer => new LayerEntry([.. layer.Select(board => board with
        {
            Obstacles = _obstacles.FindAll(obstacle => board.Bolts.Any(bolt => bolt.Id == obstacle.Bolt)),
        })]))]);
}
