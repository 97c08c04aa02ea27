using System.Collections.Concurrent;

namespace KnurlPilot.Theme;

/// <summary>The surfaces that widgets are made of, drawn for a given height and stretchable from there.</summary>
public static class Skins
{
    /// <summary>How far a slab's lip shows beneath its face.</summary>
    public const float Lip = 10;

    private const float Edge = 5;
    private const float Tallest = 280;

    private static readonly ConcurrentDictionary<(string Kind, Color Color, Color Other, Vector2 Size, float Radius), Sprite>
        Made = new();

    /// <summary>A raised, glossy block: a button, a frame, a ribbon.</summary>
    public static Sprite Slab(Color color, Vector2 size, float radius) =>
        Sliced(nameof(Slab), color, size, radius, (painter, rect) =>
        {
            var face = new Rect(rect.X, rect.Y + Lip, rect.Width, rect.Height - Lip);
            Solid(painter, Shape.Box(rect, radius), color.Shaded(0.42f), color.Outline());
            painter.Fill(Shape.Box(face.Grown(-Edge / 2), radius - (Edge / 2)), Brush.Vertical(color.Lit(0.3f), color));

            var inner = face.Grown(-Edge - 4);
            var glossHeight = Math.Min(inner.Height * 0.42f, 48);
            var gloss = Shape.Box(inner with { Y = inner.Max.Y - glossHeight, Height = glossHeight }, glossHeight / 2);
            painter.Inside(
                Shape.Box(inner, Math.Max(radius - Edge - 4, 4)),
                () => painter.Fill(gloss, Brush.Vertical(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.1f))));
        });

    /// <summary>A flat, outlined sheet that things lie on.</summary>
    public static Sprite Card(Color color, Color outline, Vector2 size, float radius) => Sliced(
        nameof(Card),
        color,
        size,
        radius,
        (painter, rect) => Solid(painter, Shape.Box(rect, radius), Brush.Vertical(color.Lit(0.45f), color), outline),
        outline);

    /// <summary>A hollow, shaded from its upper edge: the bed of a bar, a slot for a reward, a text field.</summary>
    public static Sprite Well(Color color, Vector2 size, float radius) =>
        Sliced(nameof(Well), color, size, radius, (painter, rect) =>
        {
            var hollow = Shape.Box(rect, radius);
            painter.Fill(hollow, color.Shaded(0.2f));
            painter.Inside(hollow, () => painter.Fill(Shape.Box(rect.Moved(0, -7), radius), color));
            painter.Stroke(hollow, color.Shaded(0.4f), Edge - 1);
        });

    /// <summary>A bar's filling: glossy, with no lip.</summary>
    public static Sprite Fill(Color color, Vector2 size, float radius) =>
        Sliced(nameof(Fill), color, size, radius, (painter, rect) =>
        {
            var body = Shape.Box(rect, radius);
            painter.Fill(body, Brush.Vertical(color.Lit(0.3f), color.Shaded(0.08f)));
            var gloss = rect with { Y = rect.Max.Y - Math.Min(rect.Height * 0.4f, 22) };
            painter.Inside(body, () => painter.Fill(gloss, Color.White.WithAlpha(0.28f)));
        });

    /// <summary>A glossy disc in a golden rim.</summary>
    public static Sprite Medallion(Color color) => Made.GetOrAdd((nameof(Medallion), color, default, default, 0), _ =>
        Sprite.Drawn(Rect.Around(Vector2.Zero, new Vector2(164)), painter =>
        {
            var face = Shape.Circle(Vector2.Zero, 67);
            var gold = Brush.Vertical(Palette.Sunlight.Lit(), Palette.Amber.Shaded(0.15f));
            Solid(painter, Shape.Circle(Vector2.Zero, 79), gold, Palette.Ink);
            painter.Fill(face, Brush.Vertical(color.Lit(0.35f), color.Shaded(0.15f)));
            painter.Inside(face, () => painter.Fill(Shape.Circle(new Vector2(0, 84), 72), Color.White.WithAlpha(0.2f)));
            painter.Stroke(face, color.Outline(), Edge - 1);
        }));

    /// <summary>The forked end of a ribbon, pointing left.</summary>
    public static Sprite RibbonTail(Color color) => Made.GetOrAdd((nameof(RibbonTail), color, default, default, 0), _ =>
        Sprite.Drawn(new Rect(-5, -5, 150, 130), painter => Solid(
            painter,
            Shape.Parse("M0 0H140V120H0L42 60Z").Rounded(4),
            Brush.Vertical(color.Shaded(0.2f), color.Shaded(0.4f)),
            color.Outline())));

    /// <summary>A whole screen's gradient with a faint pegboard pattern.</summary>
    public static Sprite Backdrop(Color top, Color bottom) => Made.GetOrAdd((nameof(Backdrop), top, bottom, default, 0), _ =>
    {
        const int pitch = 90;
        var area = new Rect(0, 0, 1440, 2400);
        var dot = Shape.Circle(Vector2.Zero, 7);
        return Sprite.Drawn(area, painter =>
        {
            var paintDot = () => painter.Fill(dot, Color.White.WithAlpha(0.08f));
            painter.Fill(Shape.Box(area), Brush.Vertical(top, bottom));
            for (var y = pitch / 2; y < area.Height; y += pitch)
            {
                for (var x = y / pitch % 2 * pitch / 2; x <= area.Width; x += pitch)
                {
                    painter.Transformed(Matrix3x2.CreateTranslation(x, y), paintDot);
                }
            }
        });
    });

    private static void Solid(Painter painter, Shape shape, Brush brush, Color outline)
    {
        painter.Fill(shape, brush);
        painter.Stroke(shape, outline, Edge);
    }

    // Only the corners and a sliver between them are drawn; a surface taller than any button is stretched upwards too.
    private static Sprite Sliced(
        string kind, Color color, Vector2 size, float radius, Action<Painter, Rect> paint, Color other = default)
    {
        const float sliver = 8;
        var corner = radius + Lip + (2 * Edge);
        var drawn = Vector2.Round(new Vector2(
            Math.Min(size.X > 0 ? size.X : float.MaxValue, (2 * corner) + sliver),
            Math.Min(size.Y > 0 ? size.Y : float.MaxValue, Tallest)));
        return Made.GetOrAdd((kind, color, other, drawn, radius), _ =>
        {
            var area = new Rect(Vector2.Zero, drawn);
            var border = Vector2.Min(new Vector2(corner), (drawn - new Vector2(sliver)) / 2);
            return Sprite.Drawn(
                area, painter => paint(painter, area.Grown(-(Edge / 2) - 0.5f)), Vector2.Max(border, Vector2.One));
        });
    }
}
