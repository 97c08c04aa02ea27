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
        var style = block.Style;
        if (style.Outline is { } outline)
        {
            WritePass(block, outline, style.OutlineWidth, style.Drop);
            WritePass(block, outline, style.OutlineWidth, 0);
        }

        WritePass(block, null, 0, 0);
    }

    private void WritePass(TextBlock block, Color? outline, float strokeWidth, float drop)
    {
        _font ??=
            new SKFont { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        foreach (var (glyph, origin, size) in block.Glyphs)
        {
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
            _canvas.DrawText(glyph.Face.Text, 0, 0, SKTextAlign.Left, _font, _shapePaint);
            if (glyph.Look.IsUnderlined)
            {
                _canvas.DrawRect(0, UnderlineDrop * size, glyph.Advance * size, UnderlineWidth * size, _shapePaint);
            }
        }
    }
}
