/// <summary>A board's outline, cut for the solver, and its pictures, made on another thread before its level opens.</summary>
internal sealed class BakedBoard
{
    public BakedBoard(BoardEntry entry, Color tint, float scale)
    {
        Outline = entry.ToShape();
        ShapeCollider.Prepare(Outline, scale);
        Art = BoardArt.Of(Outline, [.. entry.Bolts.Select(bolt => bolt.At)], entry.Tint);
        Flattened = Art.Flattened(tint, scale);
    }

    public Shape Outline { get; }

    public BoardArt Art { get; }

    /// <summary>What the board shows until it first turns.</summary>
    public Sprite Flattened { get; }
}
