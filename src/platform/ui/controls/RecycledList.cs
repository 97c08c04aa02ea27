namespace KnurlPilot.Platform;

/// <summary>A long list in the scroll view of its node, which keeps only the rows in sight and uses them again.</summary>
public sealed class RecycledList : Component
{
    private readonly Dictionary<int, ListCell?> _shown = [];
    private readonly List<ListCell> _spares = [];
    private readonly List<(float Top, float Height)> _rows = [];

    public IListSource? Source { get; set; }

    public float Spacing { get; init; }

    public (float Top, float Bottom) Padding { get; init; }

    private ScrollView Scroll => field ??= Node.Get<ScrollView>();

    /// <summary>A spare row made from that template, or a new one.</summary>
    public ListCell? GetCell(Template template)
    {
        var cell = _spares.Find(spare => spare.Node.Origin == template) ?? template.Instantiate(Scroll.Content).Find<ListCell>();
        _spares.Remove(cell!);
        cell?.Node.IsActive = true;
        return cell;
    }

    /// <summary>Asks the source for everything again and goes back to the start.</summary>
    public void ReloadData()
    {
        RecycleOutside(0, -1);
        _rows.Clear();
        var top = Padding.Top;
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            _rows.Add((top, Source!.GetCellViewSize(this, i)));
            top += _rows[i].Height + Spacing;
        }

        Scroll.Content.Height = top - (_rows.Count > 0 ? Spacing : 0) + Padding.Bottom;
        JumpToDataIndex(0);
    }

    /// <summary>Puts that row, or the nearest one there is, at the top of the view, as far as the list allows.</summary>
    public void JumpToDataIndex(int dataIndex)
    {
        Scroll.JumpTo(_rows.Count == 0 ? 0 : _rows[Math.Clamp(dataIndex, 0, _rows.Count - 1)].Top - Padding.Top);
        ShowRowsInSight();
    }

    protected override void OnLateUpdate() => ShowRowsInSight();

    private void ShowRowsInSight()
    {
        var (first, last) = (0, _rows.Count - 1);
        while (first <= last && _rows[first].Top + _rows[first].Height < Scroll.Offset)
        {
            first++;
        }

        while (last >= first && _rows[last].Top > Scroll.Offset + Node.Height)
        {
            last--;
        }

        RecycleOutside(first, last);
        for (var i = first; i <= last; i++)
        {
            if (!_shown.ContainsKey(i))
            {
                var cell = _shown[i] = Source!.GetCellView(this, i, i);
                cell?.Node.Pin(Anchor.Top, 0, -_rows[i].Top - (_rows[i].Height * (1 - cell.Node.Pivot.Y)));
                PutInOrder();
            }
        }
    }

    // Later rows lie in front of earlier ones, whichever way the list was scrolled.
    private void PutInOrder()
    {
        foreach (var (_, cell) in _shown.OrderBy(row => row.Key))
        {
            cell?.Node.BringToFront();
        }
    }

    private void RecycleOutside(int first, int last)
    {
        foreach (var (index, cell) in _shown)
        {
            if (index < first || index > last)
            {
                _shown.Remove(index);
                if (cell is not null)
                {
                    cell.Node.IsActive = false;
                    _spares.Add(cell);
                }
            }
        }
    }
}
