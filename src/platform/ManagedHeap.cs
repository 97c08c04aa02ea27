namespace KnurlPilot.Platform;

/// <summary>The collector's heap, tidied at a moment that the game chooses.</summary>
public static class ManagedHeap
{
    /// <summary>
    /// Collects every generation and closes the gaps between what lives. It takes several milliseconds, so it is for a moment
    /// in which nothing moves under the player's finger, such as a screen that has just finished opening.
    /// </summary>
    /// <remarks>
    /// The collector's own passes over the oldest generation run beside the game and leave what lives where it is, so the gaps
    /// that each level's objects leave there add up: over a hundred levels, to megabytes that the heap keeps.
    /// </remarks>
    public static void Compact() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
}
