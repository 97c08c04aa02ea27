/// <summary>The battle pass's season and its milestones.</summary>
public sealed class BattlePassConfig : TimedEventConfig
{
    /// <summary>The milestones that the top pass adds at once.</summary>
    public required int AdvanceMilestone { get; init; }

    /// <summary>The heart cap while the pass is bought.</summary>
    public required int MaxHeart { get; init; }

    public required List<BattlePassData> Data { get; init; }

    public static BattlePassConfig Load()
    {
        var file = new ConfigFile("battle-pass");
        var config = Read<BattlePassConfig>(file);
        file.RequirePositive(config.MaxHeart, "maxHeart");
        file.RequireEach(config.Data, "data", milestone => milestone.RequireMap >= 0, "has a requireMap below 0");
        file.RequireRewards(config.Data, "data[{0}].rewards", milestone => milestone.Rewards);
        file.RequireRewards(config.Data, "data[{0}].goldRewards", milestone => milestone.GoldRewards);
        return config;
    }
}

/// <summary>A milestone of the pass: the won levels that it takes, and what the free and the paid track give for it.</summary>
public sealed record BattlePassData(int RequireMap, List<RewardData> Rewards, List<RewardData> GoldRewards);
