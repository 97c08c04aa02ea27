using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace KnurlPilot.Platform;

/// <summary>A sprite from an SVG file, whose width and height are design pixels. It never changes, so runs share it.</summary>
internal sealed partial class SvgSprite : Sprite
{
    private const float DesignPixelsPerWorldUnit = 80;

    private static readonly ConcurrentDictionary<string, SvgSprite> Loaded = new();
    private static readonly Lazy<PicturePack?> Packed = new(() => PicturePack.Open(Content.PathOf(PicturePack.FileName)));

    private readonly Lazy<SKData> _drawing;

    private SvgSprite(string name, Rect bounds, Lazy<SKData> drawing)
        : base(bounds, painter => painter.DrawPicture(drawing.Value, bounds)) =>
        (Name, UnitsPerWorldUnit, _drawing) = (name, DesignPixelsPerWorldUnit, drawing);

    public static int LoadedCount => Loaded.Count;

    public static string FileOf(string name) => $"art/{name}.svg";

    public static SvgSprite Named(string name) => Loaded.GetOrAdd(name, Read);

    /// <summary>Opens the pictures packed with the game, or else loads the parser, which takes as long as a window.</summary>
    public static void WarmUp()
    {
        if (Packed.Value is null)
        {
            WarmUpParser();
        }
    }

    private static void WarmUpParser() => Parse("", """
        <svg xmlns="http://www.w3.org/2000/svg" width="1" height="1">
        <linearGradient id="g"><stop stop-color="#fff"/></linearGradient>
        <g transform="scale(1)"><path d="M0 0H1V1z" fill="url(#g)" stroke="#000"/>
        <rect width="1" height="1"/><circle r="1"/></g></svg>
        """).Dispose();

    /// <summary>
    /// Reads every picture's file, those that the screens built so far hold first: they are the ones that will show soon, as
    /// the side buttons of a home screen that wait for the store.
    /// </summary>
    public static void ParseAll()
    {
        foreach (var name in Loaded.Keys.ToArray().Concat(NamesIn(Content.PathOf("art"))))
        {
            try
            {
                _ = Named(name)._drawing.Value;
            }
            catch (ContentException)
            {
                // It is thrown again at whoever shows the picture.
            }
        }
    }

    private static SvgSprite Read(string name)
    {
        var file = FileOf(name);
        var text = Content.ReadText(file);
        var root = RootElement().Match(text);
        Content.Require(root.Success, file, "the svg element needs a width and a height");
        var size = new Vector2(float.Parse(root.Groups["width"].ValueSpan), float.Parse(root.Groups["height"].ValueSpan));
        return new SvgSprite(name, Rect.Around(Vector2.Zero, size), new Lazy<SKData>(() =>
        {
            var text = Content.ReadText(file);
            return Packed.Value?.Find(name, text) ?? Parse(file, text);
        }));
    }

    /// <summary>The names of the pictures whose files are in that folder and those within it.</summary>
    public static IEnumerable<string> NamesIn(string folder) => Directory
        .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public static SKData Parse(string file, string text)
    {
        try
        {
            using var document = new SKSvg();
            Content.Require(document.FromSvg(text) is not null, file, "it holds no picture");

            // Packed like this, all of the game's art takes a twentieth of the memory that its documents would.
            return document.Picture!.Serialize();
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, fault.Message, fault);
        }
    }

    [GeneratedRegex("""<svg(?=[^>]*\swidth="(?<width>[\d.]+)")(?=[^>]*\sheight="(?<height>[\d.]+)")""")]
    private static partial Regex RootElement();
}
