/// <summary>Opens the toolbox treasure's screen.</summary>
public sealed class ToolboxTreasureManager : SingletonMono<ToolboxTreasureManager>
{
    private ToolboxTreasureUI? _toolboxTreasureUI;

    /// <summary>
    /// Each call opens the screen again, and the field then holds the latest one.
    /// </summary>
    public void Show()
    {
        _toolboxTreasureUI = EventScreenUI.Open<ToolboxTreasureUI>();
        _toolboxTreasureUI.Show();
    }
}
