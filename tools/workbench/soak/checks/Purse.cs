namespace KnurlPilot.Workbench;

/// <summary>An amount of each of the things that a player can own.</summary>
internal sealed class Purse
{
    public static readonly ItemId[] Items =
        [ItemId.Coin, ItemId.Heart, ItemId.UnlimitHeartTime, ItemId.Hole, ItemId.Hammer, ItemId.Toolbox, ItemId.Shovel];

    private readonly Dictionary<ItemId, int> _amounts = [];

    public int this[ItemId item] { get => _amounts.GetValueOrDefault(item); set => _amounts[item] = value; }

    /// <summary>The item that analytics calls by this name.</summary>
    public static ItemId Named(string name) =>
        name == "heart_infinity" ? ItemId.UnlimitHeartTime : Enum.Parse<ItemId>(name, ignoreCase: true);

    public void Add(params IEnumerable<RewardData> rewards)
    {
        foreach (var reward in rewards)
        {
            // The kinds of reward come in the order of the items.
            this[Items[(int)reward.Type]] += reward.Amount;
        }
    }
}
