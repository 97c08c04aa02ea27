/*
 * Draws laid-out text glyph by glyph, in one pass or, with an outline, in three from back to
 * front: the outline lowered by the style's drop, the outline in place, then the text itself.
 * Inline pictures appear only in the last pass.
 */
using SkiaSharp;

namespace KnurlPilot.Platform;

partial class Painter
{
    /// <summary>
    /// These are fractions of a glyph's size: at size 40, bold adds a stroke of 1.2, and the
    /// underline starts 4.8 below the baseline and is 2.4 thick.
    /// </summary>
    private const float BoldStroke = 0.03f;
    private const float UnderlineDrop = 0.12f;
    private const float UnderlineWidth = 0.06f;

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
            // The -1 turns the glyph's downward y axis against the painter's upward one, so
            // subtracting the drop lowers the glyph, and the underline's positive offset lies
            // below the baseline.
            _canvas.SetMatrix((new Matrix3x2(1, 0, 0, -1, origin.X, origin.Y - (drop * size)) * Matrix).ToSkia());
            if (Typefaces.ShapeOf(glyph.Face, size) is { } letter)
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
