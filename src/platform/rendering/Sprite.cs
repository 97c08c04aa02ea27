using System.Text.Json;
using System.Text.Json.Serialization;

namespace KnurlPilot.Platform;

/// <summary>
/// A picture that is sharp at any size: it is kept as shapes and turned into pixels for the size it is shown at.
/// </summary>
[JsonConverter(typeof(Converter))]
public class Sprite
{
    private readonly Action<Painter> _paint;

    private protected Sprite(Rect bounds, Action<Painter> paint) => (Bounds, _paint) = (bounds, paint);

    /// <summary>The name it was loaded by; empty for a drawn sprite.</summary>
    public string Name { get; private protected init; } = "";

    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The width and height of the corners that keep their size when the sprite is stretched; zero for none.</summary>
    public Vector2 Border { get; private init; }

    /// <summary>How many of the sprite's own units make one unit of the world.</summary>
    public float UnitsPerWorldUnit { get; private protected init; } = 1;

    /// <summary>The picture in content/art/NAME.svg, such as "icons/coin". The file is read when it is first needed.</summary>
    public static Sprite Load(string name) => SvgSprite.Named(name);

    /// <summary>
    /// A picture made in code, in the units of whatever shows it. Keep the sprite: each one is rasterised anew.
    /// </summary>
    /// <remarks>It may be painted on several threads, so <paramref name="paint"/> must not reach into the running game.</remarks>
    public static Sprite Drawn(Rect bounds, Action<Painter> paint, Vector2 border = default) =>
        new(bounds, paint) { Border = border };

    /// <summary>
    /// Has a slow picture read and rasterised on another thread, ahead of need, and kept until <see cref="Unprepare"/>. It is
    /// for a picture shown at its own size on a canvas laid out for that design size; at any other it is resampled.
    /// </summary>
    public void Prepare(Vector2 designSize) => RasterCache.Current.Prepare(this, designSize);

    public void Unprepare() => RasterCache.Current.Unprepare(this);

    /// <summary>
    /// Has the picture rasterised on another thread now, for the size at which a view laid out for that design size will first
    /// show it. Unlike <see cref="Prepare"/>, the pixels are then kept only as long as those of any other sprite.
    /// </summary>
    public void MakeAhead(Vector2 designSize) => RasterCache.Current.MakeAhead(this, PixelsFor(Size, designSize));

    /// <summary>
    /// Has the drawing surface take the picture made by <see cref="MakeAhead"/>, in the next frame drawn, if it is ready: the
    /// view that shows it opens in the frame after that, which would otherwise hand over all of its pictures itself.
    /// </summary>
    public void SendAhead(Vector2 designSize) => RasterCache.Current.SendAhead(this, PixelsFor(Size, designSize));

    /// <summary>
    /// Has the picture rasterised on another thread for a screen that may open soon, which shows it at
    /// <paramref name="shownSize"/> on a canvas laid out for <paramref name="designSize"/>. The pixels are kept as if shown
    /// in this frame, so call it in each frame in which the screen may open; once it is not called, they go as others do.
    /// </summary>
    public void KeepReady(Vector2 shownSize, Vector2 designSize) =>
        RasterCache.Current.KeepReady(this, PixelsFor(shownSize, designSize));

    public override string ToString() => Name;

    internal void Paint(Painter painter) => _paint(painter);

    // The raster's size for a picture shown that large on a canvas laid out for that design size.
    private static Vector2 PixelsFor(Vector2 shownSize, Vector2 designSize)
    {
        var ratio = Screen.Size / designSize;
        return DrawList.RasterSize(shownSize * Math.Min(ratio.X, ratio.Y));
    }

    /// <summary>Reads a sprite by its name, refusing one that has no file.</summary>
    private sealed class Converter : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var name = reader.GetString()!;
            return Content.Exists(SvgSprite.FileOf(name))
                ? Load(name)
                : throw new JsonException($"There is no picture \"{name}\".");
        }

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
