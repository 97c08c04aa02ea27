namespace Korvane.Common.UI;

/// <summary>What the canvas scalers and the safe-area components have in common.</summary>
internal static class ScreenFit
{
    /// <summary>A screen that is wider than the design keeps the design's height; any other keeps its width.</summary>
    public static void MatchDesign(this CanvasScaler scaler, Vector2 designRatio) =>
        scaler.Match = Screen.Size.X / Screen.Size.Y > designRatio.X / designRatio.Y ? 1 : 0;

    /// <summary>Makes a child of a whole-screen node cover an area given in screen pixels.</summary>
    public static void Cover(this Node node, Rect pixels) => node.Fill(pixels.Min / Screen.Size, pixels.Max / Screen.Size);
}
