/// <summary>The lucky spin's place on the home screen, which it leaves once the period's spins are used up.</summary>
public sealed class LuckySpinBtnManager : EventBtnManager
{
    private readonly LuckySpinBtnUI _luckySpinBtnUI = new();

    protected override EventBtnUI View => _luckySpinBtnUI;

    // Only a button on show can end the period, so it comes back when the time is up, or the spins would never be renewed.
    protected override bool IsOffered => base.IsOffered && (LuckySpinEvent.Instance.SpinsLeft > 0 || View.Event.SecondsLeft <= 0);

    protected override void OpenEvent() => LuckySpinManager.Instance.Show();

    protected override void KeepScreenReady() => LuckySpinUI.KeepPicturesReady();
}
