/// <summary>The multiplier bar's row of equal segments.</summary>
public sealed class IndicatorLayout : Component
{
    private readonly List<IndicatorInfo> _listMultiplierObject = [];
    private readonly Template _multiplierTemplate = Template.Of<IndicatorInfo>();
    private readonly ListValueSpritePair _listMultiplierDefines = new()
    {
        MultiplierViewDefines =
        [
            Look(1, Palette.Steel), Look(1.5f, Palette.Sky), Look(2, Palette.Green), Look(2.5f, Palette.Blue),
            Look(3, Palette.Amber), Look(4, Palette.Purple), Look(5, Palette.Red),
        ],
    };

    private ChildHorizontalExtender _extender = null!;

    /// <summary>
    /// Rebuilds the row from nothing, one segment for each multiplier, in the list's order from
    /// left to right.
    /// </summary>
    public void Setup(List<float> multipliers)
    {
        _listMultiplierObject.ForEach(segment => segment.Node.DestroyNow());
        _listMultiplierObject.Clear();
        // An equal share of the row: 800 units among 5 multipliers gives 160 each.
        var width = _extender.GetChildScale(multipliers.Count).X;
        foreach (var (index, multiplier) in multipliers.Index())
        {
            var segment = _multiplierTemplate.Instantiate(Node).Get<IndicatorInfo>();
            _listMultiplierObject.Add(segment);
            // The picture is found by exact value, so a multiplier missing from the table above
            // gets none and shows only its text.
            segment.Setup(multiplier, _listMultiplierDefines.GetSprite(multiplier));
            segment.SizeDelta = segment.SizeDelta with { X = width };
            // Places the segment's centre, measured from the middle of the row. With 5 segments of
            // 160 in 800, index 0 lands at 80 - 400 = -320 and index 4 at 720 - 400 = 320.
            segment.AnchoredPositon = segment.AnchoredPositon with { X = (width * (index + 0.5f)) - (Node.Width / 2) };
        }
    }

    /// <summary>
    /// The index must lie within the list last given to Setup; outside it, the list throws.
    /// </summary>
    public Vector2 GetMultiplierPositionByIndex(int index) => _listMultiplierObject[index].AnchoredPositon;

    public Vector2 GetMultiplierSizeDeltaByIndex(int index) => _listMultiplierObject[index].SizeDelta;

    /// <summary>Only x counts, and the border between two segments belongs to the left one.</summary>
    public IndicatorInfo? GetIndicatorInfoByPosition(Vector2 position)
    {
        foreach (var segment in _listMultiplierObject)
        {
            // On a shared border both neighbours pass this test, and the left one wins because it
            // comes first in the list.
            if (Math.Abs(position.X - segment.AnchoredPositon.X) <= segment.SizeDelta.X / 2)
            {
                return segment;
            }
        }

        // Reached when x lies beyond both ends of the row, or before Setup has made any segments.
        return null;
    }

    protected override Node Build() => Kit.Layer().With(new ChildHorizontalExtender(), out _extender);

    private static ValueSpritePair Look(float value, Color color) =>
        new(value, Skins.Slab(color, new(0, IndicatorInfo.Height), 26));
}
