/// <summary>A reward's picture with its amount across its foot.</summary>
/// <param name="size">The picture's size; the cell is a little higher.</param>
public sealed class RewardItem(float size) : Component
{
    private const float UsualSize = 104;

    private Image _itemImg = null!;
    private Label _itemTxt = null!;

    public RewardItem()
        : this(UsualSize)
    {
    }

    /// <summary>Replaces the container's children with one cell for each reward.</summary>
    public static void Fill(Node container, Template cell, IEnumerable<RewardData> rewards)
    {
        container.DestroyChildren();
        foreach (var reward in rewards)
        {
            cell.Instantiate(container).Get<RewardItem>().SetItemData(reward);
        }
    }

    public void SetItemData(Sprite icon, string value) => (_itemImg.Sprite, _itemTxt.Text) = (icon, value);

    public void SetItemData(RewardData reward) => reward.ShowIn(_itemImg, _itemTxt);

    protected override Node Build() => Kit.Box(
        size * 1.1f,
        size * 1.24f,
        Kit.Picture(null, size).At(0, size * 0.12f).Bind(out _itemImg),
        Kit.Title("", Math.Max(32, size * 0.38f), size * 1.2f).At(0, size * -0.42f).Bind(out _itemTxt));
}
