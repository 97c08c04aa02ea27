/// <summary>The pictures of the scene itself: the pegboard, the header and the slot row.</summary>
internal static class WorkbenchArt
{
    private const float PegSpacing = 1.1f;
    private const float TrayHeight = 1.46f;

    private static readonly Color PegboardTop = Color.Hex(0xD9ECFF);
    private static readonly Color PegboardBottom = Color.Hex(0x9CC4F2);
    private static readonly Color Peg = Color.Hex(0x5D84C4);
    private static readonly Color Rail = Color.Hex(0x6473D1);

    /// <summary>
    /// The border keeps 0.8 at either end unstretched, which leaves 0.4 of the width of 2 to grow
    /// with the number of slots.
    /// </summary>
    public static Sprite SlotTray { get; } = Sprite.Drawn(
        Rect.Around(Vector2.Zero, new Vector2(2, TrayHeight)),
        painter =>
        {
            var tray = Shape.Box(Rect.Around(Vector2.Zero, new Vector2(1.9f, TrayHeight - 0.1f)), 1);
            painter.Fill(tray, Brush.Vertical(Palette.Ink.Mix(Palette.Night, 0.45f), Palette.Ink.Mix(Palette.Navy, 0.3f)));
            painter.Stroke(tray, Brush.Vertical(Rail.Shaded(0.3f), Rail.Lit(0.15f)), 0.07f);
        },
        border: new Vector2(0.8f, 0.2f));

    /// <summary>
    /// Reads Rail while the class is being initialized, so Rail must be declared above it.
    /// </summary>
    public static Sprite SlotHole { get; } = BoxArt.Hole(TypeBolt.Normal, Rail.Shaded(0.25f));

    /// <summary>The area's top edge lies at a height of 0.</summary>
    public static void PaintPegboard(Painter painter, Rect area)
    {
        // Painted 0.1 beyond the area, so that the soft edge of the fill falls outside the
        // picture.
        painter.Fill(Shape.Box(area.Grown(0.1f)), Brush.Vertical(PegboardTop, PegboardBottom));
        var peg = Shape.Circle(Vector2.Zero, 0.075f);
        // Heights run down from 0, so the rows lie at -0.77, -1.87 and so on to the bottom edge.
        for (var y = -0.7f * PegSpacing; y > area.Y; y -= PegSpacing)
        {
            // Columns keep to half multiples of the spacing, whatever the width, so the pattern
            // stays symmetric about x = 0. A left edge at -5 gives floor(-4.55) = -5, and a first
            // column at -4.5 * 1.1 = -4.95.
            for (var x = (MathF.Floor(area.X / PegSpacing) + 0.5f) * PegSpacing; x < area.Max.X; x += PegSpacing)
            {
                // The light copy goes first and 0.03 lower, so only its lower rim shows round the
                // peg.
                painter.Transformed(
                    Matrix3x2.CreateTranslation(x, y - 0.03f), () => painter.Fill(peg, Color.White.WithAlpha(0.5f)));
                painter.Transformed(
                    Matrix3x2.CreateTranslation(x, y), () => painter.Fill(peg, PegboardBottom.Mix(Peg, 0.5f).WithAlpha(0.6f)));
            }
        }

        // Reaches from -0.5 to 0.1, so the fade begins just above the visible edge and is gone
        // half a unit below it.
        var underHeader = Shape.Box(area with { Y = -0.5f, Height = 0.6f });
        painter.Fill(underHeader, Brush.Vertical(Palette.Navy.WithAlpha(0.4f), Palette.Navy.WithAlpha(0)));
    }

    /// <summary>The area's bottom edge lies at a height of 0.</summary>
    public static void PaintHeader(Painter painter, Rect area)
    {
        var wide = area.Grown(0.1f);
        painter.Fill(Shape.Box(wide), Brush.Vertical(Color.Hex(0x3B4A99), Color.Hex(0x262E69)));
        painter.Fill(Shape.Circle(new Vector2(0, 3.1f), 5), Brush.Radial(Palette.Sky.WithAlpha(0.3f), Palette.Sky.WithAlpha(0)));
        // Starts at the grown bottom edge of -0.1, so 0.2 of its height of 0.3 is visible.
        painter.Fill(Shape.Box(wide with { Height = 0.3f }), Brush.Vertical(Rail.Lit(0.3f), Rail.Shaded(0.25f)));
    }
}
