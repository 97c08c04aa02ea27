namespace UI;

/// <summary>
/// Anchors its node, once, inside the safe area's sides and top, and a fixed share of the screen above the bottom.
/// </summary>
public sealed class SafeArea(bool dontSafeBottom = false, float downOffset = 0.1f) : Component
{
    private readonly bool _dontSafeBottom = dontSafeBottom;
    private readonly float _downOffset = downOffset;

    public Rect safeRectComponent { get; private set; }

    public Vector2 minAnchorVector { get; private set; }

    public Vector2 maxAnchorVector { get; private set; }

    protected override void OnCreate()
    {
        safeRectComponent = Screen.SafeArea;
        Node.AnchorMin = minAnchorVector = new Vector2(safeRectComponent.X / Screen.Width, _dontSafeBottom ? 0 : _downOffset);
        Node.AnchorMax = maxAnchorVector = safeRectComponent.Max / Screen.Size;
    }
}
