/// <summary>
/// Shows the player's hearts and the time to the next one, or the unlimited time left.
/// </summary>
public sealed class HeartBarUI : BalanceBar
{
    private Label _heartTxt = null!;
    private Label _timeTxt = null!;
    private Node _textObj = null!;
    private Node _imageObj = null!;
    private Routine? _countdown;

    public Label HeartTxt => _heartTxt;

    public Label TimeTxt => _timeTxt;

    private static GameCore Core => GameCore.Instance;

    // Unlimited hearts can last for hours, and read as the reward that gave them does.
    private CountdownText Timer => field ??= new CountdownText(
        _timeTxt, seconds => UIAnimUtils.TimeSpanToString(TimeSpan.FromSeconds(seconds)));

    public void UpdateText()
    {
        _heartTxt.Text = Core.CurrentHeart.ToString();
        _textObj.IsActive = !Core.HasUnlimitHeart;
        _imageObj.IsActive = Core.HasUnlimitHeart;
        if (Core.HasUnlimitHeart)
        {
            InitCountdown(CountdownUnlimitHeart());
        }
        else if (Core.CurrentHeart < Core.MaxHeart)
        {
            InitCountdown(CountdownHeartRecover());
        }
        else
        {
            _countdown?.Stop();
            Timer.Say("MAX");
        }
    }

    public void InitCountdown(IEnumerator<Wait> routine)
    {
        _countdown?.Stop();
        _countdown = StartRoutine(routine);
    }

    public void UpdateTimerText(int sec) => Timer.Show(sec);

    protected override Node Build() => Capsule(
        "Hearts",
        out _timeTxt,
        Picture(Art.Heart).Bind(out _textObj)
            .Holding(Kit.Text("", Lettering.On(Palette.Red, 54), 80).At(0, 4).Bind(out _heartTxt)),
        Picture(Art.UnlimitedHeart).Bind(out _imageObj).Hidden());

    protected override void OnCreate() => Core.OnHeartChange += UpdateText;

    // Hiding the bar ends its countdown, so each showing starts one afresh.
    protected override void OnEnable() => UpdateText();

    protected override void OnDestroy() => GameCore.InstanceOrNone?.OnHeartChange -= UpdateText;

    // A recovered heart changes the count, which replaces this routine or stops it.
    private IEnumerator<Wait> CountdownHeartRecover()
    {
        UpdateTimerText(Core.HeartRecoverTime);
        while (true)
        {
            yield return Wait.NextFrame;
            Core.AdvanceHeartRecovery();
            if (Core.CurrentHeart < Core.MaxHeart)
            {
                UpdateTimerText(Core.HeartRecoverTime);
            }
            else
            {
                UpdateText();
            }
        }
    }

    private IEnumerator<Wait> CountdownUnlimitHeart()
    {
        while (true)
        {
            UpdateTimerText(Core.UnlimitHeartTime);
            yield return Wait.NextFrame;
        }
    }
}
