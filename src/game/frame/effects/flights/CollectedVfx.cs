/// <summary>Shows a collected item and its amount.</summary>
public sealed class CollectedVfx(Image itemImg, Label valueTxt) : Component
{
    private readonly Image _itemImg = itemImg;
    private readonly Label _valueTxt = valueTxt;

    public void Setup(Sprite itemSpr, string value) => (_itemImg.Sprite, _valueTxt.Text) = (itemSpr, value);

    /// <summary>The item stands still; any motion comes from its template.</summary>
    public void TriggerVfx()
    {
    }
}
