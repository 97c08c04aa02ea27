/// <summary>A rival's bounds for each pacing state.</summary>
public sealed record RaceBot(List<RaceBotListDuration> Durations);

/// <summary>The shortest and the longest time of a step, in seconds.</summary>
public sealed record RaceBotListDuration(List<int> Value);

/// <summary>For each pacing state, the seconds between the times that a rival's step can take.</summary>
public sealed record RaceBotListDiff(List<int> Diffs);
