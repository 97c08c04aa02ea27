/// <summary>The pictures of bolts, in world units round the middle of the head.</summary>
internal static class BoltArt
{
    public const float HeadRadius = 0.5f;

    private const float Line = 0.075f;

    private static readonly Rect HeadBounds = Rect.Around(Vector2.Zero, new Vector2(1.5f));
    private static readonly Shape Knurl = Shape.Star(Vector2.Zero, 18, 0.485f, 0.42f).Rounded(0.02f);
    private static readonly Shape Star = Shape.Star(new Vector2(0, -0.01f), 5, 0.7f, 0.36f).Rounded(0.07f);
    private static readonly Shape Cross = Shape.Box(new Rect(-0.21f, -0.052f, 0.42f, 0.104f), 0.05f)
        .Plus(Shape.Box(new Rect(-0.052f, -0.21f, 0.104f, 0.42f), 0.05f));

    public static Shape OutlineOf(TypeBolt kind) => kind == TypeBolt.Star ? Star : Knurl;

    /// <summary>How far the cross slot of a bolt in its board is turned, in radians.</summary>
    public static float SlotAngleOf(TypeBolt kind) => kind == TypeBolt.Star ? 0 : 0.35f;

    /// <param name="slotAngle">How far the cross slot is turned, in radians.</param>
    public static Sprite Head(TypeBolt kind, Color color, float slotAngle) => Sprite.Drawn(HeadBounds, painter =>
    {
        var rim = OutlineOf(kind);
        var dome = kind == TypeBolt.Star ? Star.Transformed(Matrix3x2.CreateScale(0.76f)) : Shape.Circle(Vector2.Zero, 0.35f);
        var slot = Slot(kind, slotAngle);
        painter.Fill(rim.Moved(new Vector2(0.02f, -0.09f)), Brush.Soft(Palette.Ink.WithAlpha(0.45f), 0.035f));
        painter.Stroke(rim, color.Outline(), Line);
        painter.Fill(rim, Brush.Vertical(color.Lit(0.12f), color.Shaded(0.33f)));
        painter.Fill(dome.Moved(new Vector2(0, -0.025f)), color.Shaded(0.45f));
        painter.Fill(dome, Brush.Vertical(color.Lit(0.36f), color));
        painter.Inside(
            dome, () => painter.Fill(dome.Minus(dome.Moved(new Vector2(0.025f, -0.06f))), Color.White.WithAlpha(0.6f)));
        painter.Fill(slot.Moved(new Vector2(0, -0.028f)), color.Lit(0.55f));
        painter.Fill(slot, Brush.Vertical(color.Shaded(0.92f), color.Shaded(0.68f)));
    });

    /// <summary>A head as it shows through acrylic: true in colour, but soft, with no outline and no gloss.</summary>
    public static Sprite Frosted(TypeBolt kind, Color color) => Sprite.Drawn(HeadBounds, painter =>
    {
        var rim = OutlineOf(kind);
        painter.Fill(rim, Brush.Soft(Color.White.WithAlpha(0.55f), 0.035f));
        painter.Fill(rim.Transformed(Matrix3x2.CreateScale(0.92f)), Brush.Soft(color.WithAlpha(0.64f), 0.018f));
        painter.Fill(Slot(kind, SlotAngleOf(kind)), Brush.Soft(color.Shaded(0.7f).WithAlpha(0.34f), 0.018f));
    });

    /// <summary>The threaded shaft, which hangs from the head by as far as a bolt is lifted.</summary>
    public static Sprite Tail(Color color) => Sprite.Drawn(new Rect(-0.35f, -1.2f, 0.7f, 1.2f), painter =>
    {
        var metal = Palette.Steel.Lit(0.35f).Mix(color, 0.3f);
        var shaft = Shape.Parse("M-0.2 0V-0.95L0 -1.14L0.2 -0.95V0Z").Rounded(0.06f);
        painter.Stroke(shaft, metal.Outline(), Line);
        painter.Fill(shaft, metal.Shaded(0.3f));
        for (var y = -0.36f; y > -1; y -= 0.18f)
        {
            var thread = Shape.Line(new Vector2(-0.22f, y - 0.04f), new Vector2(0.22f, y + 0.04f));
            painter.Stroke(thread, metal.Outline(), 0.14f);
            painter.Stroke(thread, metal.Lit(0.4f), 0.075f);
        }
    });

    /// <summary>The badge on which a bomb counts its moves.</summary>
    public static Sprite Detonator(Color color) => Sprite.Drawn(Rect.Around(Vector2.Zero, Vector2.One), painter =>
    {
        var badge = Shape.Circle(Vector2.Zero, 0.4f);
        painter.Stroke(badge, Palette.Ink, 0.1f);
        painter.Fill(badge, Brush.Vertical(color.Lit(), color.Shaded(0.15f)));
        painter.Fill(Shape.Circle(Vector2.Zero, 0.32f), Brush.Vertical(Color.White, Palette.Cream));
    });

    private static Shape Slot(TypeBolt kind, float angle) =>
        Cross.Transformed(Matrix3x2.CreateScale(kind == TypeBolt.Star ? 0.85f : 1) * Matrix3x2.CreateRotation(angle));
}
