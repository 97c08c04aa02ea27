namespace KnurlPilot.Platform;

/// <summary>Something that fills its node's rectangle under a canvas, and may stop touches there.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Whether a touch stops here, to be offered to the handlers on this node and above it.</summary>
    public bool RaycastTarget { get; set; }

    public override Rect Bounds => Node.Rect;

    public virtual bool Raycast(Vector2 worldPoint) => Bounds.Contains(Node.ToLocal(worldPoint));

    protected override void Draw(DrawList frame)
    {
    }
}
