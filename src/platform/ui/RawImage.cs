namespace KnurlPilot.Platform;

/// <summary>Shows a window of a texture, which repeats beyond its edges.</summary>
public sealed class RawImage(Sprite? texture = null) : Graphic
{
    public Sprite? Texture { get; set; } = texture;

    /// <summary>In fractions of the texture.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    public Material? Material { get; set; }

    protected override void Draw(DrawList frame)
    {
        if (Texture is not null)
        {
            var (offset, tint) = (Material?.Offset ?? Vector2.Zero, Material?.Tint ?? Color.White);
            var color = new Color(Color.R * tint.R, Color.G * tint.G, Color.B * tint.B, Alpha * tint.A);
            frame.DrawWindow(Texture, Bounds, Window.Moved(offset.X, offset.Y), color);
        }
    }
}
