/// <summary>
/// Covers all that the camera sees above or below its node, with one picture that is painted for just that area.
/// </summary>
internal sealed class ViewPanel(bool isAbove, Action<Painter, Rect> paint) : Renderer
{
    private Sprite? _picture;

    public override Rect Bounds
    {
        get
        {
            var view = Camera.Main!.View.Moved(-Node.Position.X, -Node.Position.Y);
            var pixel = view.Height / Screen.Height;

            // The two panels meet on a whole pixel, so that neither is resampled and no seam shows.
            var edge = view.Y + (MathF.Round(-view.Y / pixel) * pixel);
            return isAbove
                ? Rect.Between(view.Min with { Y = edge }, view.Max)
                : Rect.Between(view.Min, view.Max with { Y = edge });
        }
    }

    protected override void Draw(DrawList frame)
    {
        if (_picture?.Bounds != Bounds)
        {
            _picture = Painted(Bounds);
        }

        frame.Draw(_picture, _picture.Bounds);
    }

    private Sprite Painted(Rect area) => Sprite.Drawn(area, painter => paint(painter, area));
}
