using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>A picture that cameras draw into.</summary>
public sealed class RenderTexture(string name, int width, int height) : Sprite(new Rect(0, 0, width, height), _ => { }), IDisposable
{
    private readonly DrawingSurface _surface = DrawingSurface.InMemory(width, height);
    private SKImage? _image;

    internal SKImage Image => _image ??= _surface.Snapshot();

    public override string ToString() => name;

    public void Dispose()
    {
        _image?.Dispose();
        _surface.Dispose();
    }

    internal void Capture(Camera camera)
    {
        _image?.Dispose();
        _image = null;
        using var painter = new Painter(_surface.Canvas);
        new FrameRenderer().DrawCamera(painter, camera, Bounds);
    }
}
