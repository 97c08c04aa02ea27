using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Nimbral;

/// <summary>Something that the player is given. Two rewards of one kind are equal, whatever their amounts.</summary>
public sealed class RewardData : IEquatable<RewardData>
{
    [JsonRequired]
    public RewardType Type;

    /// <summary>A count, or for unlimited hearts a number of seconds.</summary>
    [JsonRequired]
    public int Amount;

    public RewardData()
    {
    }

    public RewardData(RewardType _type, int _amount) => (Type, Amount) = (_type, _amount);

    public RewardData(JsonObject jo)
        : this(StringToRewardType(jo["reward_type"]?.ToString()), int.Parse(jo["amount"]?.ToString() ?? ""))
    {
    }

    /// <summary>The kinds of reward.</summary>
    public enum RewardType
    {
        COIN,
        HEART,
        UNLIMIT_HEART_TIME,
        HOLE,
        HAMMER,
        TOOLBOX,
    }

    public static RewardType StringToRewardType(string? str) => str switch
    {
        "coin" => RewardType.COIN,
        "heart" => RewardType.HEART,
        "hole" => RewardType.HOLE,
        "hammer" => RewardType.HAMMER,
        "toolbox" => RewardType.TOOLBOX,
        _ => throw new InvalidOperationException($"\"{str}\" is no kind of reward."),
    };

    /// <summary>The first reward of each kind, raised by the later ones. It changes the given objects, so pass copies.</summary>
    public static List<RewardData> SimplifyRewardList(IList<RewardData> rewards)
    {
        List<RewardData> merged = [];
        foreach (var reward in rewards)
        {
            if (merged.Find(reward.Equals) is { } first)
            {
                first.Amount += reward.Amount;
            }
            else
            {
                merged.Add(reward);
            }
        }

        return merged;
    }

    /// <summary>One new reward for each kind, in order of first appearance; safe for the configuration's own rewards.</summary>
    public static List<RewardData> Merged(IEnumerable<RewardData> rewards) =>
        SimplifyRewardList([.. rewards.Select(reward => new RewardData(reward.Type, reward.Amount))]);

    public bool Equals(RewardData? other) => Type == other?.Type;

    public override bool Equals(object? obj) => Equals(obj as RewardData);

    public override int GetHashCode() => (int)Type * 397;

    public override string ToString() => $"{Type} {Amount}";
}
