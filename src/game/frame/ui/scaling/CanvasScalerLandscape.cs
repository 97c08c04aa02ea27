namespace Korvane.Common.UI;

/// <summary>Fits a landscape canvas to the screen once, and stretches its children over it.</summary>
public sealed class CanvasScalerLandscape : Component
{
    public Vector2 DesignRatio = new(16, 9);

    protected override void OnCreate()
    {
        UpdateRatio();
        foreach (var child in Node.Children)
        {
            (child.AnchorMin, child.AnchorMax) = (Vector2.Zero, Vector2.One);
        }
    }

    private void UpdateRatio() => Node.Get<CanvasScaler>().MatchDesign(DesignRatio);
}
