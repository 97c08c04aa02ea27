namespace KnurlPilot.Platform;

/// <summary>Lets the UI of an outermost canvas be laid out in design pixels, whatever the screen's.</summary>
public sealed class CanvasScaler(Vector2 designSize) : Component
{
    /// <summary>0 keeps the design's width, 1 its height. Null keeps whichever leaves the whole design on the screen.</summary>
    public float? Match
    {
        get;
        set
        {
            field = value;
            Node.Find<Canvas>()?.Fit();
        }
    }

    internal float PixelsPerUnit
    {
        get
        {
            var ratio = Screen.Size / designSize;
            return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        }
    }
}
