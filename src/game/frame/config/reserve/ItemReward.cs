/// <summary>Things that a side feature gives together.</summary>
public sealed record ItemReward(List<RewardInfo> listRewardInfo);

/// <summary>One line of an <see cref="ItemReward"/>.</summary>
public sealed record RewardInfo(RewardType rewardType, int quantity = 1, TypeItem typeItem = TypeItem.Skin, int itemID = 0);

/// <summary>The kinds of <see cref="RewardInfo"/>; the game's own rewards are <see cref="RewardData.RewardType"/>.</summary>
public enum RewardType
{
    Coin,
    Gift,
    Item1,
    Item2,
}

/// <summary>The kinds of item that a <see cref="RewardInfo"/> can name.</summary>
public enum TypeItem
{
    Skin,
}
