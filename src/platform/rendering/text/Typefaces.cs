using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>Finds the typeface that has a character, the character's width, and its shape at a size.</summary>
internal static class Typefaces
{
    private const float MeasuringSize = 256;

    // A count that goes up paints the same few letters in each frame, each time for a new text, so their shapes are kept.
    private const int MostShapesKept = 4096;

    private static readonly ConcurrentDictionary<string, SKTypeface> Files = new();
    private static readonly ConcurrentDictionary<(string File, Rune Character), Face> Faces = new();
    private static readonly ConcurrentDictionary<(SKTypeface, string, float Size), SKTextBlob?> Shapes = new();

    public static int ShapeCount => Shapes.Count;

    public static Face FaceOf(string file, Rune character) => Faces.GetOrAdd((file, character), static key =>
    {
        var own = Files.GetOrAdd(key.File, Read);
        var typeface = own.Has(key.Character) ? own : SystemFonts.With(key.Character);
        var text = typeface is null ? "?" : key.Character.ToString();
        using var font = new SKFont(typeface ?? own, MeasuringSize) { LinearMetrics = true, Subpixel = true };
        return new Face(typeface ?? own, text, font.MeasureText(text) / MeasuringSize);
    });

    /// <summary>The character's shape at that size, to be painted at its origin; null where there is nothing to paint.</summary>
    public static SKTextBlob? ShapeOf(Face face, float size)
    {
        if (Shapes.TryGetValue((face.Typeface, face.Text, size), out var shape))
        {
            return shape;
        }

        // Those let go are not disposed, since a painter on another thread may be drawing one; the collector frees them.
        if (Shapes.Count >= MostShapesKept)
        {
            Shapes.Clear();
        }

        using var font = new SKFont(face.Typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        return Shapes.GetOrAdd((face.Typeface, face.Text, size), SKTextBlob.Create(face.Text, font));
    }

    private static SKTypeface Read(string file)
    {
        using var data = SKData.CreateCopy(Content.ReadBytes(file));
        return SKTypeface.FromData(data) ?? throw new ContentException(file, "it is not a font");
    }
}

/// <summary>One character as some typeface draws it; its advance is a fraction of the text size.</summary>
internal readonly record struct Face(SKTypeface Typeface, string Text, float Advance);
