/// <summary>The win streak's place on the home screen.</summary>
public sealed class WinStreakBtnManager : EventBtnManager
{
    private readonly WinStreakBtnUI _winStreakBtnUI = new();

    protected override EventBtnUI View => _winStreakBtnUI;

    protected override void OpenEvent() => WinStreakManager.Instance.Show();

    protected override void KeepScreenReady() => WinStreakUI.KeepPicturesReady();
}
