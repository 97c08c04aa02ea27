/// <summary>The race's length and prizes, and the pace of its nine rivals.</summary>
/// <remarks>
/// A rival's step takes one draw from pacing state 0. State 1 is added for each step of a small lead over the player,
/// and state 2 for a large lead and for the last steps.
/// </remarks>
public sealed class RaceConfig
{
    public const int BotCount = 9;

    private const int PacingStates = 3;

    /// <summary>The steps that a rival takes before its lead begins to slow it.</summary>
    public required int BotLevelState0;

    /// <summary>The smallest lead that counts as large.</summary>
    public required int BotLevelState1;

    public required RaceBot bot0DefaultDurations;
    public required RaceBot bot1DefaultDurations;
    public required RaceBot bot2DefaultDurations;
    public required RaceBot bot3DefaultDurations;
    public required RaceBot bot4DefaultDurations;
    public required RaceBot bot5DefaultDurations;
    public required RaceBot bot6DefaultDurations;
    public required RaceBot bot7DefaultDurations;
    public required RaceBot bot8DefaultDurations;
    public required List<RaceBotListDiff> botDefaultDiffs;

    public required int LevelUnlock { get; init; }

    /// <summary>The wins that finish the race.</summary>
    public required int RaceMaxStep { get; init; }

    public required int RaceMaxRemindTimes { get; init; }

    public required List<RewardData> Race1stReward { get; init; }

    public required List<RewardData> Race2ndReward { get; init; }

    public required List<RewardData> Race3rdReward { get; init; }

    public int BotLevelState2Delta => 3;

    public static RaceConfig Load()
    {
        var file = new ConfigFile("race");
        var config = file.Read<RaceConfig>();
        file.RequirePositive(config.RaceMaxStep, "raceMaxStep");
        file.RequireRewards(config.Race1stReward, "race1stReward");
        file.RequireRewards(config.Race2ndReward, "race2ndReward");
        file.RequireRewards(config.Race3rdReward, "race3rdReward");
        file.RequireAtLeast(BotCount, config.botDefaultDiffs, nameof(botDefaultDiffs));
        file.RequireEach(
            config.botDefaultDiffs,
            nameof(botDefaultDiffs),
            bot => bot.Diffs.Count == PacingStates && bot.Diffs.TrueForAll(step => step > 0),
            $"needs {PacingStates} numbers above 0");
        for (var bot = 0; bot < BotCount; bot++)
        {
            var (states, field) = (config.GetBot(bot).Durations, $"bot{bot}DefaultDurations.durations");
            file.RequireAtLeast(PacingStates, states, field);
            file.RequireEach(
                states, field, state => state.Value is [>= 0 and var min, var max] && min <= max, "must be [min, max]");
        }

        return config;
    }

    public int GetBotLevelState(int state) => state switch
    {
        2 => RaceMaxStep - BotLevelState2Delta,
        1 => BotLevelState1,
        _ => BotLevelState0,
    };

    /// <summary>The shortest time of a step when <paramref name="minOrMax"/> is true, else the longest.</summary>
    public int GetDefaultDuration(int botIndex, int stateIndex, bool minOrMax) =>
        GetBot(botIndex).Durations[stateIndex].Value[minOrMax ? 0 : 1];

    public int GetDefaultDiff(int botIndex, int stateIndex) => botDefaultDiffs[botIndex].Diffs[stateIndex];

    /// <summary>The times, in seconds, that a step is drawn from.</summary>
    public int[] GetBotDurationsForRandom(int botIndex, int stateIndex) => GenerateBotDurations(
        GetDefaultDuration(botIndex, stateIndex, minOrMax: true),
        GetDefaultDuration(botIndex, stateIndex, minOrMax: false),
        GetDefaultDiff(botIndex, stateIndex));

    private static int[] GenerateBotDurations(int start, int end, int step) =>
        step <= 0 || start > end ? [] : [.. Enumerable.Range(0, ((end - start) / step) + 1).Select(i => start + (i * step))];

    private RaceBot GetBot(int botIndex) => botIndex switch
    {
        1 => bot1DefaultDurations,
        2 => bot2DefaultDurations,
        3 => bot3DefaultDurations,
        4 => bot4DefaultDurations,
        5 => bot5DefaultDurations,
        6 => bot6DefaultDurations,
        7 => bot7DefaultDurations,
        8 => bot8DefaultDurations,
        _ => bot0DefaultDurations,
    };
}
