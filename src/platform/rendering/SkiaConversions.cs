/*
 * Converts matrices, rectangles and colours for the calls that draw on a Skia canvas.
 */
using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>Our values in Skia's terms.</summary>
internal static class SkiaConversions
{
    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M12 and M21 change places.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKColor ToSkia(this Color color) =>
        new(Color.Byte(color.R), Color.Byte(color.G), Color.Byte(color.B), Color.Byte(color.A));
}
