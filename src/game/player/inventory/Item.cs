namespace Nimbral;

/// <summary>An entry of the inventory, or a line of a product's payout.</summary>
public sealed class Item
{
    public ItemId Id;
    public ItemCategory Category;
    public int Quantity;
}

/// <summary>The groups of items.</summary>
public enum ItemCategory
{
    None = -1,
    Item,
    Currency,
    Booster,
}
