/// <summary>One bolt; it needs an id only when an obstacle names it.</summary>
public sealed record BoltEntry(Vector2 At, ColorBolt Color)
{
    public TypeBolt Kind { get; init; }

    public string? Id { get; init; }
}
