using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>Draws a frame: each camera in turn, then the canvases that lie directly on the screen.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly RunLocal<FrameRenderer> OfRun = new(() => new FrameRenderer());
    private static readonly SKColor Letterbox = new(0x0B, 0x0F, 0x26);

    private readonly List<DrawOrder> _orders = [new()];
    private (SKCanvas Canvas, Painter Painter)? _target;

    /// <summary>Draws the game in the middle of the surface, which may be larger than the screen.</summary>
    public static void Draw(DrawingSurface surface)
    {
        var self = OfRun.Value;
        if (self._target?.Canvas != surface.Canvas)
        {
            self.Dispose();
            self._target = (surface.Canvas, new Painter(surface.Canvas));
        }

        var (canvas, painter) = self._target!.Value;
        var pixels = new Rect((surface.Width - Screen.Width) / 2, (surface.Height - Screen.Height) / 2, Screen.Width, Screen.Height);
        canvas.Clear(Letterbox);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(pixels.ToSkia());
        for (var i = 0; i < Camera.All.Count; i++)
        {
            self.DrawCamera(painter, Camera.All[i], pixels);
        }

        self.DrawCamera(painter, null, pixels);
        canvas.RestoreToCount(1);
        surface.Flush();
        RasterCache.Current.EndFrame();
    }

    public void DrawCamera(Painter painter, Camera? camera, Rect pixels)
    {
        var view = camera?.View ?? new Rect(Vector2.Zero, Screen.Size);
        painter.Show(view, pixels);
        if (camera?.Background is { } background)
        {
            painter.Fill(view, background);
        }

        var pixelsPerUnit = painter.RestingScale;
        _orders[0].Gather(camera);
        foreach (var entry in _orders[0].Entries)
        {
            if (entry.Item is Canvas canvas)
            {
                painter.RestingScale = pixelsPerUnit * canvas.Root.Node.LocalScale.Y;
                DrawInTreeOrder(painter, canvas.Node, CanvasGroup.AlphaAbove(canvas.Node));
            }
            else
            {
                (painter.RestingScale, painter.Opacity) = (pixelsPerUnit, 1);
                DrawSorted(painter, camera, entry.Item, entry.Item, 1);
            }
        }
    }

    public void Dispose() => _target?.Painter.Dispose();

    private static void DrawInTreeOrder(Painter painter, Node node, float opacity)
    {
        opacity *= CanvasGroup.AlphaOf(node);
        if (opacity <= 0)
        {
            return;
        }

        Clip? clip = null;
        foreach (var component in node.ComponentList)
        {
            clip ??= component as Clip;
            if (component is Renderer { IsRunning: true } renderer)
            {
                painter.Opacity = opacity;
                renderer.Render(painter);
            }
        }

        clip?.Push(painter);
        foreach (var child in node.ChildList)
        {
            if (child.IsActiveInScene && Canvas.SortsApart(child) is null)
            {
                DrawInTreeOrder(painter, child, opacity);
            }
        }

        if (clip is not null)
        {
            painter.PopClip();
        }
    }

    private void DrawSorted(Painter painter, Camera? camera, Sorted item, Sorted place, int nesting)
    {
        if (item is SortingGroup group)
        {
            if (nesting == _orders.Count)
            {
                _orders.Add(new DrawOrder());
            }

            _orders[nesting].GatherGroup(group, camera);
            foreach (var member in _orders[nesting].Entries)
            {
                DrawSorted(painter, camera, member.Item, place, nesting + 1);
            }
        }
        else if (item is Renderer { MaskMode: MaskMode.Ignore } unmasked)
        {
            unmasked.Render(painter);
        }
        else if (item is Renderer masked)
        {
            DrawMasked(painter, masked, place);
        }
    }

    private void DrawMasked(Painter painter, Renderer renderer, Sorted place)
    {
        var bounds = renderer.Bounds.Transformed(renderer.Node.LocalToWorld);
        var keepsOutside = renderer.MaskMode == MaskMode.VisibleOutside;
        var cuts = 0;
        foreach (var mask in _orders[0].Masks)
        {
            if (!mask.Reaches(place) || !mask.Shape.Bounds.Transformed(mask.Node.LocalToWorld).Overlaps(bounds))
            {
                continue;
            }

            painter.MoveTo(mask.Node);
            painter.PushClip(mask.Shape, keepsOutside);
            if (keepsOutside)
            {
                cuts++;
            }
            else
            {
                renderer.Render(painter);
                painter.PopClip();
            }
        }

        if (keepsOutside)
        {
            renderer.Render(painter);
        }

        for (; cuts > 0; cuts--)
        {
            painter.PopClip();
        }
    }
}
