/// <summary>The toolbox treasure's period and its milestones.</summary>
public sealed class ToolboxTreasureConfig : TimedEventConfig
{
    public required List<ToolboxTreasureData> Data { get; init; }

    public static ToolboxTreasureConfig Load()
    {
        var file = new ConfigFile("toolbox-treasure");
        var config = Read<ToolboxTreasureConfig>(file);
        file.RequireEach(config.Data, "data", milestone => milestone.NumberShovel > 0, "must have a numberShovel above 0");
        file.RequireRewards(config.Data, "data[{0}].reward", milestone => [milestone.Reward]);
        return config;
    }
}

/// <summary>A milestone of the treasure: the shovels that it takes, and its prize.</summary>
public sealed record ToolboxTreasureData(int NumberShovel, RewardData Reward);
