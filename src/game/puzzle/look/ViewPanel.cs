/// <summary>
/// Covers all that the camera sees above or below its node, with one picture that is painted for just that area.
/// </summary>
internal sealed class ViewPanel(bool isAbove, Action<Painter, Rect> paint) : Renderer
{
    // The latest picture of each kind of panel, which the next level shows again, and which can be made before it opens.
    private static readonly RunLocal<Dictionary<Action<Painter, Rect>, Sprite>> Latest = new(() => []);

    private Sprite? _picture;

    public override Rect Bounds => BoundsIn(Camera.Main!.View, Node.Position, isAbove);

    /// <summary>The picture of a panel at that place, for a camera with that view.</summary>
    public static Sprite PictureOf(Action<Painter, Rect> paint, Rect view, Vector2 position, bool isAbove) =>
        PictureOf(paint, BoundsIn(view, position, isAbove));

    protected override void Draw(DrawList frame)
    {
        if (_picture?.Bounds != Bounds)
        {
            _picture = PictureOf(paint, Bounds);
        }

        frame.Draw(_picture, _picture.Bounds);
    }

    private static Rect BoundsIn(Rect view, Vector2 position, bool isAbove)
    {
        var local = view.Moved(-position.X, -position.Y);
        var pixel = local.Height / Screen.Height;

        // The two panels meet on a whole pixel, so that neither is resampled and no seam shows.
        var edge = local.Y + (MathF.Round(-local.Y / pixel) * pixel);
        return isAbove
            ? Rect.Between(local.Min with { Y = edge }, local.Max)
            : Rect.Between(local.Min, local.Max with { Y = edge });
    }

    private static Sprite PictureOf(Action<Painter, Rect> paint, Rect area)
    {
        if (Latest.Value.GetValueOrDefault(paint) is not { } picture || picture.Bounds != area)
        {
            Latest.Value[paint] = picture = Sprite.Drawn(area, painter => paint(painter, area));
        }

        return picture;
    }
}
