/// <summary>The list of an event's milestones, and the source of its rows.</summary>
/// <param name="padding">The room above the first row and below the last; a jump leaves the same room above its row.</param>
public abstract class MilestoneScroller((float Top, float Bottom) padding) : Component, IListSource
{
    private const float RevealDelay = 0.1f;

    public RecycledList Scroller { get; } = new() { Padding = padding };

    public abstract int MAX_CELL { get; }

    public int GetNumberOfCells(RecycledList scroller) => MAX_CELL;

    public abstract float GetCellViewSize(RecycledList scroller, int dataIndex);

    public abstract ListCell? GetCellView(RecycledList scroller, int dataIndex, int cellIndex);

    protected T? TakeRow<T>(Template template, int dataIndex)
        where T : ListCell
    {
        if (Scroller.GetCell(template) is not T row)
        {
            Log.Error($"Null at index : {dataIndex}");
            return null;
        }

        UIAnimUtils.AssignAnimForChildButtons(row.Node);
        return row;
    }

    /// <summary>Fills the list out of sight, and shows it a moment later at that row.</summary>
    protected void RevealAt(int dataIndex)
    {
        Scroller.Node.Scaled(0);
        Scroller.ReloadData();
        Tween.After(this, RevealDelay, () =>
        {
            Scroller.Node.Scaled(1);
            Scroller.JumpToDataIndex(dataIndex);
        }).InRealTime();
    }

    protected override Node Build() => Kit.List(Scroller).Stretch();

    protected override void OnCreate() => Scroller.Source = this;
}
