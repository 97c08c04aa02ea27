/// <summary>The pictures of one acrylic board. Its holes are cut out of them, which costs far less to draw than masks.</summary>
internal sealed class BoardArt(Shape outline, IReadOnlyList<Vector2> holes, Color rim)
{
    public const float HoleRadius = 0.3f;

    public static readonly Vector2 ShadowOffset = new(0.05f, -0.15f);

    private const float Margin = 0.2f;

    private Flat? _flattened;

    /// <summary>The rim of a hole, one unit across.</summary>
    public static Sprite HoleRim { get; } = Sprite.Drawn(Rect.Around(Vector2.Zero, new Vector2(1.4f)), painter =>
    {
        var (light, dark) = (Color.White, Palette.Ink);
        painter.Stroke(Shape.Circle(Vector2.Zero, 0.59f), Brush.Vertical(light.WithAlpha(0.25f), light.WithAlpha(0.9f)), 0.1f);
        painter.Stroke(Shape.Circle(Vector2.Zero, 0.5f), Brush.Vertical(dark.WithAlpha(0.75f), dark.WithAlpha(0.4f)), 0.1f);
    });

    /// <summary>The pictures of a board of that tint, whose rim is the colour of its bolts.</summary>
    public static BoardArt Of(Shape outline, IReadOnlyList<Vector2> holes, ColorBolt tint) =>
        new(outline, holes, Palette.Bolts[(int)tint]);

    /// <summary>White, to be tinted.</summary>
    public Sprite Fill() => Pierced(painter => painter.Fill(outline, Color.White));

    public Sprite Shadow() => Pierced(PaintShadow);

    public Sprite Border() => Pierced(PaintBorder);

    /// <summary>
    /// Shadow, tinted acrylic and border in one picture, enlarged by that scale. Asked for again alike, it is the same
    /// picture, so that one made before the level opened keeps its pixels.
    /// </summary>
    public Sprite Flattened(Color tint, float scale)
    {
        if (_flattened is not { } made || made.Tint != tint || made.Scale != scale)
        {
            _flattened = made = new Flat(tint, scale, Pierced(scale: scale, paint: painter =>
            {
                painter.Transformed(Matrix3x2.CreateTranslation(ShadowOffset), () => PaintShadow(painter));
                painter.Fill(outline, tint);
                PaintBorder(painter);
            }));
        }

        return made.Picture;
    }

    // Only the rim casts a shadow; one of the whole board would show through the acrylic and muddy it.
    private void PaintShadow(Painter painter) =>
        painter.Inside(outline, () => painter.Stroke(outline, Palette.Ink.WithAlpha(0.22f), 0.42f));

    private void PaintBorder(Painter painter)
    {
        painter.Inside(outline, () =>
        {
            PaintSheen(painter);
            painter.Stroke(outline, rim.Shaded(0.12f).WithAlpha(0.55f), 0.36f);
            painter.Stroke(outline, rim.Lit(0.7f), 0.24f);
        });
        painter.Stroke(outline, rim.Shaded(0.55f), 0.065f);
    }

    private void PaintSheen(Painter painter)
    {
        var bounds = outline.Bounds;
        var upperHalf = Rect.Between(bounds.Center with { X = bounds.X }, bounds.Max);
        painter.Fill(Shape.Box(upperHalf), Brush.Vertical(Color.White.WithAlpha(0.24f), Color.Clear));

        var size = Math.Min(Math.Min(bounds.Width, bounds.Height), 4);
        var across = new Vector2(bounds.Width + bounds.Height);
        foreach (var (offset, width) in new[] { (0.22f, 0.16f), (0.06f, 0.05f) })
        {
            var through = bounds.Center + (new Vector2(-offset, offset) * size);
            painter.Stroke(Shape.Line(through - across, through + across), Color.White.WithAlpha(0.16f), width * size);
        }
    }

    private Sprite Pierced(Action<Painter> paint, float scale = 1)
    {
        var enlarge = Matrix3x2.CreateScale(scale);
        return Sprite.Drawn(outline.Bounds.Grown(Margin).Transformed(enlarge), painter => painter.Transformed(enlarge, () =>
        {
            paint(painter);
            foreach (var hole in holes)
            {
                painter.Fill(Shape.Circle(hole, HoleRadius), Brush.Eraser);
            }
        }));
    }

    /// <summary>The flattened picture for one tint and scale.</summary>
    private sealed record Flat(Color Tint, float Scale, Sprite Picture);
}
