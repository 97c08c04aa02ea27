namespace KnurlPilot.Platform;

/// <summary>
/// A text broken into lines, shrunk to fit its box and placed in it. A side of the box that is zero sets no limit.
/// </summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.14f;
    private const float CapHeight = 0.7f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.1f;

    // A single line needs less height than its leading takes.
    private const float SpareLeading = 0.2f;

    public TextBlock(string text, Rect box, TextStyle style, bool isRich)
    {
        Style = style;
        var glyphs = RichText.Read(text, style, isRich);
        var size = style.Size;
        List<Line> lines;
        while (true)
        {
            lines = Break(glyphs, style.Wraps && box.Width > 0 ? box.Width / size : float.MaxValue);
            Size = new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.Height)) * size;
            var fits = (box.Width <= 0 || Size.X <= box.Width)
                && (box.Height <= 0 || Size.Y - (SpareLeading * size) <= box.Height);
            if (fits || size < style.Size * SmallestScale)
            {
                break;
            }

            size *= ShrinkStep;
        }

        FittedSize = size;
        var area = new Rect(box.Min + ((box.Size - Size) * style.Alignment), Size);
        Place(glyphs, lines, area, size);

        // Room for the outline, its shadow, and whatever a tag has raised or lowered.
        var rise = glyphs.Count == 0 ? 0 : glyphs.Max(glyph => Math.Abs(glyph.Look.Rise));
        Bounds = area.Grown(size * (0.25f + rise));
    }

    public TextStyle Style { get; }

    public Vector2 Size { get; }

    public float FittedSize { get; }

    public Rect Bounds { get; }

    public List<(Glyph Glyph, Vector2 Origin, float Size)> Glyphs { get; } = [];

    public static Rect PictureRect(Glyph glyph, Vector2 origin, float size)
    {
        var width = glyph.Advance * size;
        var height = width * glyph.Picture!.Size.Y / glyph.Picture.Size.X;
        return Rect.Around(origin + new Vector2(width / 2, size * CapHeight / 2), new Vector2(width, height));
    }

    // Widths and heights here are fractions of the text size.
    private static List<Line> Break(List<Glyph> glyphs, float room)
    {
        List<Line> lines = [];
        var (start, lastSpace, width) = (0, -1, 0f);

        void EndLine(int end)
        {
            var line = glyphs[start..end];
            var scale = line.Count == 0 ? 1 : line.Max(glyph => glyph.Look.Scale);
            lines.Add(new Line(start, end, line.Sum(glyph => glyph.Advance * glyph.Look.Scale), scale * LineHeight));
            (start, lastSpace, width) = (end + 1, -1, 0);
        }

        for (var i = 0; i < glyphs.Count; i++)
        {
            lastSpace = glyphs[i].IsSpace ? i : lastSpace;
            width += glyphs[i].Advance * glyphs[i].Look.Scale;
            if (glyphs[i].EndsLine || (width > room && lastSpace > start))
            {
                i = glyphs[i].EndsLine ? i : lastSpace;
                EndLine(i);
            }
        }

        EndLine(glyphs.Count);
        return lines;
    }

    private void Place(List<Glyph> glyphs, List<Line> lines, Rect area, float size)
    {
        var top = area.Max.Y;
        foreach (var line in lines)
        {
            var x = area.X + ((area.Width - (line.Width * size)) * Style.Alignment.X);
            var baseline = top - (line.Height * size * (1 + (CapHeight / LineHeight)) / 2);
            foreach (var glyph in glyphs[line.Start..line.End])
            {
                Glyphs.Add((glyph, new Vector2(x, baseline + (glyph.Look.Rise * size)), size * glyph.Look.Scale));
                x += glyph.Advance * glyph.Look.Scale * size;
            }

            top -= line.Height * size;
        }
    }

    /// <summary>A run of glyphs on one line; its size is a fraction of the text size.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Height);
}
