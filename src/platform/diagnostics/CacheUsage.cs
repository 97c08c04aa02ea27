using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>What the caches of the running game and of the drawing library hold, for one who looks for what grows.</summary>
public static class CacheUsage
{
    /// <summary>One cache: how many entries it holds, and their bytes where they are known.</summary>
    public readonly record struct Held(string Name, long Entries, long Bytes);

    /// <summary>The caches of the game that runs on this thread, and those of the drawing library and the surface.</summary>
    public static List<Held> Of(DrawingSurface surface)
    {
        var rasters = RasterCache.Current;
        var held = new List<Held>
        {
            new("rasters", rasters.Count, rasters.Bytes),
            new("texts", TextLayout.Count, 0),
            new("letter shapes", Typefaces.ShapeCount, 0),
            new("pictures", SvgSprite.LoadedCount, 0),
            new("letters", SKGraphics.GetFontCacheCountUsed(), SKGraphics.GetFontCacheUsed()),
            new("drawing library", 0, SKGraphics.GetResourceCacheTotalBytesUsed()),
        };
        if (surface.OpenGlCache() is { } gl)
        {
            held.Add(new("OpenGL", gl.Entries, gl.Bytes));
        }

        return held;
    }
}
