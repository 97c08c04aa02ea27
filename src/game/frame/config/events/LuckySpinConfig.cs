/// <summary>The lucky spin's period and the slots of its wheel.</summary>
public sealed class LuckySpinConfig : TimedEventConfig
{
    public const int SlotCount = 8;

    public required int MaxSpinPerDay { get; init; }

    public required List<LuckySpinData> Data { get; init; }

    public static LuckySpinConfig Load()
    {
        var file = new ConfigFile("lucky-spin");
        var config = Read<LuckySpinConfig>(file);
        file.RequirePositive(config.MaxSpinPerDay, "maxSpinPerDay");
        file.Require(config.Data.Count == SlotCount, $"data needs {SlotCount} slots");
        file.Require(config.Data.Exists(slot => slot.Percentage > 0), "data needs a slot with a chance");
        file.RequireEach(config.Data, "data", slot => slot.Percentage >= 0, "has a percentage below 0");
        file.RequireRewards(config.Data, "data[{0}].reward", slot => [slot.Reward]);
        return config;
    }
}

/// <summary>A slot of the wheel: its chance in percent, and its prize.</summary>
public sealed record LuckySpinData(float Percentage, RewardData Reward);
