namespace KnurlPilot.Platform;

/// <summary>
/// Something that is drawn: sorted when it stands in the world, in the order of the tree when it is under a canvas.
/// </summary>
public abstract class Renderer : Sorted
{
    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public MaskMode MaskMode { get; set; }

    /// <summary>What the drawing covers, in the node's coordinates.</summary>
    public abstract Rect Bounds { get; }

    internal void Render(DrawList frame)
    {
        if (Color.A > 0)
        {
            frame.MoveTo(Node);
            Draw(frame);
        }
    }

    protected abstract void Draw(DrawList frame);
}

/// <summary>What the sprite masks do to a renderer.</summary>
public enum MaskMode
{
    Ignore,
    VisibleInside,
    VisibleOutside,
}
