partial class BattlePassButton
{
    public const float RowHeight = 290;
    public const float FinalRowHeight = 560;

    /// <summary>The room above the first row, where the two tracks are named.</summary>
    public const float TitleHeight = 300;

    /// <summary>
    /// The cards reach from 89 to 479 on either side of the middle (284 minus and plus half of
    /// 390), which keeps them clear of the rail between them, 64 wide.
    /// </summary>
    private const float TrackX = 284;
    private const float CardWidth = 390;
    private const float CardHeight = 216;

    private static readonly Color FreeColor = Color.Hex(0xBFE4FF);
    private static readonly Color GoldColor = Color.Hex(0xFFE27A);

    /// <summary>
    /// Only the badge exists in both kinds of row. A final row leaves the other node fields null,
    /// so SetData must be given null data for it and returns before touching them.
    /// </summary>
    protected override Node Build() => (isFinal ? FinalRow() : MilestoneRow()).Holding(
        EventKit.Drawing("pass/badge-ahead").Pin(Anchor.Top).Bind(out _milestoneImg)
            .Holding(Kit.Title("", 48, 70).At(0, 4).Bind(out _milestoneTxt)));

    /// <summary>
    /// The slab spans -275 to 195 in a row that reaches from -280 to 280, which leaves 85 free at
    /// the top, where the badge is pinned.
    /// </summary>
    private static Node FinalRow() =>
        Kit.Box(
            EventKit.SceneWidth,
            FinalRowHeight,
            Kit.Slab(Palette.Purple, 960, 470, 56).At(0, -40).Holding(
                Kit.Showcase(Kit.Picture(Art.Chest("gold"), 300)).At(-270, 10),
                Kit.Sparkles(300, 260).At(-270, 10),
                Kit.Text("GOLD CHEST", Lettering.On(Palette.Purple, 76).Colored(Palette.Sunlight), 500).At(180, 110),
                Kit.Text(
                    $"Opens when the season ends, with <sprite index=0>{BattlePassManager.ChestCoinsPerMilestone} "
                        + "for every milestone you pass.",
                    Lettering.On(Palette.Purple, 46).Wrapped(),
                    500,
                    220).At(180, -50)));

    /// <summary>
    /// Lies above the row itself: the centre is at (290 + 300) / 2 - 20 = 275, while the row ends
    /// at 145. The slab's lower edge comes to 275 - 76 - 48 = 151, just over it.
    /// </summary>
    private static Node TrackTitle(string title, Sprite picture, Color color) =>
        new Node("Title").At(0, ((RowHeight + TitleHeight) / 2) - 20).Holding(
            Kit.Picture(picture, 260, 170).At(0, 56),
            Kit.Slab(color, 300, 96, 30).At(0, -76).Holding(Kit.Text(title, Lettering.On(color, 56), 260).At(0, 6)));

    private static Node Strip(Color color) => new Node("Strip").With(new Image { Color = color });

    private Node MilestoneRow()
    {
        var rail = EventKit.Rail(WIDTH, HEIGHT, Anchor.Top, out _progressRect);
        // The rail is built 418 high and squeezed to the row's 290, a scale of about 0.69. SetData
        // therefore sizes the fill in the unscaled height: half done is 209 there and 145 in the
        // row.
        rail.LocalScale = new Vector2(1, RowHeight / HEIGHT);
        return Kit.Box(
            EventKit.SceneWidth,
            RowHeight,
            Strip(Palette.Night.WithAlpha(0.38f)).Stretch().Bind(out _shadowObj),
            Strip(Palette.Night.WithAlpha(0.2f)).Band(Anchor.Bottom, 4),
            Strip(Color.White).Band(Anchor.Bottom, 10).Bind(out _btmLineObj),
            rail,
            Kit.Picture(Skins.Medallion(Palette.Green), 76).Pin(Anchor.Top),
            new Node("Free").At(-TrackX, 0).Holding(
                TrackTitle("FREE", Art.Ticket, Palette.Blue).Bind(out _freeTitleObj),
                Prize(isGold: false, out _singleFreeTxt, out _chestFreeImg),
                Marks(isGold: false, out _freeShadowObj, out _checkFreeObj, out _lockFreeObj, out _claimFreeObj),
                ChestBubble.Build(out _rewardFreeTrans).At(0, 70).Bind(out _bubbleFreeTrans)),
            new Node("Gold").At(TrackX, 0).Holding(
                TrackTitle("GOLD", EventKit.Picture("pass/gold"), Palette.Red).Bind(out _goldTitleObj),
                Prize(isGold: true, out _singleGoldTxt, out _chestGoldImg),
                Marks(isGold: true, out _goldShadowObj, out _checkGoldObj, out _lockGoldObj, out _claimGoldObj),
                ChestBubble.Build(out _rewardGoldTrans).At(-10, 70).Bind(out _bubbleGoldTrans)));
    }

    /// <summary>
    /// Builds both the label for a single reward and the chest for several; ShowRewards turns on
    /// the one that fits. A tap reads the row's index when it comes, so it stays right after
    /// SetData gives the row another milestone.
    /// </summary>
    private Node Prize(bool isGold, out Label single, out Image chest) =>
        Kit.Slab(isGold ? GoldColor : FreeColor, CardWidth, CardHeight, 44).At(0, 8).Holding(
            Kit.Title("", 88, CardWidth - 40).At(0, 16).Bind(out single),
            Kit.Picture(null, 196, 180).At(0, 18).Bind(out chest)
                .Tappable(isGold ? "Gold chest" : "Free chest", () => ClickChest(isGold)));

    /// <summary>
    /// Has the size and offset of the prize's card, so that the shade covers it exactly. SetData
    /// turns the padlock on and off, CheckClaimBtn the rest.
    /// </summary>
    private Node Marks(bool isGold, out Node shade, out Node check, out Node padlock, out Node claim) =>
        Kit.Box(
            CardWidth,
            CardHeight,
            Kit.Card(CardWidth, CardHeight, 44).Tinted(Palette.Ink.WithAlpha(0.42f)).Bind(out shade),
            Kit.Picture(Art.Check, 120).Pin(Anchor.BottomRight, -44, 36).Bind(out check),
            Kit.Picture(Art.Lock, 84).Pin(Anchor.TopRight, -16, -14).Bind(out padlock),
            Kit.Button("CLAIM", () => ClickClaim(isGold), width: 240, height: 100).Named(isGold ? "Claim gold" : "Claim free")
                .Pin(Anchor.Bottom, 0, 6).Bind(out claim)).At(0, 8);
}
