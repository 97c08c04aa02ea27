/// <summary>A row of the streak's list: the climb to one milestone, with the milestone's chest on a cloud at its top.</summary>
public sealed partial class WinStreakButton : ListCell
{
    public const float PROGRESS_BAR_WIDTH = 63.14f;
    public const float PROGRESS_BAR_HEIGHT = 400;

    private const float ArrowLift = 3;

    private readonly Template _winStreakItemPrefab = Template.Of<RewardItem>();
    private readonly Sprite[] _chestSpr = EventKit.Chests("wood", "wood", "blue", "blue", "purple", "gold");
    private readonly Sprite[] _milestoneSpr = [EventKit.Picture("streak/badge-reached"), EventKit.Picture("streak/badge-ahead")];
    private Image _chestImg = null!;
    private Image _milestoneImg = null!;
    private Node _claimObj = null!;
    private Node _streakArrowObj = null!;
    private Node _doneObj = null!;
    private Node _airBalloonObj = null!;
    private Node _barObj = null!;
    private Node _cloudObj = null!;
    private Node _milestoneObj = null!;
    private Node _summitObj = null!;
    private Node _launchObj = null!;
    private Label _streakTxt = null!;
    private Label _arrowTxt = null!;
    private Node _rewardInfoTrans = null!;
    private Node _streakArrowTrans = null!;
    private Node _currentArrowTrans = null!;
    private Node _rewardInfoBubbleTrans = null!;
    private Node _progressRect = null!;
    private WinStreakData _data = null!;

    /// <summary>The milestone's entry among the claimed ones, as it was when the row was set up.</summary>
    private string? val;
    private int _currentIndex;

    private static GameCore Core => GameCore.Instance;

    /// <param name="currentData">None for the row above the last milestone.</param>
    /// <param name="oldData">The milestone below, where this row's climb starts; none for the lowest row.</param>
    public void SetData(WinStreakData? currentData, WinStreakData? oldData, int index)
    {
        _currentIndex = index;
        _summitObj.IsActive = currentData is null;
        _launchObj.IsActive = oldData is null;
        _barObj.IsActive = _cloudObj.IsActive = _airBalloonObj.IsActive = currentData is not null;
        if (currentData is null)
        {
            return;
        }

        _data = currentData;
        val = Core.ClaimedWinStreak.Find(entry => entry == $"{_data.WinStreak}");
        ChestBubble.CloseAtOnce(_rewardInfoBubbleTrans);
        RewardItem.Fill(_rewardInfoTrans, _winStreakItemPrefab, _data.Rewards);
        _chestImg.Sprite = _chestSpr[index % _chestSpr.Length];
        _claimObj.IsActive = WinStreakEvent.Instance.IsClaimable(_data);
        _doneObj.IsActive = val is not null;
        ShowClimb(Core.NumberWinStreak, oldData?.WinStreak ?? 0, _data.WinStreak);
    }

    public void CheckChestBubble(int index) => ChestBubble.AnswerTap(_rewardInfoBubbleTrans, isTapped: index == _currentIndex);

    public void ClickChest()
    {
        AudioManager.Instance.PlaySfxTapButton();
        if (val is null)
        {
            Core.OnOpenWSChestInfo?.Invoke(_currentIndex);
        }
    }

    public void ClickClaim()
    {
        var streak = WinStreakEvent.Instance;
        AudioManager.Instance.PlaySfxTapButton();
        _claimObj.IsActive = false;
        _doneObj.IsActive = _airBalloonObj.IsActive = true;
        streak.Claim(() => streak.Take(_data));
        Core.OnClaimWinStreak?.Invoke();
        Log.Info("[WIN STREAK] Claim WIN STREAK reward");
    }

    protected override void OnStart() => Core.OnOpenWSChestInfo += CheckChestBubble;

    protected override void OnDestroy() => GameCore.InstanceOrNone?.OnOpenWSChestInfo -= CheckChestBubble;

    // By the clock and not by a tween: two rows can show the balloon in the same place, and it must look like one.
    protected override void OnUpdate() => _airBalloonObj.LocalRotation = SwayDegrees * (float)Math.Sin(Time.Real * SwaySpeed);

    private void ShowClimb(int wins, int from, int to)
    {
        var share = wins >= to ? 1 : wins > from ? (float)(wins - from) / (to - from) : 0;
        _progressRect.Size = new Vector2(PROGRESS_BAR_WIDTH, share * PROGRESS_BAR_HEIGHT);
        _streakTxt.Text = $"{to}";
        _arrowTxt.Text = $"{wins}";
        _milestoneObj.IsActive = wins < to;
        _milestoneImg.Sprite = _milestoneSpr[wins < to ? 1 : 0];
        _streakArrowObj.IsActive = from <= wins && wins <= to;
        _airBalloonObj.IsActive = from <= wins && wins < to;

        _currentArrowTrans.At(0, _progressRect.Height - (PROGRESS_BAR_HEIGHT / 2));
        _streakArrowTrans.At(_streakArrowTrans.AnchoredPosition.X, _currentArrowTrans.AnchoredPosition.Y + ArrowLift);
    }
}
