/*
 * Records a frame as a list of draw calls, then paints only the patches of the surface that
 * comparing the list with the surface's damage record yields. DrawCamera fills the list from a
 * gathered order: a canvas is walked through its node tree, while other items go through sorting
 * groups and masks. Rasters that recording asked for are made before the compositor draws. Both
 * public drawing methods clear and refill the same list, so neither may run inside the other.
 */
namespace KnurlPilot.Platform;

/// <summary>Draws a frame: each camera in turn, then the canvases that lie directly on the screen.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly RunLocal<FrameRenderer> OfRun = new(() => new FrameRenderer());
    private static readonly Color Letterbox = Color.Hex(0x0B0F26);

    /// <summary>
    /// Indexed by nesting depth: the camera's own order is at 0 and stays in use while groups
    /// inside it fill 1 and deeper, so no list is refilled while it is being read.
    /// </summary>
    private readonly List<DrawOrder> _orders = [new()];
    private readonly DrawList _frame = new();
    private readonly Compositor _compositor = new();

    public static FrameRenderer Current => OfRun.Value;

    /// <summary>Draws the game in the middle of the surface, which may be larger than the screen.</summary>
    public void Draw(DrawingSurface surface)
    {
        var whole = new Rect(0, 0, surface.Width, surface.Height);
        var pixels = new Rect(Vector2.Truncate((whole.Size - Screen.Size) / 2), Screen.Size);
        _frame.Clear();
        _frame.Show(whole, whole);
        _frame.Fill(whole, Letterbox);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            DrawCamera(_frame, Camera.All[i], pixels);
        }

        DrawCamera(_frame, null, pixels);
        RasterCache.Current.MakeMissing();
        var patches = surface.Damage.Compare(_frame.Calls);
        var still = surface.Still;
        // Follow must run before the loop, because it may drop or keep the still pixels and so
        // settles the count read there.
        still.Follow(_frame.Calls, patches, _compositor);
        foreach (var patch in patches)
        {
            var first = patch.FirstCall;
            // With 40 still calls, a patch whose first call is 12 copies the layer and goes on
            // from call 40, while one that begins at 55 skips the layer. With no pixels kept the
            // count is 0.
            if (first < still.Count)
            {
                still.Draw(surface.Canvas, patch.Pixels);
                first = still.Count;
            }

            _compositor.Draw(surface.Canvas, _frame.Calls[first..], patch.Pixels, surface);
        }

        RasterCache.Current.Send(surface);
        surface.Flush();
        RasterCache.Current.EndFrame();
    }

    /// <summary>Draws what one camera sees over all that the surface holds.</summary>
    public void DrawOver(DrawingSurface surface, Camera camera)
    {
        var whole = new Rect(0, 0, surface.Width, surface.Height);
        _frame.Clear();
        DrawCamera(_frame, camera, whole);
        RasterCache.Current.MakeMissing();
        _compositor.Draw(surface.Canvas, _frame.Calls, whole);
    }

    public void Dispose() => _compositor.Dispose();

    private void DrawCamera(DrawList frame, Camera? camera, Rect pixels)
    {
        var view = camera?.View ?? new Rect(Vector2.Zero, Screen.Size);
        frame.Show(view, pixels);
        if (camera?.Background is { } background)
        {
            frame.Fill(view, background);
        }

        // Kept aside because each canvas overwrites the frame's scale with its own, which must not
        // carry over to the next entry.
        var pixelsPerUnit = frame.RestingScale;
        _orders[0].Gather(camera);
        foreach (var entry in _orders[0].Entries)
        {
            if (entry.Item is Canvas canvas)
            {
                frame.RestingScale = pixelsPerUnit * canvas.Root.Node.LocalScale.Y;
                DrawInTreeOrder(frame, canvas.Node, CanvasGroup.AlphaAbove(canvas.Node));
            }
            else
            {
                (frame.RestingScale, frame.Opacity) = (pixelsPerUnit, 1);
                DrawSorted(frame, camera, entry.Item, entry.Item, 1);
            }
        }
    }

    private static void DrawInTreeOrder(DrawList frame, Node node, float opacity)
    {
        opacity *= CanvasGroup.AlphaOf(node);
        if (opacity > 0)
        {
            DrawNode(frame, node, opacity);
        }
        else if (!frame.IsForeseeing)
        {
            // A view that fades in shows none of its pictures in its first frame, and every one of them in the next.
            frame.IsForeseeing = true;
            // Opacity 1 instead of 0 lets the walk reach the descendants, whose product would
            // otherwise stay at zero. One whose own alpha is zero is still passed over, since
            // foreseeing is already on.
            DrawNode(frame, node, 1);
            frame.IsForeseeing = false;
        }
    }

    private static void DrawNode(DrawList frame, Node node, float opacity)
    {
        Clip? clip = null;
        foreach (var component in node.ComponentList)
        {
            clip ??= component as Clip;
            if (component is Renderer { IsRunning: true } renderer)
            {
                frame.Opacity = opacity;
                renderer.Render(frame);
            }
        }

        // Pushed only now, the clip bounds the children and not the node's own renderers.
        clip?.Push(frame);
        foreach (var child in node.ChildList)
        {
            if (child.IsActiveInScene && Canvas.SortsApart(child) is null)
            {
                DrawInTreeOrder(frame, child, opacity);
            }
        }

        if (clip is not null)
        {
            frame.PopClip();
        }
    }

    private void DrawSorted(DrawList frame, Camera? camera, Sorted item, Sorted place, int nesting)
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
                // The outermost item's place is handed down unchanged, because the masks come from
                // the camera's order and not from a group's.
                DrawSorted(frame, camera, member.Item, place, nesting + 1);
            }
        }
        else if (item is Renderer { MaskMode: MaskMode.Ignore } unmasked)
        {
            unmasked.Render(frame);
        }
        else if (item is Renderer masked)
        {
            DrawMasked(frame, masked, place);
        }
    }

    /// <summary>
    /// A renderer seen inside masks is drawn once under each, and so not at all when none applies.
    /// One seen outside them is drawn once, after all cuts are stacked: two masks give two pushes,
    /// one drawing and two pops.
    /// </summary>
    private void DrawMasked(DrawList frame, Renderer renderer, Sorted place)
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

            frame.MoveTo(mask.Node);
            frame.PushClip(mask.Shape, keepsOutside);
            if (keepsOutside)
            {
                cuts++;
            }
            else
            {
                renderer.Render(frame);
                frame.PopClip();
            }
        }

        if (keepsOutside)
        {
            renderer.Render(frame);
        }

        for (; cuts > 0; cuts--)
        {
            frame.PopClip();
        }
    }
}
