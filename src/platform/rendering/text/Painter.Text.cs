using System.Buffers;
using SkiaSharp;

namespace KnurlPilot.Platform;

partial class Painter
{
    private const float BoldStroke = 0.03f;
    private const float UnderlineDrop = 0.12f;
    private const float UnderlineWidth = 0.06f;

    private SKFont? _font;

    /// <summary>Lays the text out in the rectangle and draws it. Text that stays on screen belongs in a label.</summary>
    public void Write(string text, Rect rect, TextStyle style) => Write(new TextBlock(text, rect, style, isRich: false));

    internal void Write(TextBlock block)
    {
        // The outline's passes draw the same letters, so each letter's shape is made once for all of them.
        var count = block.Glyphs.Count;
        var letters = ArrayPool<SKTextBlob?>.Shared.Rent(count);
        letters.AsSpan(0, count).Clear();
        try
        {
            var style = block.Style;
            if (style.Outline is { } outline)
            {
                WritePass(block, letters, outline, style.OutlineWidth, style.Drop);
                WritePass(block, letters, outline, style.OutlineWidth, 0);
            }

            WritePass(block, letters, null, 0, 0);
        }
        finally
        {
            foreach (var letter in letters.AsSpan(0, count))
            {
                letter?.Dispose();
            }

            letters.AsSpan(0, count).Clear();
            ArrayPool<SKTextBlob?>.Shared.Return(letters);
        }
    }

    private void WritePass(TextBlock block, SKTextBlob?[] letters, Color? outline, float strokeWidth, float drop)
    {
        _font ??=
            new SKFont { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        for (var i = 0; i < block.Glyphs.Count; i++)
        {
            var (glyph, origin, size) = block.Glyphs[i];
            if (glyph.Picture is { } picture)
            {
                if (outline is null)
                {
                    Draw(picture, TextBlock.PictureRect(glyph, origin, size));
                }

                continue;
            }

            var color = outline ?? glyph.Look.Color ?? block.Style.Color;
            var stroke = (strokeWidth + (glyph.Look.IsBold ? BoldStroke : 0)) * size;
            Prepare(color, stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, stroke);
            (_font.Typeface, _font.Size) = (glyph.Face.Typeface, size);
            _canvas.SetMatrix((new Matrix3x2(1, 0, 0, -1, origin.X, origin.Y - (drop * size)) * Matrix).ToSkia());
            if ((letters[i] ??= SKTextBlob.Create(glyph.Face.Text, _font)) is { } letter)
            {
                _canvas.DrawText(letter, 0, 0, _shapePaint);
            }

            if (glyph.Look.IsUnderlined)
            {
                _canvas.DrawRect(0, UnderlineDrop * size, glyph.Advance * size, UnderlineWidth * size, _shapePaint);
            }
        }
    }
}
