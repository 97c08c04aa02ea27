/// <summary>The toolbox treasure's place on the home screen.</summary>
public sealed class ToolboxTreasureBtnManager : EventBtnManager
{
    /// <summary>
    /// Created with the manager, so View hands out the same button at every read.
    /// </summary>
    private readonly ToolboxTreasureBtnUI _toolboxTreasureBtnUI = new();

    protected override EventBtnUI View => _toolboxTreasureBtnUI;

    protected override void OpenEvent() => ToolboxTreasureManager.Instance.Show();

    /// <summary>
    /// The pictures are static, so they can be prepared before a screen exists.
    /// </summary>
    protected override void KeepScreenReady() => ToolboxTreasureUI.KeepPicturesReady();
}
