/// <summary>The widgets that the events' screens have in common.</summary>
public static class EventKit
{
    /// <summary>The width of the widest screen, which illustrations and rows cover.</summary>
    public const float SceneWidth = 1440;

    /// <summary>Where the title and the corner buttons lie, from the top of the screen.</summary>
    public const float TopRowY = -96;

    private const float CornerInset = 80;

    private static readonly Sprite RailBed = RailOf(Palette.Navy, Palette.Ink, sheen: 0.06f);
    private static readonly Sprite RailFill = RailOf(Palette.Green, Palette.Green.Outline(), sheen: 0.45f);

    public static Sprite Picture(string name) => Sprite.Load($"events/{name}");

    /// <summary>An illustration at its own size.</summary>
    public static Node Drawing(string name) => Drawing(Picture(name));

    /// <summary>A picture at its own size.</summary>
    public static Node Drawing(Sprite picture) => Kit.Picture(picture, picture.Size.X, picture.Size.Y);

    /// <summary>Has an illustration that a likely screen shows at its own size rasterised ahead; call it in each frame.</summary>
    public static void KeepDrawingReady(Sprite picture) => Kit.KeepReady(picture, picture.Size.X, picture.Size.Y);

    /// <summary>The top of an event's screen: its illustration, the way back and its name.</summary>
    public static Node Heading(Sprite illustration, string title, Color color, Action onBack) => Kit.Layer(
        Drawing(illustration).Pivoted(Anchor.Top).Pin(Anchor.Top).Blocking(),
        Kit.Ribbon(title, color, 600).Pin(Anchor.Top, 0, TopRowY),
        BackButton(onBack));

    public static Node BackButton(Action onBack) => Kit.BackButton(onBack).Pin(Anchor.TopLeft, CornerInset, TopRowY);

    public static Node InfoButton(Action onInfo) =>
        Kit.IconButton("Info", Art.Glyph("info"), onInfo).Pin(Anchor.TopRight, -CornerInset, TopRowY);

    /// <summary>A popup within a screen, which pops in whenever it is switched on.</summary>
    public static Node Notice(string title, Color color, Action onOk, params IEnumerable<Node> content) => Kit.Layer(
        Kit.Dimmer(),
        Kit.Frame(Kit.Ribbon(title, color), null, [.. content, Kit.Button("OK", onOk)]).Appearing(from: 0.7f));

    /// <summary>One line of an event's rules, beside its picture.</summary>
    public static Node Rule(Sprite picture, string text) =>
        Kit.Row(28, Kit.Picture(picture, 160, 140), Kit.Text(text, Lettering.Plain(46).Wrapped().Aligned(Anchor.Left), 530, 170));

    /// <summary>A bar of any size whose filling is measured against <paramref name="full"/>, and cut off beyond that.</summary>
    public static Node Bar(float width, float height, Vector2 full, out Node fill)
    {
        var hollow = new Vector2(width, height) - new Vector2(10);
        fill = new Node("Fill").Sized(full.X, full.Y).With(new Image(Skins.Fill(Palette.Green, full, 2)))
            .Pivoted(Anchor.Left).Pin(Anchor.Left);
        fill.LocalScale = hollow / full;
        return Kit.BarBed(width, height, Kit.Box(hollow.X, hollow.Y, fill).With(new Clip(hollow.Y / 2)));
    }

    /// <summary>A length of upright track that joins those above and below it; its filling grows from the given end.</summary>
    public static Node Rail(float width, float height, Vector2 start, out Node fill)
    {
        fill = new Node("Fill").Sized(width, height).With(new Image(RailFill)).Pivoted(start).Pin(start);
        return Kit.Box(width, height, fill).Named("Rail").With(new Image(RailBed));
    }

    public static Sprite[] Chests(params string[] kinds) => Array.ConvertAll(kinds, kind => Art.Chest(kind));

    private static Sprite RailOf(Color color, Color edge, float sheen) => Sprite.Drawn(new Rect(0, 0, 64, 64), painter =>
    {
        painter.Fill(new Rect(4, 0, 56, 64), edge);
        painter.Fill(new Rect(10, 0, 44, 64), color.Shaded(0.2f));
        painter.Fill(new Rect(10, 0, 34, 64), color);
        painter.Fill(new Rect(16, 0, 10, 64), color.Lit(sheen));
    });
}
