/// <summary>The win streak's period and its milestones.</summary>
public sealed class WinStreakConfig : TimedEventConfig
{
    public required List<WinStreakData> Data { get; init; }

    public static WinStreakConfig Load()
    {
        var file = new ConfigFile("win-streak");
        var config = Read<WinStreakConfig>(file);
        file.RequireEach(config.Data, "data", milestone => milestone.WinStreak > 0, "must have a winStreak above 0");
        file.RequireRewards(config.Data, "data[{0}].rewards", milestone => milestone.Rewards);
        return config;
    }
}

/// <summary>A milestone of the streak: the wins in a row that it takes, and its prizes.</summary>
public sealed record WinStreakData(int WinStreak, List<RewardData> Rewards);
