namespace Nimbral;

/// <summary>One player's place on the leaderboard.</summary>
public sealed record LeaderboardItemData(int Rank, int StatValue, string Name);
