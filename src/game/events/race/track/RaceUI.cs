/// <summary>The race screen: the loading of a new race, then the track on which the player and the rivals hop forward.</summary>
public sealed partial class RaceUI : UIController
{
    private const float PROGRESS_MAX_WIDTH = 953;
    private const float PROGRESS_MAX_HEIGHT = 72;
    private const string CONTENT_FAIL = "You failed to win the race";
    private const string CONTENT_OUT_OF_TIME = "The race is over";
    private const float LoadingSeconds = 2;
    private const int RacerCount = RaceManager.MAX_BOT_COUNT + 1;

    private readonly Template _rewardPrefeb = Template.Of<RewardItem>();
    private readonly Image[] _botImg = new Image[RaceManager.MAX_BOT_COUNT];
    private readonly Image[] _entrantImg = new Image[RacerCount];
    private Node _loadingPanel = null!;
    private Node _racePanel = null!;
    private Node _infoPanel = null!;
    private Node _losePanel = null!;
    private Node _map169 = null!;
    private Node _map199 = null!;
    private Label _loadingTxt = null!;
    private Label _loseTxt = null!;
    private Node _progressBarRect = null!;
    private Node[] _platform169Trans = [];
    private Node[] _platform199Trans = [];
    private Node[] _reward169Trans = [];
    private Node[] _reward199Trans = [];
    private Node[] _rewardInfo169Trans = [];
    private Node[] _rewardInfo199Trans = [];
    private Image _userImg = null!;
    private bool isCountdown;
    private double timeLeft;

    public Action? OnBackPressed { get; set; }

    public Action? OnInfoPressed { get; set; }

    public Action? OnContinuePressed { get; set; }

    public Action? OnChestPressed { get; set; }

    private static GameCore Core => GameCore.Instance;

    public void Show()
    {
        // The home screen can ask for a race that is already on show, and it must still end only once.
        StopRoutines();
        this.KillTweens();
        isCountdown = false;

        var isTall = RaceCourse.ForScreen == RaceCourse.Tall;
        usingPlatform = isTall ? _platform199Trans : _platform169Trans;
        usingRewardPlatform = isTall ? _reward199Trans : _reward169Trans;
        (_map199.IsActive, _map169.IsActive) = (isTall, !isTall);
        for (var rank = 0; rank < RecordUpgrades.RacePrizes; rank++)
        {
            SetupChest(RaceRules.PrizeOf(rank), rank);
        }

        _infoPanel.IsActive = _losePanel.IsActive = false;
        UpdatePanel();
        switch (Core.CurrentRaceState)
        {
            case RaceState.NOT_JOIN:
                SimulateLoading();
                break;
            case RaceState.PLAYING:
                SetupPlayingUI();
                break;
            case RaceState.END:
                RaceRules.ReportOpenedWhileClosed();
                break;
        }

        Views.Present(Node);
    }

    public void ShowAndHideInfo() => Toggle(_infoPanel);

    public void ClickBack() => OnBackPressed?.Invoke();

    public void ClickInfo() => OnInfoPressed?.Invoke();

    public void ClickContinue()
    {
        OnContinuePressed?.Invoke();
        UpdatePanel();
        SetupPlayingUI();
    }

    public void ClickChest(int index)
    {
        OnChestPressed?.Invoke();
        ShowOrHideChest(index);
    }

    protected override void OnUpdate()
    {
        if (!isCountdown || RaceRules.IsPrizeOwed)
        {
            return;
        }

        if (Core.CurrentRaceState == RaceState.PLAYING && (timeLeft -= Time.Delta) <= 0)
        {
            Core.CurrentRaceState = RaceState.END;
        }

        // The home screen's button, beneath this screen, may have been the first to notice midnight.
        if (Core.CurrentRaceState == RaceState.END)
        {
            ShowLoss(CONTENT_OUT_OF_TIME);
        }
    }

    protected override void OnDisable() => isCountdown = false;

    private static void Toggle(Node node) => node.IsActive = !node.IsActive;

    private Node[] PrizeLists(int index) => [_rewardInfo169Trans[index], _rewardInfo199Trans[index]];

    private void SetupChest(List<RewardData> rewards, int index) =>
        Array.ForEach(PrizeLists(index), list => RewardItem.Fill(list, _rewardPrefeb, rewards));

    private void ShowOrHideChest(int index) => Array.ForEach(PrizeLists(index), list => Toggle(list.Parent!));

    private void UpdatePanel()
    {
        _loadingPanel.IsActive = Core.CurrentRaceState == RaceState.NOT_JOIN;
        _racePanel.IsActive = Core.CurrentRaceState == RaceState.PLAYING;
    }

    private void SimulateLoading()
    {
        Core.CurrentRaceState = RaceState.PLAYING;
        TrackingManager.Instance.TrackingEventStart(RaceRules.TrackingName);
        _progressBarRect.Sized(0, PROGRESS_MAX_HEIGHT);
        ShowEntrants(0);
        Tween.Sequence(this)
            .Append(_progressBarRect.ResizeTo(new Vector2(PROGRESS_MAX_WIDTH, PROGRESS_MAX_HEIGHT), LoadingSeconds))
            .Join(Tween.Count(0, RacerCount, LoadingSeconds, ShowEntrants))
            .OnComplete(ClickContinue);
    }

    private void ShowEntrants(int count)
    {
        _loadingTxt.Text = $"{count}/{RacerCount}";
        for (var i = 0; i < count; i++)
        {
            _entrantImg[i].Sprite = GameCore.CONST.AVATAR_IMG[i == 0 ? Core.UserAvatar : Core.RaceBots[i - 1].AvatarId];
            _entrantImg[i].Node.IsActive = true;
        }
    }

    private void ShowLoss(string reason)
    {
        isCountdown = false;
        _loseTxt.Text = reason;
        _losePanel.IsActive = true;
    }
}
