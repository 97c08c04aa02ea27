namespace Nimbral;

/// <summary>The home screen's view, which lies over the city.</summary>
public sealed partial class MainMenuUI : UIController
{
    private readonly Template _offerBtnPrefab = Template.Of<OfferBtnUI>();
    private readonly List<OfferBtnUI> _offerBtns = [];
    private readonly HeartBarUI _heartBar = new();
    private readonly CoinBarUI _coinBar = new();
    private Label PlayTxt = null!;
    private Node DiffObj = null!;
    private Node _notiObj = null!;
    private Node _rightGroupTransform = null!;
    private Image _userAvatar = null!;

    public Label HeartTxt => _heartBar.HeartTxt;

    public Label HeartTimeTxt => _heartBar.TimeTxt;

    public Label CoinTxt => _coinBar.CoinTxt;

    public RaceBtnManager RaceBtn { get; } = new();

    public WinStreakBtnManager WinStreakBtn { get; } = new();

    public ToolboxTreasureBtnManager ToolboxTreasureBtn { get; } = new();

    public LuckySpinBtnManager LuckySpinBtn { get; } = new();

    public BattlePassBtnManager BattlePassBtn { get; } = new();

    // The lucky spin's button leaves once the period's spins are used up, and must be back, with new spins, when it ends.
    private EventBtnManager[] TimedEventBtns => field ??= [WinStreakBtn, ToolboxTreasureBtn, LuckySpinBtn, BattlePassBtn];

    /// <summary>The middle of the play button.</summary>
    public Node PlayPos => PlayTxt.Node;

    public Action? OnOpenSetting { get; set; }

    public Action? OnOpenShop { get; set; }

    public Action? OnButtonPlayClick { get; set; }

    public Action? OnButtonCityClick { get; set; }

    public Action? onCloseBanner { get; set; }

    public Action? OnProfileClick { get; set; }

    public void Show()
    {
        var core = GameCore.InstanceOrNone;
        PlayTxt.Text = $"Level {core?.CurrentLevel ?? 1}";
        DiffObj.IsActive = core?.CurrentLevelDifficulty is LevelDifficulty.Hard or LevelDifficulty.TimeHard;
        _notiObj.IsActive = CanTriggerCityNoti();
        UIAnimUtils.AssignAnimForChildButtons(Node);
        UpdateAvatar();
    }

    /// <summary>Whether the shovels in hand would finish the current building.</summary>
    public bool CanTriggerCityNoti() => GameCore.InstanceOrNone is { } core
        && core.CurrentShovel >= core.CurrentBuildingLeftoverShovel && !CityProgress.IsEveryCityBuilt;

    public void UpdateAvatar() => _userAvatar.Sprite = GameCore.CONST.AVATAR_IMG[GameCore.InstanceOrNone?.UserAvatar ?? 0];

    public void DisableAllOfferBtns() => _offerBtns.ForEach(static button => button.Node.IsActive = false);

    /// <summary>A hidden offer button, which is made if all are in use.</summary>
    public OfferBtnUI GetOfferBtnUI()
    {
        if (_offerBtns.Find(static button => !button.Node.IsActive) is not { } free)
        {
            _offerBtns.Add(free = _offerBtnPrefab.Instantiate(_rightGroupTransform).Get<OfferBtnUI>());
            UIAnimUtils.AssignAnimForChildButtons(free.Node);
            free.Node.IsActive = false;
        }

        return free;
    }

    public void OpenSetting() => OnOpenSetting?.Invoke();

    protected override void OnUpdate()
    {
        foreach (var button in TimedEventBtns)
        {
            button.ShowIfOffered();
        }
    }

    public void OpenShop() => OnOpenShop?.Invoke();

    public void ClickButtonPlay() => OnButtonPlayClick?.Invoke();

    public void ClickButtonCity() => OnButtonCityClick?.Invoke();

    public void CloseBanner() => onCloseBanner?.Invoke();

    public void OpenProfile() => OnProfileClick?.Invoke();

    protected override void OnStart() => GameCore.Instance.OnAvatarChange += UpdateAvatar;

    protected override void OnDestroy() => GameCore.InstanceOrNone?.OnAvatarChange -= UpdateAvatar;

    protected override void OnUIRefresh()
    {
        base.OnUIRefresh();

        // An offer that runs out has the buttons rebuilt, which may add to the list.
        for (var i = 0; i < _offerBtns.Count; i++)
        {
            if (_offerBtns[i].Node.IsActive)
            {
                _offerBtns[i].UpdateCountDownTime();
            }
        }
    }
}
