/// <summary>The streak's milestones from the ground up, under one last row of open sky.</summary>
public sealed class WinStreakScrollerController() : MilestoneScroller((RoomForChest, RoomForBalloon))
{
    // A row's chest stands on its upper edge, and the balloon's basket can stand on its lower one.
    private const float RoomForChest = 500;
    private const float RoomForBalloon = 480;

    private readonly Template WinStreakBtnPrefab = Template.Of<WinStreakButton>();

    public override int MAX_CELL => Milestones.Count + 1;

    /// <summary>The row of the next milestone to reach, which is the top one when all are reached.</summary>
    public int CURRENT_MILESTONE =>
        MAX_CELL - 2 - Milestones.FindLastIndex(milestone => GameCore.Instance.NumberWinStreak >= milestone.WinStreak);

    private static List<WinStreakData> Milestones => GameCore.CONFIG.winStreakConfig.Data;

    public override float GetCellViewSize(RecycledList scroller, int dataIndex) => WinStreakButton.PROGRESS_BAR_HEIGHT;

    public override ListCell? GetCellView(RecycledList scroller, int dataIndex, int cellIndex)
    {
        var index = Milestones.Count - dataIndex;
        var row = TakeRow<WinStreakButton>(WinStreakBtnPrefab, dataIndex);
        row?.SetData(Milestones.ElementAtOrDefault(index), Milestones.ElementAtOrDefault(index - 1), index);
        return row;
    }

    protected override void OnStart() => RevealAt(CURRENT_MILESTONE);
}
