namespace KnurlPilot.Platform;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Draws the sprite at this size, centred on the node, instead of at its own.</summary>
    public Vector2? Size { get; set; }

    public override Rect Bounds => (Size, Sprite) switch
    {
        ({ } size, _) => Rect.Around(Vector2.Zero, size),
        (_, { } own) => new Rect(own.Bounds.Min / own.UnitsPerWorldUnit, own.Size / own.UnitsPerWorldUnit),
        _ => default,
    };

    internal override bool NeedsSteps => false;

    protected override void Draw(DrawList frame)
    {
        if (Sprite is not null)
        {
            frame.Draw(Sprite, Bounds, Color);
        }
    }
}
