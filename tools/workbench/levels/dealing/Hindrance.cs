namespace KnurlPilot.Workbench;

/// <summary>An <see cref="ObstacleEntry"/> whose bolts are still numbers.</summary>
internal sealed record Hindrance(ObstacleKind Kind, int Bolt, BoltSet To = default, bool Closed = false, int Moves = 0)
{
    public IEnumerable<int> Bolts => (To + Bolt).Each();
}
