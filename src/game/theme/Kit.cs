namespace KnurlPilot.Theme;

/// <summary>
/// The widgets that every screen is made of. Sizes are design pixels; each widget is a node, placed by its middle.
/// </summary>
public static partial class Kit
{
    /// <summary>The strip at the bottom of the screen that belongs to the banner: nothing to press lies there.</summary>
    public const float BannerHeight = 130;

    public const float PixelsPerWorldUnit = 80;

    /// <summary>The part of the screen that is always there; a taller or wider window shows more around it.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    /// <summary>The same in world units: the least that a camera shows.</summary>
    public static readonly Vector2 DesignView = DesignSize / PixelsPerWorldUnit;

    /// <summary>A node of the given size that shows nothing itself, with its children placed freely about its middle.</summary>
    public static Node Box(float width, float height, params IEnumerable<Node> children) =>
        new Node("Box").Sized(width, height).Holding(children);

    /// <summary>A node that fills its parent and shows nothing itself.</summary>
    public static Node Layer(params IEnumerable<Node> children) => new Node("Layer").Stretch().Holding(children);

    public static Node Column(params IEnumerable<Node> children) => Column(30, children);

    /// <summary>Children one below the other. It grows and shrinks with them, also as they are shown and hidden.</summary>
    public static Node Column(float spacing, params IEnumerable<Node> children) => Grid(1, spacing, children).Named("Column");

    public static Node Row(float spacing, params IEnumerable<Node> children) =>
        Grid(int.MaxValue, spacing, children).Named("Row");

    public static Node Grid(int perRow, float spacing, params IEnumerable<Node> children) =>
        new Node("Grid").Holding(children).With(new Stack(perRow, spacing));

    public static Node Gap(float size) => new Node("Gap").Sized(size, size);

    /// <summary>Keeps the node out of the layout of the column or row that holds it.</summary>
    public static Node Floating(this Node node) => node.With(new Floating());

    /// <summary>Makes the node's picture stop touches.</summary>
    public static Node Blocking(this Node node) => node.Set<Graphic>(graphic => graphic.RaycastTarget = true);

    public static Node Tinted(this Node node, Color color) => node.Set<Renderer>(renderer => renderer.Color = color);

    public static Node Picture(Sprite? sprite, float size) => Picture(sprite, size, size);

    /// <summary>A picture as large as fits the box, in its own proportions.</summary>
    public static Node Picture(Sprite? sprite, float width, float height) =>
        new Node("Picture").Sized(width, height).With(new Image(sprite) { Fit = ImageFit.Contain });

    /// <summary>One line of white, outlined text, which shrinks to the width.</summary>
    public static Node Title(string text, float size = 64, float width = ContentWidth) =>
        Text(text, Lettering.Outlined(size), width);

    /// <summary>One line of ink text for cream surfaces, which shrinks to the width.</summary>
    public static Node Caption(string text, float size = 44, float width = ContentWidth) =>
        Text(text, Lettering.Plain(size), width);

    /// <summary>A paragraph of ink text, as high as it needs.</summary>
    public static Node Body(string text = "", float size = 54, float width = ContentWidth) =>
        Text(text, Lettering.Plain(size).Wrapped(), width).Set<Label>(label => label.FitsHeight = true);

    /// <summary>Text in any style, in a box one line high unless a height is given.</summary>
    public static Node Text(string text, TextStyle style, float width, float? height = null) =>
        new Node("Text").Sized(width, height ?? MathF.Round(style.Size * 1.2f)).With(new Label(style, text));

    /// <summary>A raised, glossy block. Give it zero for a side that will be stretched.</summary>
    public static Node Slab(Color color, float width, float height, float radius = 36) =>
        Surface("Slab", Skins.Slab(color, new(width, height), radius), width, height);

    public static Node Card(float width, float height, float radius = 40, Color? color = null) => Surface(
        "Card",
        Skins.Card(color ?? Color.Hex(0xFFECC8), color?.Outline() ?? Color.Hex(0x1B3F8F), new(width, height), radius),
        width,
        height);

    public static Node Well(float width, float height, float radius = 30, Color? color = null) =>
        Surface("Well", Skins.Well(color ?? Palette.Sand, new(width, height), radius), width, height);

    /// <summary>A cream capsule with ink text, as under an event's button; an icon overlaps its left end.</summary>
    public static Node Pill(string text, float width, float height = 60, Sprite? icon = null)
    {
        var indent = icon is null ? 0 : height * 0.55f;
        var pill = Surface("Pill", Skins.Card(Palette.Cream, Palette.Ink, new(width, height), height / 2), width, height)
            .Holding(Caption(text, Math.Max(32, height * 0.58f), width - indent - (height * 0.4f)).At(indent / 2, 0));
        return icon is null ? pill : pill.Holding(Picture(icon, height * 1.3f).Pin(Anchor.Left, height * 0.15f));
    }

    /// <summary>A round tag with a number or a sign, for the corner of a button.</summary>
    public static Node Badge(string text, Color? color = null, float size = 68) =>
        Surface("Badge", Skins.Card(color ?? Color.Hex(0xE5252A), Color.White, new(size), size / 2), size, size)
            .Holding(Text(text, Lettering.On(color ?? Palette.Red, Math.Max(32, size * 0.58f)), size - 12));

    /// <summary>The hollow bed of a bar. Its child is a <see cref="BarFill"/>, or whatever else measures the progress.</summary>
    public static Node BarBed(float width, float height, params IEnumerable<Node> children) =>
        Well(width, height, Math.Min(width, height) / 2, Palette.Navy).Named("Bar").Holding(children);

    /// <summary>The filling of a bar, held at its left end: set its width, or its image's fill amount.</summary>
    public static Node BarFill(float width, float height, Color? color = null) =>
        Surface("Fill", Skins.Fill(color ?? Palette.Green, new(width, height), Math.Min(width, height) / 2), width, height)
            .Pivoted(Anchor.Left).At(-width / 2, 0);

    /// <summary>A scrolling view of the content, to be sized or stretched.</summary>
    public static Node Scroll(Node content) => new Node("Scroll").With(new ScrollView(content));

    /// <summary>A scrolling list of recycled rows, to be sized or stretched.</summary>
    public static Node List(RecycledList list) => Scroll(new Node("Rows").Band(Anchor.Top, 0)).With(list);

    private static Node Surface(string name, Sprite skin, float width, float height) =>
        new Node(name).Sized(width, height).With(new Image(skin));
}
