using System.Text.Json.Serialization;

namespace Nimbral;

/// <summary>A reward that a claim still owes, as the ledger keeps it: stored as a reward is, with its source beside it.</summary>
internal sealed class OwedReward
{
    [JsonRequired]
    public RewardData.RewardType Type;

    [JsonRequired]
    public int Amount;

    /// <summary>Where analytics will hear that it came from once it is granted; none if it has been heard of already.</summary>
    public string? Source;

    public RewardData ToReward() => new(Type, Amount);

    public static OwedReward Of(RewardData reward, string? source) => new() { Type = reward.Type, Amount = reward.Amount, Source = source };
}
