/*
 * Stores one value per player and statistic, and works out ranks anew at each read, so a stored
 * rank cannot go stale. Around finds the player's rank, then has Top fetch the rows about it.
 */
namespace KnurlPilot.Services;

/// <summary>The local players' statistics, ranked from the highest value; of equal values, the one entered first leads.</summary>
internal sealed class ScoreTables(AccountDatabase database)
{
    private const int MostRows = 100;

    public void Update(string id, StatisticsRequest request)
    {
        foreach (var (name, value) in request.Statistics)
        {
            // The newest value wins, even over a higher one. The upsert keeps the row's rowid,
            // which settles ties, so a player who repeats a value keeps their place.
            database.Execute($"INSERT INTO statistics VALUES({name}, {id}, {value}) ON CONFLICT DO UPDATE SET value = {value}");
        }
    }

    public IReadOnlyList<LeaderboardEntry> Top(LeaderboardRequest request) => database.Rows(
        $"""
        SELECT row_number() OVER (ORDER BY value DESC, statistics.rowid) AS position, value,
            coalesce(username, 'Guest ' || substr(id, 1, 4))
        FROM statistics JOIN accounts ON id = account WHERE name = {request.StatisticName}
        ORDER BY position LIMIT {Math.Clamp(request.MaxResultsCount, 0, MostRows)} OFFSET {request.StartPosition}
        """,
        row => new LeaderboardEntry(row.GetInt32(0), row.GetInt32(1), row.GetString(2)));

    public IReadOnlyList<LeaderboardEntry> Around(string id, AroundPlayerRequest request)
    {
        var (name, count) = request;
        var position = (int)database.Value<long>($"""
            SELECT position FROM (
                SELECT account, row_number() OVER (ORDER BY value DESC, rowid) AS position FROM statistics WHERE name = {name})
            WHERE account = {id}
            """);
        // row_number starts at 1, so 0 means no such row. Position 10 with a count of 5 gives
        // offset 10 - 1 - 2 = 7, thus positions 8 to 12.
        return position == 0 ? [] : Top(new LeaderboardRequest(name, count, Math.Max(0, position - 1 - (count / 2))));
    }
}
