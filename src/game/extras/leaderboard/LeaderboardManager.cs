using KnurlPilot.Services;
using Korvane.GameOps;

namespace Nimbral;

/// <summary>Submits the player's score and shows the best ones, in the session that the login module has opened.</summary>
public sealed class LeaderboardManager : SingletonMono<LeaderboardManager>
{
    public const string Statistic = "Points";

    private const int TopRows = 10;

    private static readonly TimeSpan Remaining = new(1, 1, 1);

    private LeaderboardUI? _royalLeagueLeaderboardUI;

    /// <summary>The screen that was opened last, which may have closed since.</summary>
    public LeaderboardUI? LeaderboardUI => _royalLeagueLeaderboardUI;

    public void Setup()
    {
        _royalLeagueLeaderboardUI = Views.Open<LeaderboardUI>();
        _royalLeagueLeaderboardUI.OnCloseClicked += _royalLeagueLeaderboardUI.Release;
    }

    public void UpdateLeaderboard(int statValue) => Sdks.Accounts.UpdateStatistics(
        new StatisticsRequest([new StatisticUpdate(Statistic, statValue)]),
        () => Log.Info("Successfully submitted high score"),
        LogFailure);

    public void GetLeaderboard() => GetListLeaderboardItem((player, rows) =>
    {
        if (_royalLeagueLeaderboardUI is { IsAlive: true } screen)
        {
            screen.Setup(player?.Name, player?.Rank ?? 0, player?.StatValue ?? 0, Remaining, rows);
        }
    });

    /// <summary>Calls back with the player's row, if there is one, and the top rows; after an error, not at all.</summary>
    public void GetListLeaderboardItem(Action<LeaderboardItemData?, List<LeaderboardItemData>> action) =>
        Sdks.Accounts.GetLeaderboardAroundPlayer(
            new AroundPlayerRequest(Statistic, MaxResultsCount: 1),
            around => Sdks.Accounts.GetLeaderboard(
                new LeaderboardRequest(Statistic, TopRows),
                top => action(around.Select(ToRow).FirstOrDefault(), [.. top.Select(ToRow)]),
                LogFailure),
            LogFailure);

    protected override void OnCreate()
    {
        base.OnCreate();
        Sdks.Accounts.SessionChanged += FollowSession;
    }

    protected override void OnDestroy() => Sdks.Accounts.SessionChanged -= FollowSession;

    private static LeaderboardItemData ToRow(LeaderboardEntry entry) => new(entry.Position, entry.StatValue, entry.DisplayName);

    // The own row is whoever is signed in now: it goes as they leave, and the next one's comes with the answer.
    private void FollowSession()
    {
        if (_royalLeagueLeaderboardUI is { IsAlive: true } screen)
        {
            screen.UserPanel.Node.IsActive = false;
            if (Sdks.Accounts.IsSignedIn)
            {
                GetLeaderboard();
            }
        }
    }

    private static void LogFailure(AccountError error)
    {
        Log.Warning("Something went wrong with your API call. Here's some debug information:");
        Log.Error(error.Report);
    }
}
