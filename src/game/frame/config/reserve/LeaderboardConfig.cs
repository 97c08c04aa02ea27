/// <summary>The simulated rivals of the three leaderboards.</summary>
public sealed class LeaderboardConfig
{
    public RivalScoreConfig LeaderboardAllTimeConfig = new();
    public RivalScoreConfig LeaderboardTodayConfig = new();
    public RivalScoreConfig LeaderboardMonthlyConfig = new();
}
