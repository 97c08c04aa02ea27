partial class WinStreakButton
{
    /// <summary>
    /// Shifts the rainbow and the whole rail layer by the same amount, so the two stay in line.
    /// </summary>
    private const float RailX = -30;
    /// <summary>
    /// The sine in OnUpdate runs from -1 to 1, so the balloon tilts between -3 and 3.
    /// </summary>
    private const float SwayDegrees = 3;
    /// <summary>
    /// Multiplies the clock inside the sine: one full swing takes 2π / 1.6, about 3.9 units of
    /// Time.Real.
    /// </summary>
    private const float SwaySpeed = 1.6f;

    /// <summary>
    /// The balloon hangs from the Tip node, so ShowClimb moves it just by setting the tip to the
    /// fill's height less half the rail: a half-full rail gives 200 - 200 = 0, the middle. The
    /// marker is no child of the tip and is moved separately, keeping the x it gets here.
    /// </summary>
    protected override Node Build() =>
        Kit.Box(
            EventKit.SceneWidth,
            PROGRESS_BAR_HEIGHT,
            EventKit.Drawing("streak/rainbow").At(RailX, 120).Bind(out _summitObj),
            Kit.Layer(
                EventKit.Rail(PROGRESS_BAR_WIDTH, PROGRESS_BAR_HEIGHT, Anchor.Bottom, out _progressRect),
                Kit.Picture(EventKit.Picture("streak/cloud"), 300, 130).Pin(Anchor.Bottom, 0, -44).Bind(out _launchObj),
                EventKit.Drawing("streak/badge-ahead").Pin(Anchor.Top).Bind(out _milestoneImg)
                    .Holding(Kit.Title("", 52, 76).At(0, 3).Bind(out _streakTxt)),
                new Node("Tip").Bind(out _currentArrowTrans).Holding(
                    EventKit.Drawing("streak/balloon").At(-336, 70).Bind(out _airBalloonObj)),
                EventKit.Drawing("streak/marker").At(-136, 0).Bind(out _streakArrowTrans).Bind(out _streakArrowObj)
                    .Holding(Kit.Title("", 54, 90).At(-8, 2).Bind(out _arrowTxt))).At(RailX, 0).Bind(out _barObj),
            ChestOnCloud().Pin(Anchor.Top, 284, -50).Bind(out _cloudObj));

    /// <summary>
    /// The chest starts without a picture because SetData picks one by row index.
    /// </summary>
    private Node ChestOnCloud() =>
        EventKit.Drawing("streak/cloud").Holding(
            Kit.Picture(null, 230, 212).At(0, 76).Bind(out _chestImg).Tappable("Chest", ClickChest),
            Kit.Picture(Art.Lock, 84).At(108, 4).Bind(out _milestoneObj),
            Kit.Picture(Art.Check, 130).At(84, 10).Bind(out _doneObj),
            Kit.Button("CLAIM", ClickClaim, width: 280, height: 104).At(0, -66).Bind(out _claimObj),
            ChestBubble.Build(out _rewardInfoTrans).At(-10, 140).Bind(out _rewardInfoBubbleTrans));
}
