namespace KnurlPilot.Platform;

/// <summary>Lines its node's shown children up in rows from the top, and sizes the node around them.</summary>
/// <remarks>Children that are stretched or marked <see cref="Floating"/> keep their own places.</remarks>
public sealed class Stack(int perRow, float spacing) : Component, IChildLayout
{
    private bool _isArranging;

    public (float Left, float Top, float Right, float Bottom) Padding { get; init; }

    public Vector2 MinimumSize { get; init; }

    /// <summary>Where the rows sit when the node has room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    internal override bool NeedsSteps => false;

    void IChildLayout.Arrange()
    {
        if (_isArranging)
        {
            return;
        }

        _isArranging = true;
        var rows = Node.Children.Where(IsLaidOut).Chunk(perRow).ToList();
        var rowSizes = rows.ConvertAll(
            row => new Vector2(row.Sum(node => node.Width + spacing) - spacing, row.Max(node => node.Height)));
        var content = rows.Count == 0
            ? Vector2.Zero
            : new(rowSizes.Max(size => size.X), rowSizes.Sum(size => size.Y + spacing) - spacing);
        var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var needed = Vector2.Max(content + padding, MinimumSize);
        Node.SizeDelta = new Vector2(
            Node.AnchorMin.X == Node.AnchorMax.X ? needed.X : Node.SizeDelta.X,
            Node.AnchorMin.Y == Node.AnchorMax.Y ? needed.Y : Node.SizeDelta.Y);

        // Children hang on the point that they are aligned to, so they stay in place when a stretched node changes size.
        var origin = new Vector2(
            float.Lerp(Padding.Left, -Padding.Right, Alignment.X), float.Lerp(Padding.Bottom, -Padding.Top, Alignment.Y));
        var top = origin.Y + (content.Y * (1 - Alignment.Y));
        foreach (var (row, size) in rows.Zip(rowSizes))
        {
            var left = origin.X - (size.X * Alignment.X);
            foreach (var node in row)
            {
                var corner = new Vector2(left, top - ((size.Y + node.Height) / 2)) + (node.Size * node.Pivot);
                node.Pin(Alignment, corner.X, corner.Y);
                left += node.Width + spacing;
            }

            top -= size.Y + spacing;
        }

        _isArranging = false;
    }

    private static bool IsLaidOut(Node child) =>
        child.IsActive && child.AnchorMin == child.AnchorMax && child.Find<Floating>() is null;
}
