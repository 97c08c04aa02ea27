namespace Nimbral;

/// <summary>
/// Shows a list of rewards as pictures over their amounts, three to a row, with a slot for each however many there are.
/// </summary>
public static class RewardSlots
{
    private const int PerRow = 3;
    private const float PictureSize = 190;
    private const float Spacing = 24;
    private const float SlotWidth = 220;

    /// <summary>An empty grid, which grows with what it is given to show.</summary>
    public static Node Grid() => Kit.Grid(PerRow, Spacing);

    public static void Fill(Node grid, IEnumerable<RewardData> rewards)
    {
        var core = GameCore.Instance;
        grid.DestroyChildren();
        grid.Holding(rewards.Select(reward => Kit.Column(
            0,
            Kit.Picture(core.GetRewardImage(reward.Type), PictureSize),
            Kit.Title(core.GetRewardText(reward), 64, SlotWidth))));
    }
}
