/// <summary>The switches that ready the game for filming a marketing clip.</summary>
/// <param name="btnShowCheat">The button that opens the panel, which must not be in the picture.</param>
public sealed class CheatMktClip(Button btnShowCheat) : CheatBase
{
    public const float ButtonAlpha = 0.6f;

    private const float FadeSeconds = 1;

    public Toggle ToggleIsHiddenCheat = null!;
    public Toggle ToggleIsGreenBG = null!;
    public Toggle ToggleBolt = null!;

    private bool _isNewBolt;

    public Button BtnShowCheat => btnShowCheat;

    /// <summary>
    /// The value is flipped on its way, so switching the toggle on sends false; without a listener
    /// nothing happens.
    /// </summary>
    public static void SetupBackgroupGreen(bool isHide) => EventManager.Instance.OnChangedBackgroundGreen?.Invoke(!isHide);

    public override void AddListener()
    {
        base.AddListener();
        ToggleIsHiddenCheat.Changed += ActiveCheat;
        ToggleIsGreenBG.Changed += SetupBackgroupGreen;
        ToggleBolt.Changed += SwitchBolt;
        // This hands over the method and not its present result, so each call reads the choice of
        // that moment.
        EventManager.Instance.IsNewBolt = IsNewBolt;
    }

    public override void RemoveListener()
    {
        base.RemoveListener();
        // Assigning null drops all the handlers of these toggles, including any that were added
        // outside AddListener.
        ToggleIsHiddenCheat.Changed = ToggleIsGreenBG.Changed = ToggleBolt.Changed = null;

        // When the game quits, the hub may go first.
        EventManager.InstanceOrNone?.IsNewBolt = null;
    }

    public void ActiveCheat(bool isHide)
    {
        var picture = BtnShowCheat.Node.Get<Image>();
        // Ends a fade that is still running, so that two quick changes do not pull the alpha both
        // ways.
        picture.KillTweens();
        // Only the alpha changes, to 0 or back to the 0.6 that ShowButton starts with; the node
        // stays active.
        picture.FadeTo(isHide ? 0 : ButtonAlpha, FadeSeconds).Eased(Ease.Linear).InRealTime();
    }

    public void SwitchBolt(bool isNewBolt) => _isNewBolt = isNewBolt;

    public bool IsNewBolt() => _isNewBolt;

    /// <summary>
    /// The handlers hear only of later changes, so the state that the toggle was built with is
    /// copied here. Without this, IsNewBolt would answer false while the toggle stands on.
    /// </summary>
    protected override void OnStart() => _isNewBolt = ToggleBolt.IsOn;

    protected override Node Build() => Page(
        "MARKETING CLIP",
        Kit.Showcase(Kit.Picture(Art.Video, 220)),
        CheatKit.Tick("Hide the cheat button", out ToggleIsHiddenCheat),
        CheatKit.Tick("Green backdrop", out ToggleIsGreenBG),
        CheatKit.Tick("New bolts", out ToggleBolt, isOn: true));
}
