/// <summary>An obstacle on one of its board's bolts.</summary>
public sealed record ObstacleEntry(ObstacleKind Kind, string Bolt)
{
    /// <summary>
    /// A rope's other end, the bolts that hold a chain, or the bolt with a lock's key; they may be on any board.
    /// </summary>
    public IReadOnlyList<string> To { get; init; } = [];

    /// <summary>Whether a shutter starts closed.</summary>
    public bool Closed { get; init; }

    /// <summary>The moves that a bomb allows.</summary>
    public int Moves { get; init; }
}

/// <summary>The obstacles that a level file can hold.</summary>
public enum ObstacleKind
{
    Ice,
    Shutter,
    Bomb,
    Rope,
    Chain,
    KeyLock,
}
