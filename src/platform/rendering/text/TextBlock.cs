using System.Buffers;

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

        // A label lays out each new text of a countdown, so what is only needed here is borrowed: only the placed glyphs stay.
        var (read, breaks) = (ArrayPool<Glyph>.Shared.Rent(text.Length), ArrayPool<Line>.Shared.Rent(text.Length + 1));
        try
        {
            var glyphs = read.AsSpan(0, RichText.Read(text, style, isRich, read));
            var size = style.Size;
            Span<Line> lines;
            while (true)
            {
                lines = breaks.AsSpan(0, Break(glyphs, style.Wraps && box.Width > 0 ? box.Width / size : float.MaxValue, breaks));
                Size = SizeOf(lines) * size;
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
            Glyphs = new(PlacedCount(lines));
            Place(glyphs, lines, area, size);

            // Room for the outline, its shadow, and whatever a tag has raised or lowered.
            Bounds = area.Grown(size * (0.25f + HighestRise(glyphs)));
        }
        finally
        {
            ArrayPool<Glyph>.Shared.Return(read, clearArray: true);
            ArrayPool<Line>.Shared.Return(breaks);
        }
    }

    public TextStyle Style { get; }

    public Vector2 Size { get; }

    public float FittedSize { get; }

    public Rect Bounds { get; }

    public List<(Glyph Glyph, Vector2 Origin, float Size)> Glyphs { get; }

    public static Rect PictureRect(Glyph glyph, Vector2 origin, float size)
    {
        var width = glyph.Advance * size;
        var height = width * glyph.Picture!.Size.Y / glyph.Picture.Size.X;
        return Rect.Around(origin + new Vector2(width / 2, size * CapHeight / 2), new Vector2(width, height));
    }

    // Widths and heights here are fractions of the text size. The lines are written into the span, which has room for one
    // more than there are glyphs, and counted.
    private static int Break(ReadOnlySpan<Glyph> glyphs, float room, Span<Line> lines)
    {
        var (count, start, lastSpace, width) = (0, 0, -1, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            lastSpace = glyphs[i].IsSpace ? i : lastSpace;
            width += glyphs[i].Advance * glyphs[i].Look.Scale;
            if (glyphs[i].EndsLine || (width > room && lastSpace > start))
            {
                i = glyphs[i].EndsLine ? i : lastSpace;
                lines[count++] = LineOf(glyphs, start, i);
                (start, lastSpace, width) = (i + 1, -1, 0);
            }
        }

        lines[count++] = LineOf(glyphs, start, glyphs.Length);
        return count;
    }

    private static Line LineOf(ReadOnlySpan<Glyph> glyphs, int start, int end)
    {
        // Added up in doubles, so that a long line gathers no rounding.
        var (scale, width) = (end > start ? glyphs[start].Look.Scale : 1, 0d);
        for (var i = start; i < end; i++)
        {
            scale = glyphs[i].Look.Scale > scale ? glyphs[i].Look.Scale : scale;
            width += glyphs[i].Advance * glyphs[i].Look.Scale;
        }

        return new Line(start, end, (float)width, scale * LineHeight);
    }

    private static Vector2 SizeOf(ReadOnlySpan<Line> lines)
    {
        var (widest, height) = (lines[0].Width, 0d);
        foreach (var line in lines)
        {
            widest = line.Width > widest ? line.Width : widest;
            height += line.Height;
        }

        return new Vector2(widest, (float)height);
    }

    private static int PlacedCount(ReadOnlySpan<Line> lines)
    {
        var count = 0;
        foreach (var line in lines)
        {
            count += line.End - line.Start;
        }

        return count;
    }

    private static float HighestRise(ReadOnlySpan<Glyph> glyphs)
    {
        var highest = glyphs.Length == 0 ? 0 : Math.Abs(glyphs[0].Look.Rise);
        foreach (var glyph in glyphs)
        {
            highest = Math.Abs(glyph.Look.Rise) > highest ? Math.Abs(glyph.Look.Rise) : highest;
        }

        return highest;
    }

    private void Place(ReadOnlySpan<Glyph> glyphs, ReadOnlySpan<Line> lines, Rect area, float size)
    {
        var top = area.Max.Y;
        foreach (var line in lines)
        {
            var x = area.X + ((area.Width - (line.Width * size)) * Style.Alignment.X);
            var baseline = top - (line.Height * size * (1 + (CapHeight / LineHeight)) / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = glyphs[i];
                Glyphs.Add((glyph, new Vector2(x, baseline + (glyph.Look.Rise * size)), size * glyph.Look.Scale));
                x += glyph.Advance * glyph.Look.Scale * size;
            }

            top -= line.Height * size;
        }
    }

    /// <summary>A run of glyphs on one line; its size is a fraction of the text size.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Height);
}
