using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace KnurlPilot.Platform;

/// <summary>Makes the preference store's writes fail as a full disk does, so that a host can show what the player is told.</summary>
public sealed class DiskFault
{
    private const int SqliteFull = 13;

    /// <summary>While it is set, every write of the store fails; what it already holds stays as it is.</summary>
    public bool IsFull { get; set; }

    internal void ThrowIfFull()
    {
        if (IsFull)
        {
            throw new SqliteException($"SQLite Error {SqliteFull}: '{raw.sqlite3_errstr(SqliteFull).utf8_to_string()}'.", SqliteFull);
        }
    }
}
