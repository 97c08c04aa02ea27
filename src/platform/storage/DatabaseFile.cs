using Microsoft.Data.Sqlite;

namespace KnurlPilot.Platform;

/// <summary>What the game's SQLite files share: how a damaged one shows itself, and the journal that goes where the file goes.</summary>
public static class DatabaseFile
{
    internal const int SqliteCorrupt = 11;
    internal const int SqliteFull = 13;
    private const int SqliteNotADatabase = 26;

    /// <summary>The file's own suffix and its journal's: the journal holds the newest commits, so it is moved with the file.</summary>
    public static IReadOnlyList<string> Parts { get; } = ["", "-wal", "-shm"];

    /// <summary>Whether the file itself is unreadable, as a truncated or overwritten one is, rather than out of reach.</summary>
    public static bool IsDamage(SqliteException fault) => fault.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>
    /// The damage of a file that is empty where it is known to have held something: SQLite would take it for a new file.
    /// </summary>
    public static SqliteException Emptied() => new("It is empty.", SqliteCorrupt);
}
