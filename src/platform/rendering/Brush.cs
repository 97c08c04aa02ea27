using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>What a shape is painted with: a colour, or a gradient across its bounds.</summary>
public readonly record struct Brush(Color From, Color To)
{
    /// <summary>Softens the edge by this much, as for a shadow.</summary>
    public float Blur { get; init; }

    /// <summary>Cuts the shape out of what has been painted instead of adding to it.</summary>
    public bool Erases { get; init; }

    public static Brush Eraser { get; } = new(Color.White, Color.White) { Erases = true };

    private bool IsRadial { get; init; }

    public static implicit operator Brush(Color color) => new(color, color);

    public static Brush Vertical(Color top, Color bottom) => new(top, bottom);

    public static Brush Radial(Color center, Color rim) => new(center, rim) { IsRadial = true };

    public static Brush Soft(Color color, float blur) => new(color, color) { Blur = blur };

    internal SKShader? ShaderFor(Rect bounds)
    {
        if (From == To)
        {
            return null;
        }

        var center = bounds.Center;
        SKColor[] colors = [From.ToSkia(), To.ToSkia()];
        return IsRadial
            ? SKShader.CreateRadialGradient(new(center.X, center.Y), bounds.Width / 2, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(0, bounds.Max.Y), new(0, bounds.Y), colors, SKShaderTileMode.Clamp);
    }
}
