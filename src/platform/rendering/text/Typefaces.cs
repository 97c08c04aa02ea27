using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>Finds the typeface that has a character, and the character's width.</summary>
internal static class Typefaces
{
    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<string, SKTypeface> Files = new();
    private static readonly ConcurrentDictionary<(string File, Rune Character), Face> Faces = new();

    public static Face FaceOf(string file, Rune character) => Faces.GetOrAdd((file, character), static key =>
    {
        var own = Files.GetOrAdd(key.File, Read);
        var typeface = own.Has(key.Character) ? own : SystemFonts.With(key.Character);
        var text = typeface is null ? "?" : key.Character.ToString();
        using var font = new SKFont(typeface ?? own, MeasuringSize) { LinearMetrics = true, Subpixel = true };
        return new Face(typeface ?? own, text, font.MeasureText(text) / MeasuringSize);
    });

    private static SKTypeface Read(string file)
    {
        using var data = SKData.CreateCopy(Content.ReadBytes(file));
        return SKTypeface.FromData(data) ?? throw new ContentException(file, "it is not a font");
    }
}

/// <summary>One character as some typeface draws it; its advance is a fraction of the text size.</summary>
internal readonly record struct Face(SKTypeface Typeface, string Text, float Advance);
