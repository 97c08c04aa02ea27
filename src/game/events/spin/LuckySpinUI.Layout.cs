partial class LuckySpinUI
{
    internal static readonly Color ThemeColor = Color.Hex(0xE0409A);

    private const float CellRadius = 272;
    private const float RimRadius = 431;
    private const float ButtonY = -716;
    private const float SceneHeight = 2520;
    private const float WheelSize = 800;
    private const float RimSize = 980;
    private const float HubSize = 190;

    private static readonly Sprite Fairground = Picture("fairground");
    private static readonly Sprite WheelFace = Picture("wheel");
    private static readonly Sprite Rim = Picture("rim");
    private static readonly Sprite Hub = Picture("hub");

    /// <summary>Has the screen's largest pictures rasterised ahead; call it in each frame in which it may open.</summary>
    public static void KeepPicturesReady()
    {
        Kit.KeepReady(Fairground, EventKit.SceneWidth, SceneHeight);
        Kit.KeepReady(WheelFace, WheelSize, WheelSize);
        Kit.KeepReady(Rim, RimSize, RimSize);
        Kit.KeepReady(Hub, HubSize, HubSize);
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Dimmer(alpha: 1),
            Kit.Picture(Fairground, EventKit.SceneWidth, SceneHeight),
            Wheel().At(0, 90),
            Kit.Ribbon("LUCKY SPIN", ThemeColor, 640).At(0, 740),
            Kit.Pill("", 440, 88).At(0, -566).Bind(out _spinTxt)
                .Set<Label>(count => count.Node.Sized(110, 64).At(132, 0))
                .Holding(Kit.Caption("Spins left", 50, 260).At(-60, 0)),
            Kit.Button("SPIN", ClickSpin, Palette.Amber, Art.Video, width: 520, height: 170).At(0, ButtonY).Bind(out _spinBtnObj),
            Kit.Button("SKIP", ClickSkip, Palette.Blue, width: 400).At(0, ButtonY).Bind(out _skipBtnObj),
            Kit.Title("Come back later for more spins!", 60, 960).At(0, ButtonY).Bind(out _usedUpObj),
            EventKit.BackButton(ClickBack).Bind(out _backBtnObj));

    private static Sprite Picture(string name) => EventKit.Picture($"spin/{name}");

    // Slots run clockwise from the top, so that turning the wheel anticlockwise by a slot's angle brings it under the pointer.
    private static Node Around(Node node, int slot, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SlotDegrees * slot));
        return node.At(radius * sin, radius * cos).Rotated(-SlotDegrees * slot);
    }

    private Node Wheel() =>
        Kit.Box(
            0,
            0,
            Kit.Picture(WheelFace, WheelSize).Named("Wheel").Bind(out _wheelTrans).Holding(
                Enumerable.Range(0, _rewards.Length)
                    .Select(i => Around(Node.Of(_rewards[i] = new RewardItem(132)), i, CellRadius))),
            Kit.Picture(Rim, RimSize).Holding(
                Enumerable.Range(0, LightCount)
                    .Select(i => Around(Kit.Picture(null, 130).Bind(out _starImgs[i]), i + 1, RimRadius))),
            Kit.Picture(Hub, HubSize),
            Kit.Picture(Picture("pointer"), 130, 186).Pivoted(new Vector2(0.5f, 0.68f)).At(0, 466).Bind(out _arrowTrans));
}
