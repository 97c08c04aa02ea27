namespace KnurlPilot.Theme;

/// <summary>The game's colours, and the shades that make a flat colour look like a lit, outlined toy.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1E2447);
    public static readonly Color Night = Color.Hex(0x0B0F26);
    public static readonly Color Navy = Color.Hex(0x2F3A7E);
    public static readonly Color Sky = Color.Hex(0x57B5FF);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Sand = Color.Hex(0xF3D9A8);
    public static readonly Color Sunlight = Color.Hex(0xFFD45C);

    /// <summary>The main action of a screen.</summary>
    public static readonly Color Green = Color.Hex(0x45C72F);

    /// <summary>Every other action, and the frames of popups.</summary>
    public static readonly Color Blue = Color.Hex(0x2F7BEA);

    /// <summary>Boosters and videos.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB92B);

    public static readonly Color Red = Color.Hex(0xF5582E);
    public static readonly Color Purple = Color.Hex(0x8A4BE0);
    public static readonly Color Plum = Color.Hex(0x8E2A9C);
    public static readonly Color Steel = Color.Hex(0x98A2B8);

    /// <summary>The ten colours of bolts and boxes, in the order of their digits in a box code.</summary>
    public static readonly IReadOnlyList<Color> Bolts =
    [
        .. new uint[] { 0x3FC13A, 0xFF8A1E, 0x1F6BF2, 0x6B24B8, 0xFF6FB5, 0x2FE0E0, 0xE5252A, 0xFFE12B, 0x8B939E, 0xC3A2FF }
            .Select(Color.Hex),
    ];

    public static Color Lit(this Color color, float amount = 0.25f) => color.Mix(Color.White.WithAlpha(color.A), amount);

    /// <summary>Darker and richer, the way a side turned from the light is; never grey.</summary>
    public static Color Shaded(this Color color, float amount = 0.3f)
    {
        var deep = new Color(color.R * color.R * 0.3f, color.G * color.G * 0.22f, color.B * color.B * 0.3f).Mix(Ink, 0.25f);
        return color.Mix(deep.WithAlpha(color.A), amount);
    }

    public static Color Outline(this Color color) => color.Shaded(0.78f);
}
