/// <summary>The widgets that the pages of the developers' panel share.</summary>
internal static class CheatKit
{
    public const float Gap = 20;
    /// <summary>
    /// Two widgets of this width and the gap between them fill a line: a ContentWidth of 920 would
    /// give (920 - 20) / 2 = 450 each.
    /// </summary>
    public const float Wide = (Kit.ContentWidth - Gap) / 2;
    public const float Narrow = (Kit.ContentWidth - (2 * Gap)) / 3;

    /// <summary>
    /// Amount takes this and a spacing of 8 off the field, so that picture, spacing and field add
    /// up to Wide.
    /// </summary>
    private const float PictureSize = 84;

    public static Node Page(string title, Node closeButton, params IEnumerable<Node> content) =>
        Kit.Popup(Kit.Ribbon(title, Palette.Purple), closeButton, content);

    /// <summary>
    /// The null handed to Kit.Button leaves the key without a click action, and a null color stands
    /// for blue.
    /// </summary>
    public static Node Key(string text, out Button button, float width = Wide, Color? color = null, Sprite? icon = null) =>
        Kit.Button(text, null, color ?? Palette.Blue, icon, width, height: 110).Bind(out button);

    public static Node Input(string hint, out TextField field, float width = Wide) => Kit.Field(hint, width).Bind(out field);

    /// <summary>A field for an amount, behind the picture of what it counts.</summary>
    public static Node Amount(string hint, Sprite picture, out TextField field) =>
        Kit.Row(8, Kit.Picture(picture, PictureSize), Input(hint, out field, Wide - PictureSize - 8));

    /// <summary>
    /// Arguments are evaluated from left to right, so the toggle is bound before its width is read
    /// to size the text.
    /// </summary>
    public static Node Tick(string text, out Toggle toggle, float width = Kit.ContentWidth, bool isOn = false) => Kit.Row(
        Gap,
        Kit.Toggle(text, isOn).Bind(out toggle),
        Kit.Text(text, Lettering.Plain(46).Aligned(Anchor.Left), width - toggle.Node.Width - Gap));
}
