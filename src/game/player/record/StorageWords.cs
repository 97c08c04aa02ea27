/// <summary>What the player is told of a file that the game cannot open or write, in the words of every place that tells it.</summary>
public static class StorageWords
{
    private static readonly Dictionary<StorageFault, string> Reasons = new()
    {
        [StorageFault.DiskFull] = "the disk is full",
        [StorageFault.NotPermitted] = "the game may not write to its folder",
        [StorageFault.Damaged] = "its file is damaged",
        [StorageFault.Other] = "the disk would not write it",
    };

    /// <summary>Why the game cannot keep what it was to keep, as the end of a sentence.</summary>
    public static string Reason(StorageFault fault) => Reasons[fault];
}
