/// <summary>The battle pass's place on the home screen.</summary>
public sealed class BattlePassBtnManager : EventBtnManager
{
    private readonly BattlePassBtnUI _battlePassBtnUI = new();

    protected override EventBtnUI View => _battlePassBtnUI;

    protected override void OpenEvent() => BattlePassManager.Instance.Show();

    protected override void KeepScreenReady() => BattlePassUI.KeepPicturesReady();
}
