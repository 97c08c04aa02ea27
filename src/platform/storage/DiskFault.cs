using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace KnurlPilot.Platform;

/// <summary>Makes the preference store's writes fail as a full disk does, so that a host can show what the player is told.</summary>
public sealed class DiskFault
{
    /// <summary>While it is set, every write of the store fails; what it already holds stays as it is.</summary>
    public bool IsFull { get; set; }

    internal void ThrowIfFull()
    {
        if (IsFull)
        {
            const int full = DatabaseFile.SqliteFull;
            throw new SqliteException($"SQLite Error {full}: '{raw.sqlite3_errstr(full).utf8_to_string()}'.", full);
        }
    }
}
