namespace Nimbral;

/// <summary>Tells analytics what the player was given.</summary>
public static class RewardTracking
{
    private static readonly Dictionary<RewardData.RewardType, (string Name, ItemId Item)> Kinds = new()
    {
        [RewardData.RewardType.COIN] = ("coin", ItemId.Coin),
        [RewardData.RewardType.HEART] = ("heart", ItemId.Heart),
        [RewardData.RewardType.UNLIMIT_HEART_TIME] = ("heart_infinity", ItemId.UnlimitHeartTime),
        [RewardData.RewardType.HOLE] = ("hole", ItemId.Hole),
        [RewardData.RewardType.HAMMER] = ("hammer", ItemId.Hammer),
        [RewardData.RewardType.TOOLBOX] = ("toolbox", ItemId.Toolbox),
    };

    /// <summary>Sends the earning and the resource event, with the balance as it is now: pending coins are not in it.</summary>
    public static void Report(RewardData reward, string source)
    {
        var (name, item) = Kinds[reward.Type];
        ReportEarned(source, source, name, reward.Amount, item);
    }

    internal static void ReportEarned(string earnedFrom, string source, string name, int amount, ItemId item)
    {
        var core = GameCore.Instance;
        TrackingManager.Instance.TrackingVirtualCurrencyEarn(earnedFrom, name, amount, core.CurrentLevel);
        TrackingManager.Instance.TrackResourceEvent(
            "source", source, "n/a", name, amount, core.CurrentLevel, core.GetQuantity(item));
    }
}
