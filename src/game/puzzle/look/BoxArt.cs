/// <summary>The pictures of the target boxes. Bodies and lids stretch sideways to the number of holes.</summary>
internal static class BoxArt
{
    private const float Line = 0.08f;

    /// <summary>
    /// Everything a case paints has to end inside this area: its shadow reaches down to -0.79
    /// against a bottom edge at -0.8, so a longer shadow needs taller bounds.
    /// </summary>
    private static readonly Rect Bounds = Rect.Around(Vector2.Zero, new Vector2(1.2f, 1.6f));
    /// <summary>
    /// Given to Body and Cover alone, the two that stretch. Of a width of 1.2 this leaves 0.28 in
    /// the middle, clear of the rounded corners, whose curves end 0.28 from the centre; a larger
    /// radius needs a larger margin.
    /// </summary>
    private static readonly Vector2 Corners = new(0.46f, 0.46f);
    private static readonly Rect Face = new(-0.55f, -0.58f, 1.1f, 1.25f);

    public static Sprite Latch { get; } = Sprite.Drawn(Rect.Around(new Vector2(0, 0.1f), new Vector2(0.6f)), painter =>
    {
        var latch = Shape.Box(Rect.Around(new Vector2(0, 0.1f), new Vector2(0.4f, 0.44f)), 0.09f);
        painter.Stroke(latch, Palette.Amber.Outline(), Line);
        painter.Fill(latch, Brush.Vertical(Palette.Sunlight.Lit(0.4f), Palette.Amber));
        painter.Fill(Shape.Box(Rect.Around(new Vector2(0, 0.08f), new Vector2(0.08f, 0.2f)), 0.04f), Palette.Amber.Outline());
    });

    public static Sprite Body(Color color) => Sprite.Drawn(Bounds, painter =>
    {
        PaintCase(painter, color);
        var well = Shape.Box(new Rect(-0.45f, -0.46f, 0.9f, 0.98f), 0.18f);
        painter.Fill(well.Moved(new Vector2(0, -0.025f)), color.Lit(0.4f));
        painter.Fill(well, Brush.Vertical(color.Shaded(0.36f), color.Shaded(0.14f)));
    }, Corners);

    public static Sprite Cover(Color color) => Sprite.Drawn(Bounds, painter =>
    {
        PaintCase(painter, color);
        painter.Fill(Shape.Box(new Rect(-0.44f, 0.36f, 0.88f, 0.2f), 0.1f), Color.White.WithAlpha(0.35f));
        // The bands keep the X and Width of the face, so they run straight through the stretching
        // middle. The light one ends at 0.07, where the dark one starts.
        painter.Fill(Face with { Y = 0.07f, Height = 0.06f }, color.Outline());
        painter.Fill(Face with { Y = 0.03f, Height = 0.04f }, color.Lit(0.4f));
    }, Corners);

    public static Sprite Holder(Color color) => Sprite.Drawn(new Rect(-1.1f, 0.7f, 2.2f, 1.05f), painter =>
    {
        // The path stays open and is only stroked. Widths of 0.36 and then 0.24 leave an outline
        // of 0.06 along either side.
        var handle = Shape.Parse("M-0.8 0.8V1.2Q-0.8 1.48 -0.52 1.48H0.52Q0.8 1.48 0.8 1.2V0.8");
        painter.Stroke(handle, color.Outline(), 0.36f);
        painter.Stroke(handle, Brush.Vertical(color.Lit(0.2f), color.Shaded(0.3f)), 0.24f);
        painter.Stroke(Shape.Line(new Vector2(-0.5f, 1.53f), new Vector2(0.5f, 1.53f)), Color.White.WithAlpha(0.5f), 0.06f);
    });

    public static Sprite Hole(TypeBolt kind, Color color) => Sprite.Drawn(Rect.Around(Vector2.Zero, new Vector2(1.4f)), painter =>
    {
        // A star hole follows the star head at 0.9 of its size, while the knurled head gets a
        // plain circle, since its teeth need no matching notches.
        var hole = kind == TypeBolt.Star
            ? BoltArt.OutlineOf(kind).Transformed(Matrix3x2.CreateScale(0.9f))
            : Shape.Circle(Vector2.Zero, 0.39f);
        painter.Fill(hole.Moved(new Vector2(0, -0.05f)), color.Lit(0.45f));
        painter.Fill(hole, color.Shaded(0.8f).Mix(Palette.Night, 0.6f));
        // Clipped to the hole, the lowered copy leaves a strip at the top uncovered, where the
        // darker fill shows as the shadow of the rim.
        painter.Inside(hole, () =>
            painter.Fill(hole.Moved(new Vector2(0, -0.15f)), Brush.Vertical(color.Shaded(0.9f), color.Shaded(0.62f))));
    });

    private static void PaintCase(Painter painter, Color color)
    {
        // Both shapes share their top edge at 0.67, but the whole goes down to -0.69 instead of
        // -0.58, so 0.11 of the darker side shows beneath the face.
        var (face, whole) =
            (Shape.Box(Face, 0.27f), Shape.Box(Face with { Y = Face.Y - 0.11f, Height = Face.Height + 0.11f }, 0.27f));
        painter.Fill(whole.Moved(new Vector2(0, -0.1f)), Palette.Night.WithAlpha(0.35f));
        painter.Stroke(whole, color.Outline(), Line);
        painter.Fill(whole, color.Shaded(0.42f));
        painter.Fill(face, Brush.Vertical(color.Lit(0.3f), color));
        // Taking away a copy moved down by 0.05 leaves just a thin highlight along the upper edge.
        painter.Fill(face.Minus(face.Moved(new Vector2(0, -0.05f))), Color.White.WithAlpha(0.55f));
    }
}
