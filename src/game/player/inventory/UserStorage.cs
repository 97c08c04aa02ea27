/*
 * Holds the player's items by id and changes their quantities through SetQuantity, which tells
 * OnCoinUpdated the new amount when it stores coins. Reading an id that has no entry gives 0 or
 * ItemCategory.None and adds nothing.
 */
namespace Nimbral;

/// <summary>The player's inventory.</summary>
public sealed class UserStorage
{
    public Dictionary<ItemId, Item> Items = [];

    public event Action<int>? OnCoinUpdated;

    public Item? GetItem(ItemId id) => Items.GetValueOrDefault(id);

    public int GetQuantity(ItemId id) => GetItem(id)?.Quantity ?? 0;

    public ItemCategory GetCategory(ItemId id) => GetItem(id)?.Category ?? ItemCategory.None;

    public void SetQuantity(ItemId id, int quantity, StorageAction action = StorageAction.Set)
    {
        if (action == StorageAction.Delete)
        {
            Items.Remove(id);
            return;
        }

        // An unknown id gets an entry here even for Remove, which then leaves it at 0.
        var item = GetItem(id) ?? (Items[id] = new Item { Id = id, Category = ItemCategory.None });
        // Remove stops at zero and cannot raise the amount: 5 less 8 gives 0, and 5 less -3 stays
        // 5.
        item.Quantity = action switch
        {
            StorageAction.Add => item.Quantity + quantity,
            StorageAction.Remove => Math.Min(item.Quantity, Math.Max(item.Quantity - quantity, 0)),
            _ => quantity,
        };
        if (id == ItemId.Coin)
        {
            OnCoinUpdated?.Invoke(item.Quantity);
        }
    }
}

/// <summary>The ways to change an entry of the inventory.</summary>
public enum StorageAction
{
    Set,
    Add,

    /// <summary>Takes away no more than there is, and never adds.</summary>
    Remove,
    Delete,
}
