/// <summary>The lucky spin's button on the home screen.</summary>
public sealed class LuckySpinBtnUI() : EventBtnUI(LuckySpinEvent.Instance)
{
    public override void Show() => UpdateSpin();

    public void UpdateSpin() => UpdateCycle();

    protected override void Subscribe(GameCore core) => core.OnLuckySpinStateChange += UpdateSpin;

    protected override void Unsubscribe(GameCore core) => core.OnLuckySpinStateChange -= UpdateSpin;

    protected override Node Build() =>
        Kit.SideButton(
            "Lucky spin",
            ClickButton,
            Kit.Picture(EventKit.Picture("spin/icon"), Kit.SideIconSize),
            Kit.SidePill().Bind(out _timeTxt),
            LuckySpinUI.ThemeColor);
}
