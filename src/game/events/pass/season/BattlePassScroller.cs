/// <summary>The season's milestones from the first down, and a last row for the gold chest.</summary>
public sealed class BattlePassScroller() : MilestoneScroller((BattlePassButton.TitleHeight, RoomForClaimAll))
{
    private const float RoomForClaimAll = 290;

    private readonly Template BattlePassBtnPrefab = new("Milestone", () => Node.Of(new BattlePassButton(isFinal: false)));
    private readonly Template BattlePassFinalBtnPrefab = new("Final", () => Node.Of(new BattlePassButton(isFinal: true)));

    /// <summary>
    /// The extra row is the gold chest, so valid indexes run from 0 to Milestones.Count inclusive.
    /// </summary>
    public override int MAX_CELL => Milestones.Count + 1;

    private static List<BattlePassData> Milestones => GameCore.CONFIG.battlePassConfig.Data;

    public void ReloadScroller()
    {
        Scroller.ReloadData();
        // Rows count from 0, so after three milestones the list jumps to index 3, the fourth row.
        // The reload comes first, so the jump works on fresh rows.
        Scroller.JumpToDataIndex(GameCore.Instance.BattlePassMilestone);
    }

    public override float GetCellViewSize(RecycledList scroller, int dataIndex) =>
        dataIndex < Milestones.Count ? BattlePassButton.RowHeight : BattlePassButton.FinalRowHeight;

    public override ListCell? GetCellView(RecycledList scroller, int dataIndex, int cellIndex)
    {
        // Past the last milestone this gives null instead of throwing. With 30 milestones, index
        // 29 is an ordinary row and index 30 gets the chest's template and null data.
        var milestone = Milestones.ElementAtOrDefault(dataIndex);
        var row = TakeRow<BattlePassButton>(milestone is null ? BattlePassFinalBtnPrefab : BattlePassBtnPrefab, dataIndex);
        row?.SetData(milestone, dataIndex);
        return row;
    }
}
