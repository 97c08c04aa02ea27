namespace KnurlPilot.Platform;

/// <summary>What kept a file of the player's folder from being opened or written, for the game to say in its words.</summary>
public enum StorageFault
{
    /// <summary>A failure that the system did not explain.</summary>
    Other,

    DiskFull,

    /// <summary>The file or its folder is read-only, the game may not write there, or the file is no file but a folder.</summary>
    NotPermitted,

    /// <summary>The file is there but unreadable, as a truncated or overwritten one is.</summary>
    Damaged,
}
