namespace KnurlPilot.Platform;

/// <summary>Hangs its node's shown children below a top corner, and begins a further column inside when one is full.</summary>
/// <param name="corner"><see cref="Anchor.TopLeft"/> or <see cref="Anchor.TopRight"/>.</param>
public sealed class WrappingColumn(Vector2 corner, float maxHeight, float spacing) : Component, IChildLayout
{
    internal override bool NeedsSteps => false;

    void IChildLayout.Arrange()
    {
        var inward = corner == Anchor.TopLeft ? 1 : -1;
        var (inset, drop, columnWidth) = (0f, 0f, 0f);
        foreach (var node in Node.Children.Where(child => child is { IsActive: true, Height: > 0 }))
        {
            if (drop > 0 && drop + node.Height > maxHeight)
            {
                (inset, drop, columnWidth) = (inset + columnWidth + spacing, 0, 0);
            }

            var place = new Vector2(inward * inset, -drop) + (node.Size * (node.Pivot - corner));
            node.Pin(corner, place.X, place.Y);
            drop += node.Height + spacing;
            columnWidth = Math.Max(columnWidth, node.Width);
        }
    }
}
