namespace KnurlPilot.Platform;

/// <summary>One thing to draw. Two calls that are equal draw the same pixels.</summary>
/// <param name="Matrix">From the coordinates of <paramref name="Rect"/> to the surface's pixels.</param>
/// <param name="Color">A fill's colour, or what a picture's colours are multiplied by.</param>
/// <param name="Scissor">The pixels that it is confined to.</param>
/// <param name="Cutout">The outlines that confine it further.</param>
internal readonly record struct DrawCall(
    DrawKind Kind, Matrix3x2 Matrix, Rect Rect, Color Color, Raster? Raster, Rect Scissor, Cutout? Cutout)
{
    /// <summary>The pixels that it may touch, with one to spare for a smoothed edge.</summary>
    public Rect Reach => Rect.Transformed(Matrix).Grown(1).Within(Scissor);

    /// <summary>The pixels whose earlier colours it hides altogether.</summary>
    public Rect Cover => Color.A >= 1 && Cutout is null && Matrix.IsUpright() && Core is { Width: > 0, Height: > 0 } core
        ? core.Transformed(Matrix).Rounded().Within(Scissor)
        : default;

    // Resampling spreads a translucent margin by a pixel.
    private Rect Core => (Kind, Raster?.TranslucentMargin) switch
    {
        (DrawKind.Fill, _) or (_, 0) => Rect,
        (not DrawKind.Repeated, { } margin) => Rect.Grown(-margin - 1),
        _ => default,
    };
}

/// <summary>How a <see cref="DrawCall"/> covers its rectangle. A picture's coordinates are its raster's pixels.</summary>
internal enum DrawKind
{
    Fill,
    Capsule,

    /// <summary>A picture laid pixel on pixel.</summary>
    Exact,
    Resampled,
    Sliced,
    Repeated,
}

/// <summary>A shape, or without one a turned rectangle, that drawing keeps inside or outside of, within an outer one.</summary>
internal sealed record Cutout(Shape? Shape, Rect Rect, Matrix3x2 Matrix, bool KeepsOutside, Cutout? Outer);
