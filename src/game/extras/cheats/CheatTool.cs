/// <summary>The developers' panel. It removes itself as soon as it is created, so that no player can reach it.</summary>
public sealed class CheatTool : Singleton<CheatTool>
{
    public Button BtnShowCheat = null!;
    public Node CheatGO = null!;
    public Node DefaultPanelGO = null!;
    public Button BtnX = null!;
    public Button BtnMktCheat = null!;
    public CheatMktClip CheatMktClipIns = null!;
    public Toggle ToggleRemoveAds = null!;
    public Node DebugObj = null!;
    public Toggle ToggleDebug = null!;
    public Button BtnCheatGamePlay = null!;
    public CheatGamePlay CheatGamePlayIns = null!;
    public Button BtnShowDebuggerPanel = null!;
    public Button BtnCheatResources = null!;
    public CheatResources CheatResourcesIns = null!;

    /// <summary>
    /// Being static, it can make the button without a panel. The tap action is null, and the
    /// picture starts at the alpha that CheatMktClip.ActiveCheat fades back to.
    /// </summary>
    public static Node ShowButton() => Kit.Picture(Art.Toolbox, 120).Tinted(Color.White.WithAlpha(CheatMktClip.ButtonAlpha))
        .Tappable("Cheats", null).Pin(Anchor.Left, 80);

    /// <summary>
    /// By now Build has made the whole tree, and all of it goes with this node, so no code may
    /// count on the fields above afterwards.
    /// </summary>
    protected override void OnCreate() => Node.Destroy();

    /// <summary>
    /// The order matters: ShowButton must be bound first, because CheatMktClip receives
    /// BtnShowCheat as an argument and would otherwise be given null. The pages are hidden one by
    /// one and the layer around them as well, so activating CheatGO alone brings up the first page.
    /// </summary>
    protected override Node Build() => Kit.Layer(
        ShowButton().Bind(out BtnShowCheat),
        Kit.Layer(
            FirstPage().Bind(out DefaultPanelGO),
            Node.Of(CheatGamePlayIns = new CheatGamePlay()).Stretch().Hidden(),
            Node.Of(CheatResourcesIns = new CheatResources()).Stretch().Hidden(),
            Node.Of(CheatMktClipIns = new CheatMktClip(BtnShowCheat)).Stretch().Hidden()).Hidden().Bind(out CheatGO));

    /// <summary>
    /// The debugger key is bound twice, to its button and to its whole node, so that DebugObj can
    /// be switched on or off as one piece.
    /// </summary>
    private Node FirstPage() => CheatKit.Page(
        "CHEATS",
        Kit.CloseButton(null).Bind(out BtnX),
        Kit.Showcase(Kit.Picture(Art.Toolbox, 220)),
        CheatKit.Key("GAMEPLAY", out BtnCheatGamePlay, Kit.ContentWidth, icon: Art.Bolt),
        CheatKit.Key("RESOURCES", out BtnCheatResources, Kit.ContentWidth, icon: Art.Coin),
        CheatKit.Key("MARKETING CLIP", out BtnMktCheat, Kit.ContentWidth, icon: Art.Video),
        CheatKit.Tick("Remove ads", out ToggleRemoveAds),
        CheatKit.Tick("Debug", out ToggleDebug),
        CheatKit.Key("DEBUGGER", out BtnShowDebuggerPanel, Kit.ContentWidth, Palette.Amber).Bind(out DebugObj));
}
