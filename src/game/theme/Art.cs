/*
 * Maps short names to sprites under three asset folders: icons, glyphs and chests. Each named
 * picture is a property that goes through Icon on every read and holds no sprite itself, so a
 * caller that wants to keep one stores it, as Lettering does in its inline array.
 */
namespace KnurlPilot.Theme;

/// <summary>The pictures that many screens share. A feature's own pictures are loaded where they are used.</summary>
public static class Art
{
    public static Sprite Alert => Icon("alert");

    public static Sprite Balloon => Icon("balloon");

    /// <summary>
    /// Kit turns this picture as its spinner and also repeats it at 30 pixels as a footer's rivets,
    /// so a changed drawing has to suit both.
    /// </summary>
    public static Sprite Bolt => Icon("bolt");

    public static Sprite BrokenHeart => Icon("broken-heart");

    public static Sprite Check => Icon("check");

    public static Sprite Clock => Icon("clock");

    public static Sprite Coin => Icon("coin");

    public static Sprite Crown => Icon("crown");

    public static Sprite Flag => Icon("flag");

    public static Sprite Gift => Icon("gift");

    public static Sprite Glow => Icon("glow");

    public static Sprite Hammer => Icon("hammer");

    public static Sprite Hand => Icon("hand");

    public static Sprite Heart => Icon("heart");

    /// <summary>
    /// Kit.Hoard takes its box from this sprite's own Size, so a picture of other dimensions
    /// changes how much of a screen's foot it covers.
    /// </summary>
    public static Sprite Hoard => Icon("hoard");

    public static Sprite Hole => Icon("hole");

    public static Sprite Lock => Icon("lock");

    public static Sprite Map => Icon("map");

    public static Sprite Rays => Icon("rays");

    public static Sprite Shovel => Icon("shovel");

    public static Sprite Skull => Icon("skull");

    public static Sprite Sparkle => Icon("sparkle");

    public static Sprite Star => Icon("star");

    public static Sprite Ticket => Icon("ticket");

    public static Sprite Toolbox => Icon("toolbox");

    public static Sprite Trophy => Icon("trophy");

    /// <summary>
    /// The asset name reverses the word order of the property: this loads "icons/heart-unlimited".
    /// </summary>
    public static Sprite UnlimitedHeart => Icon("heart-unlimited");

    public static Sprite Video => Icon("video");

    public static Sprite Icon(string name) => Sprite.Load($"icons/{name}");

    /// <summary>A white symbol for a coloured button, such as "gear" or "back".</summary>
    public static Sprite Glyph(string name) => Sprite.Load($"glyphs/{name}");

    /// <summary>A chest of "wood", "blue", "purple" or "gold".</summary>
    public static Sprite Chest(string kind, bool isOpen = false) => Sprite.Load($"chests/{kind}{(isOpen ? "-open" : "")}");
}
