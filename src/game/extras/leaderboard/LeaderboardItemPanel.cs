namespace Nimbral;

/// <summary>A row of the leaderboard's list.</summary>
public sealed class LeaderboardItemPanel : ScoreRow
{
    protected override Node Build() => Kit.Card(Width, 128, 36).Holding(Cells(Lettering.Plain(52), nameWidth: 480, y: 0));
}
