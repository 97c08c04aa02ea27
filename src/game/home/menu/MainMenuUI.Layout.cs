namespace Nimbral;

partial class MainMenuUI
{
    private const float TopRowY = -96;
    private const float BottomRowY = Kit.BannerHeight + 116;

    // Three side buttons: a fourth would reach the roofs of the back row on a short screen.
    private const float SideColumnHeight = 600;

    protected override Node Build() =>
        Kit.Layer(
            SideColumn(Anchor.TopLeft, LeftButtons()),
            SideColumn(Anchor.TopRight, RightButtons()).Bind(out _rightGroupTransform),
            Kit.Plate("Profile", OpenProfile, Palette.Blue, 128, 138, Kit.Picture(null, 108).At(0, 5).Bind(out _userAvatar))
                .Pin(Anchor.TopLeft, 96, TopRowY),
            Node.Of(_heartBar).Pin(Anchor.Top, -170, TopRowY),
            Node.Of(_coinBar).Pin(Anchor.Top, 200, TopRowY),
            Kit.IconButton("Settings", Art.Glyph("gear"), OpenSetting, size: 128).Pin(Anchor.TopRight, -96, TopRowY),
            DoorButton("Shop", Sprite.Load("shop/coins-2"), OpenShop).Pin(Anchor.Bottom, -400, BottomRowY),
            PlayButton().Pin(Anchor.Bottom, 0, BottomRowY),
            DoorButton("City", Art.Shovel, ClickButtonCity).Pin(Anchor.Bottom, 400, BottomRowY)
                .Holding(Kit.Badge("!").Pulsing(1.2f).Named("Notice").Pin(Anchor.TopRight, -12, -10).Bind(out _notiObj)));

    // Hidden buttons leave no gap, and the offers line up under the right column's events.
    private static Node SideColumn(Vector2 corner, IEnumerable<Node> buttons) =>
        Kit.Box(0, 0).Holding(buttons).With(new WrappingColumn(corner, SideColumnHeight, spacing: 12))
            .Pin(corner, corner == Anchor.TopLeft ? 10 : -10, -190);

    private static Node DoorButton(string name, Sprite picture, Action onClick) =>
        Kit.Plate(
            name,
            onClick,
            Palette.Blue,
            196,
            180,
            Kit.Picture(picture, 132).At(0, 40),
            Kit.Text(name.ToUpperInvariant(), Lettering.On(Palette.Blue, 46), 170).At(0, -44));

    // The treasure's button is taller than the rest, so it is the one to move inwards. It stands beside the wheel, the only
    // button that needs no room for a "+1".
    private Node[] LeftButtons() => [Node.Of(LuckySpinBtn), Node.Of(WinStreakBtn), Node.Of(RaceBtn), Node.Of(ToolboxTreasureBtn)];

    private Node[] RightButtons() => [Node.Of(BattlePassBtn)];

    private Node PlayButton() =>
        Kit.Button("", ClickButtonPlay, width: 540, height: 190).Named("Play").Bind(out PlayTxt).Holding(
            Kit.Slab(Palette.Red, 230, 76, 30).Named("Hard").Pin(Anchor.Top, 0, 10).Bind(out DiffObj).Holding(
                Kit.Text("HARD", Lettering.On(Palette.Red, 46), 150).At(26, 6),
                Kit.Picture(Art.Skull, 96).Pin(Anchor.Left, 18, 8).Pulsing()));
}
