using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace KnurlPilot.Platform;

/// <summary>Makes writes to the player's files fail as on a full disk, so that a host can show what the player is told.</summary>
public sealed class DiskFault
{
    private const int SqliteInputOutput = 10;

    /// <summary>While it is set, every write of the game's files fails; what they already hold stays as it is.</summary>
    public bool IsFull { get; set; }

    /// <summary>Fails a write that is about to be made, as SQLite fails it on a full disk.</summary>
    public void ThrowIfFull() => ThrowIf(DatabaseFile.SqliteFull);

    /// <summary>
    /// Fails the first write of a file that is being opened: SQLite cannot then grow its journal's index, and calls that a
    /// mere I/O error.
    /// </summary>
    internal void ThrowIfFullAtOpening() => ThrowIf(SqliteInputOutput);

    private void ThrowIf(int code)
    {
        if (IsFull)
        {
            throw new SqliteException($"SQLite Error {code}: '{raw.sqlite3_errstr(code).utf8_to_string()}'.", code);
        }
    }
}
