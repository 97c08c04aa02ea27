using Microsoft.Data.Sqlite;

namespace KnurlPilot.Platform;

/// <summary>Tells a failure of the player's files from any other fault, and what kind of failure it is.</summary>
public static class StorageFaults
{
    private const int SqlitePermission = 3;
    private const int SqliteReadOnly = 8;
    private const int SqliteCannotOpen = 14;
    private const int SqliteNotAuthorised = 23;
    private const int NoSpaceOnLinux = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    // SQLite can take no page, nor a journal its index, in less.
    private const long RoomForAWrite = 64 * 1024;

    /// <summary>Whether the fault came from a file of the game's, and not from the game itself.</summary>
    public static bool IsStorage(Exception fault) => fault is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>
    /// The kind of a fault for which <see cref="IsStorage"/> holds, met on a file in the given folder. To be asked on the
    /// thread of the run, which may fill the disk by hand.
    /// </summary>
    public static StorageFault KindOf(Exception fault, string folder) => fault switch
    {
        SqliteException { SqliteErrorCode: DatabaseFile.SqliteFull } => StorageFault.DiskFull,
        SqliteException damage when DatabaseFile.IsDamage(damage) => StorageFault.Damaged,
        SqliteException { SqliteErrorCode: SqlitePermission or SqliteReadOnly or SqliteCannotOpen or SqliteNotAuthorised }
            or UnauthorizedAccessException => StorageFault.NotPermitted,
        IOException { HResult: NoSpaceOnLinux or WindowsDiskFull or WindowsHandleDiskFull } => StorageFault.DiskFull,

        // A full disk often shows itself as a bare I/O error, as when SQLite cannot grow a journal's index at opening.
        _ when HasNoRoom(folder) => StorageFault.DiskFull,
        _ => StorageFault.Other,
    };

    private static bool HasNoRoom(string folder)
    {
        if (Engine.CurrentOrNone?.Options.DiskFault is { } seam)
        {
            return seam.IsFull;
        }

        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < RoomForAWrite;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
