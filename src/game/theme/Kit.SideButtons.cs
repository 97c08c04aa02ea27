namespace KnurlPilot.Theme;

partial class Kit
{
    /// <summary>The size of the picture that a <see cref="SideButton"/> has room for.</summary>
    public const float SideIconSize = 124;

    private const float SideButtonWidth = 184;

    /// <summary>A round badge over a pill, as events and offers have at the home screen's sides; purple by default.</summary>
    public static Node SideButton(string name, Action? onClick, Node picture, Node pill, Color? color = null) =>
        Box(
            SideButtonWidth,
            192,
            Picture(Skins.Medallion(color ?? Palette.Purple), 164).At(0, 14).Holding(picture.At(0, 6)),
            pill.At(0, -70)).Tappable(name, onClick);

    /// <summary>The pill of a <see cref="SideButton"/>, wide enough for a countdown.</summary>
    public static Node SidePill(string text = "") => Pill(text, SideButtonWidth, 54);
}
