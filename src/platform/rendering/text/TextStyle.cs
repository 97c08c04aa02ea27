namespace KnurlPilot.Platform;

/// <summary>How text looks and how it meets the edges of its box. Text that does not fit shrinks until it does.</summary>
public sealed record TextStyle(string FontFile, float Size, Color Color)
{
    public Color? Outline { get; init; }

    /// <summary>The outline's whole stroke, as a fraction of the size.</summary>
    public float OutlineWidth { get; init; } = 0.17f;

    /// <summary>How far the outline's shadow drops, as a fraction of the size.</summary>
    public float Drop { get; init; } = 0.065f;

    /// <summary>Where the text sits in its box; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }

    /// <summary>The pictures that the sprite tag shows, by index.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; init; } = [];
}
