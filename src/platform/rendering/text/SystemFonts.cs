using System.Text;
using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>The machine's own fonts, for the letters of a player's name that the game's Latin font lacks.</summary>
internal static class SystemFonts
{
    private static readonly EnumerationOptions EveryFolder = new() { RecurseSubdirectories = true, MaxRecursionDepth = 4 };

    private static readonly string[] Folders =
        ["/usr/share/fonts", "/usr/local/share/fonts", Environment.GetFolderPath(Environment.SpecialFolder.Fonts)];

    // Our Linux build of Skia knows no installed fonts, so their files are opened here, each when its turn first comes.
    private static readonly Lazy<Lazy<SKTypeface?>[]> Files = new(() =>
    [
        .. Folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", EveryFolder))
            .Where(path => Path.GetExtension(path) is ".ttf" or ".otf" or ".ttc")
            .OrderByDescending(path => Likeness(Path.GetFileNameWithoutExtension(path)))
            .ThenBy(path => path, StringComparer.Ordinal)
            .Select(path => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(path))),
    ]);

    public static SKTypeface? With(Rune character) =>
        Files.Value.Select(file => file.Value)
            .Prepend(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value))
            .FirstOrDefault(typeface => typeface?.Has(character) == true);

    public static bool Has(this SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }

    // Heavy letters without serifs look least out of place among the game's own.
    private static (bool Sans, bool Bold) Likeness(string name) =>
        (name.Contains("Sans"), name.EndsWith("Bold", StringComparison.Ordinal));
}
