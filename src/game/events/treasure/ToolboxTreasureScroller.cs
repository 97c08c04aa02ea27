/// <summary>The treasure's milestones as a ladder, with the last one at the top.</summary>
public sealed class ToolboxTreasureScroller() : MilestoneScroller((RoomForLedge, RoomForHint))
{
    private const float RoomForLedge = 16;
    private const float RoomForHint = 86;

    private readonly Template ToolboxTreasureBtnPrefab = Template.Of<ToolboxTreasureButton>();

    public override int MAX_CELL => Milestones.Count;

    private static List<ToolboxTreasureData> Milestones => GameCore.CONFIG.toolboxTreasureConfig.Data;

    private static int CURRENT_MILESTONE => GameCore.Instance.ToolboxTreasureMilestone;

    public override float GetCellViewSize(RecycledList scroller, int dataIndex) => ToolboxTreasureButton.RowHeight;

    public override ListCell? GetCellView(RecycledList scroller, int dataIndex, int cellIndex)
    {
        var index = MAX_CELL - 1 - dataIndex;
        var row = TakeRow<ToolboxTreasureButton>(ToolboxTreasureBtnPrefab, dataIndex);
        row?.SetData(Milestones[index], index);
        return row;
    }

    // The rung after the current one comes to the top, so that the player sees what lies ahead.
    protected override void OnStart() => RevealAt(MAX_CELL - CURRENT_MILESTONE - 2);
}
