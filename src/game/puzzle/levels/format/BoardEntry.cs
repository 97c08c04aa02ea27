/// <summary>One board, whose outline is SVG path data, filled even-odd.</summary>
public sealed record BoardEntry(string Outline, ColorBolt Tint, IReadOnlyList<BoltEntry> Bolts)
{
    /// <summary>The radius that sharp corners are rounded with.</summary>
    public float Round { get; init; }

    public IReadOnlyList<ObstacleEntry> Obstacles { get; init; } = [];

    public Shape ToShape() => Shape.Parse(Outline).Rounded(Round);
}
