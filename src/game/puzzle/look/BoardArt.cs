/// <summary>The pictures of one acrylic board. Its holes are cut out of them, which costs far less to draw than masks.</summary>
internal sealed class BoardArt(Shape outline, IReadOnlyList<Vector2> holes)
{
    public const float HoleRadius = 0.3f;

    private const float Margin = 0.15f;

    /// <summary>The rim of a hole, one unit across.</summary>
    public static Sprite HoleRim { get; } = Sprite.Drawn(Rect.Around(Vector2.Zero, new Vector2(1.4f)), painter =>
    {
        painter.Stroke(Shape.Circle(Vector2.Zero, 0.59f), Brush.Vertical(Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0.9f)), 0.1f);
        painter.Stroke(Shape.Circle(Vector2.Zero, 0.5f), Brush.Vertical(Palette.Ink.WithAlpha(0.75f), Palette.Ink.WithAlpha(0.4f)), 0.1f);
    });

    /// <summary>White, to be tinted.</summary>
    public Sprite Fill() => Pierced(painter => painter.Fill(outline, Brush.Vertical(Color.White.WithAlpha(0.86f), Color.White)));

    /// <summary>Only the rim casts a shadow; one of the whole board would show through the acrylic and muddy it.</summary>
    public Sprite Shadow() =>
        Pierced(painter => painter.Inside(outline, () => painter.Stroke(outline, Palette.Ink.WithAlpha(0.22f), 0.42f)));

    public Sprite Border(Color color) => Pierced(painter =>
    {
        painter.Inside(outline, () =>
        {
            painter.Fill(outline, Brush.Vertical(Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0)));
            PaintGleam(painter);
            painter.Stroke(outline, color.Shaded(0.12f).WithAlpha(0.55f), 0.36f);
            painter.Stroke(outline, Brush.Vertical(color.Lit(0.85f), color.Lit(0.45f)), 0.24f);
        });
        painter.Stroke(outline, color.Shaded(0.55f), 0.065f);
    });

    private void PaintGleam(Painter painter)
    {
        var bounds = outline.Bounds;
        var size = Math.Min(Math.Min(bounds.Width, bounds.Height), 4);
        var across = new Vector2(bounds.Width + bounds.Height);
        foreach (var (offset, width) in new[] { (0.22f, 0.16f), (0.06f, 0.05f) })
        {
            var through = bounds.Center + (new Vector2(-offset, offset) * size);
            painter.Stroke(Shape.Line(through - across, through + across), Color.White.WithAlpha(0.16f), width * size);
        }
    }

    private Sprite Pierced(Action<Painter> paint) => Sprite.Drawn(outline.Bounds.Grown(Margin), painter =>
    {
        paint(painter);
        foreach (var hole in holes)
        {
            painter.Fill(Shape.Circle(hole, HoleRadius), Brush.Eraser);
        }
    });
}
