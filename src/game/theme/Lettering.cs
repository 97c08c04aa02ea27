namespace KnurlPilot.Theme;

/// <summary>The game's type styles: white with an outline on colour, plain ink on cream.</summary>
public static class Lettering
{
    private const string Font = "fonts/LilitaOne.ttf";

    // The first six are numbered like the kinds of reward, so that a reward's kind is its sprite tag.
    private static readonly Sprite[] Inline =
        [Art.Coin, Art.Heart, Art.UnlimitedHeart, Art.Hole, Art.Hammer, Art.Toolbox, Art.Shovel, Art.Video];

    public static TextStyle Plain(float size) => new(Font, size, Palette.Ink) { InlineSprites = Inline };

    public static TextStyle Outlined(float size) => Plain(size) with { Color = Color.White, Outline = Palette.Ink };

    /// <summary>White, outlined in a dark shade of the colour that it lies on.</summary>
    public static TextStyle On(Color ground, float size) => Outlined(size) with { Outline = ground.Outline() };

    public static TextStyle Wrapped(this TextStyle style) => style with { Wraps = true };

    public static TextStyle Aligned(this TextStyle style, Vector2 anchor) => style with { Alignment = anchor };

    public static TextStyle Colored(this TextStyle style, Color color) => style with { Color = color };
}
