/// <summary>What the player is told of a file that the game cannot open or write, in the same words everywhere.</summary>
public static class StorageWords
{
    private static readonly Dictionary<StorageFault, string> Reasons = new()
    {
        [StorageFault.DiskFull] = "the disk is full",
        [StorageFault.NotPermitted] = "the game may not write to its folder",
        [StorageFault.Damaged] = "its file is damaged",
        [StorageFault.Other] = "the disk would not write it",
    };

    /// <summary>What is said of a failed write when nothing better is known of it.</summary>
    public static string Unknown => Reasons[StorageFault.Other];

    /// <summary>Why the player's progress cannot be saved now, as the end of a sentence; null while it can.</summary>
    public static string? OfSave => Prefs.WriteFailure is { } fault ? Reason(fault) : null;

    /// <summary>Why the game cannot keep what it was to keep, as the end of a sentence.</summary>
    public static string Reason(StorageFault fault) => Reasons[fault];
}
