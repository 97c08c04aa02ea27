namespace KnurlPilot.Theme;

partial class Kit
{
    /// <summary>A button with a text, green unless another colour is given, and named after the text.</summary>
    public static Node Button(
        string text, Action? onClick, Color? color = null, Sprite? icon = null, float width = 460, float height = 150)
    {
        var ground = color ?? Palette.Green;
        var margin = height * 0.2f;
        var iconRoom = icon is null ? 0 : height * 0.68f;
        var style = Lettering.On(ground, Math.Max(32, height * 0.46f));
        var label = Text(text, style, width - iconRoom - (2 * margin), height * 0.7f);
        var button = Plate(text, onClick, ground, width, height, label.At(iconRoom / 2, (Skins.Lip / 2) + (height * 0.02f)));
        return icon is null
            ? button
            : button.Holding(Picture(icon, height * 0.62f).Pin(Anchor.Left, margin + (iconRoom * 0.45f), Skins.Lip / 2));
    }

    /// <summary>A square button with a picture or a glyph, blue unless another colour is given.</summary>
    public static Node IconButton(string name, Sprite icon, Action? onClick, Color? color = null, float size = 116) =>
        Plate(name, onClick, color ?? Palette.Blue, size, size + Skins.Lip, Picture(icon, size * 0.68f).At(0, Skins.Lip / 2));

    public static Node CloseButton(Action? onClick) => IconButton("Close", Art.Glyph("close"), onClick, Palette.Red, 104);

    public static Node BackButton(Action? onClick) => IconButton("Back", Art.Glyph("back"), onClick);

    /// <summary>A button's slab with a face of the caller's own making.</summary>
    public static Node Plate(
        string name, Action? onClick, Color color, float width, float height, params IEnumerable<Node> face) =>
        Slab(color, width, height, MathF.Round(Math.Min(width, height) * 0.31f)).Holding(face).Tappable(name, onClick);

    /// <summary>Makes any widget a button.</summary>
    public static Node Tappable(this Node node, string name, Action? onClick) => node.Named(name).With(new Button(onClick));

    /// <summary>A tick box.</summary>
    public static Node Toggle(string name, bool isOn, Action<bool>? onChange = null)
    {
        var tick = Picture(Art.Check, 84).At(4, 6);
        return Well(88, 88, 22).Named(name).Holding(tick).With(new Toggle(tick) { IsOn = isOn, Changed = onChange });
    }

    public static Node Slider(string name, float width, Action<float>? onChange = null)
    {
        const float height = 44;
        var fill = BarFill(width, height);
        var handle = Slab(Palette.Amber, 72, 82, 34);
        return BarBed(width, height, fill, handle).Named(name).With(new Slider(fill, handle) { Changed = onChange });
    }

    /// <summary>A text field, named after its hint. Room can be kept at its right end for a button.</summary>
    public static Node Field(string hint, float width = ContentWidth, bool isPassword = false, float roomAtRight = 0)
    {
        const float margin = 32;
        var style = Lettering.Plain(50).Aligned(Anchor.Left);
        var textWidth = width - (2 * margin) - roomAtRight;
        var placeholder = Text(hint, style.Colored(Palette.Ink.WithAlpha(0.4f)), textWidth).At(-roomAtRight / 2, -2);
        var caret = new Node("Caret").Sized(5, 58).With(new Image { Color = Palette.Blue }).Hidden();
        var text = Text("", style, textWidth).At(-roomAtRight / 2, -2).Holding(caret);
        return Well(width, 112, 30, Color.Hex(0xFFFDF6)).Named(hint).Holding(placeholder, text)
            .With(new TextField(text.Get<Label>(), placeholder, caret) { IsPassword = isPassword });
    }
}
