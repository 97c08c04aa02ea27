namespace KnurlPilot.Workbench;

/// <summary>A board's area, tint and bolt positions, before colours and obstacles are dealt onto it.</summary>
internal sealed record BoardDraft(Region Region, ColorBolt Tint, IReadOnlyList<Vector2> Bolts)
{
    /// <summary>The outline as a level file holds it; its corners are already rounded.</summary>
    public string Outline => OutlineWriter.Write(Region);

    public BoardDraft Transformed(Matrix3x2 matrix) =>
        new(Region.Transformed(matrix), Tint, [.. Bolts.Select(bolt => Vector2.Transform(bolt, matrix))]);
}
