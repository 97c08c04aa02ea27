/*
 * Keeps an in-memory surface for cameras to draw over, and snapshots it when Raster is first read
 * after a capture. The next Capture disposes that snapshot, so read Raster afresh instead of
 * holding on to it.
 */
namespace KnurlPilot.Platform;

/// <summary>A picture that cameras draw into.</summary>
public sealed class RenderTexture(string name, int width, int height)
    : Sprite(new Rect(0, 0, width, height), _ => { }), IDisposable
{
    private readonly DrawingSurface _surface = DrawingSurface.InMemory(width, height);
    private Raster? _raster;

    internal Raster Raster => _raster ??= new Raster(_surface.Snapshot());

    public override string ToString() => name;

    public void Dispose()
    {
        _raster?.Dispose();
        _surface.Dispose();
    }

    internal void Capture(Camera camera)
    {
        _raster?.Dispose();
        _raster = null;
        FrameRenderer.Current.DrawOver(_surface, camera);
    }
}
