namespace KnurlPilot.Platform;

/// <summary>Shows a sprite in the UI, or without one a plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown instead of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    internal override bool NeedsSteps => false;

    private Sprite? Shown => OverrideSprite ?? Sprite;

    public void SetNativeSize() => Node.Size = Shown?.Size ?? Node.Size;

    protected override void Draw(DrawList frame)
    {
        var rect = PictureRect();
        if (FillAmount >= 1)
        {
            Draw(frame, rect);
        }
        else if (FillAmount > 0)
        {
            frame.PushClip(FillDirection == FillDirection.Upward
                ? rect with { Height = rect.Height * FillAmount }
                : rect with { Width = rect.Width * FillAmount });
            Draw(frame, rect);
            frame.PopClip();
        }
    }

    private Rect PictureRect()
    {
        if (Shown is not { } shown || Fit == ImageFit.Stretch)
        {
            return Bounds;
        }

        var scale = Bounds.Size / shown.Size;
        var fitting = Fit == ImageFit.Contain ? Math.Min(scale.X, scale.Y) : Math.Max(scale.X, scale.Y);
        return Rect.Around(Bounds.Center, shown.Size * fitting);
    }

    // A picture that waits for its sprite shows nothing; only a stretched image is a plain colour.
    private void Draw(DrawList frame, Rect rect)
    {
        if (Shown is { } shown)
        {
            frame.Draw(shown, rect, Color);
        }
        else if (Fit == ImageFit.Stretch)
        {
            frame.Fill(rect, Color);
        }
    }
}

/// <summary>How a picture meets a rectangle of other proportions.</summary>
public enum ImageFit
{
    Stretch,
    Contain,
    Cover,
}

/// <summary>The way in which a part-filled picture grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,
}
