namespace KnurlPilot.Platform;

/// <summary>Tells a <see cref="RecycledList"/> what it holds.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecycledList scroller);

    float GetCellViewSize(RecycledList scroller, int dataIndex);

    /// <summary>Takes a cell from <see cref="RecycledList.GetCell"/> and fills it.</summary>
    ListCell? GetCellView(RecycledList scroller, int dataIndex, int cellIndex);
}
