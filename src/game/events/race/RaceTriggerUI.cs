/// <summary>The popup that invites the player to a race.</summary>
public sealed partial class RaceTriggerUI : PopupUI
{
    private const string ADS_IMG = "<sprite=0>";
    private const string CONTENT = "Beat {0} levels before other players and win amazing rewards!";

    private Node _waitPanel = null!;
    private Node _startBtnObj = null!;
    private Label _contentTxt = null!;
    private Label _startTxt = null!;

    public Action? OnClosePressed { get; set; }

    public Action? OnStartPressed { get; set; }

    /// <summary>Stays false: the home screen's button counts down for the popup.</summary>
    public bool isCountdown { get; private set; }

    public double timeLeft { get; set; }

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void ClickClose() => OnClosePressed?.Invoke();

    public void ClickStart() => OnStartPressed?.Invoke();

    protected override void OnEnable() => GameCore.Instance.OnRaceStateChange += Refresh;

    protected override void OnDisable()
    {
        GameCore.InstanceOrNone?.OnRaceStateChange -= Refresh;
        isCountdown = false;
    }

    private void Refresh()
    {
        var core = GameCore.Instance;
        isCountdown = false;
        _contentTxt.Text = string.Format(CONTENT, RaceRules.Config.RaceMaxStep);
        _startTxt.Text = core.IsFirstRace ? "START" : ADS_IMG + "START";

        // A popup left open past midnight must not take a video for a race that cannot start.
        _waitPanel.IsActive = core.CurrentRaceState == RaceState.END;
        _startBtnObj.IsActive = !_waitPanel.IsActive;
    }
}
