namespace Korvane.Common.UI;

/// <summary>Stops touches everywhere but in a rectangular hole, where they go through to what lies behind.</summary>
public sealed class UIGraphicsRaycastClipRect(Node? clipRect) : UIGraphicsRaycastEmpty
{
    private readonly Node? m_clipRect = clipRect;

    public override bool Raycast(Vector2 worldPoint) =>
        base.Raycast(worldPoint) && m_clipRect?.Rect.Contains(m_clipRect.ToLocal(worldPoint)) != true;
}
