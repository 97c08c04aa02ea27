namespace KnurlPilot.Platform;

/// <summary>Shows text in its node's rectangle, under a canvas or, on a node scaled down to world units, in the world.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    private TextLayout? _layout;

    public string Text { get; set => Change(ref field, value); } = text;

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>The colour of the letters themselves; <see cref="Renderer.Color"/> tints their outline too.</summary>
    public Color TextColor
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>Turn off for what a player has typed, so that tags show as they stand.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>Makes the node as high as the text needs, instead of shrinking the text.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>The text's size once it has shrunk to fit.</summary>
    public float FittedSize => Layout.Block.FittedSize;

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => Layout.Block.Size;

    internal TextBlock Block => Layout.Block;

    internal override bool NeedsSteps => false;

    private TextLayout Layout => _layout?.Box == Bounds ? _layout : _layout = TextLayout.Of(Text, Bounds, Style, IsRich);

    protected override void Draw(DrawList frame)
    {
        if (Text.Length > 0)
        {
            frame.Draw(Layout.Picture, Layout.Picture.Bounds, Color);
        }
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        _layout = null;
        if (FitsHeight)
        {
            Node.Height = MathF.Ceiling(new TextBlock(Text, Bounds with { Height = 0 }, Style, IsRich).Size.Y);
        }
    }
}
