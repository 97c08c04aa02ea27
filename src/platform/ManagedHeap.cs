namespace KnurlPilot.Platform;

/// <summary>The collector's heap, compacted at a calm moment that the game chooses, where the host allows it.</summary>
public static class ManagedHeap
{
    /// <summary>
    /// Collects every generation and moves what lives in the small-object heap together. It stops the process for some
    /// milliseconds, so it is for a moment in which nothing moves under the player's finger.
    /// </summary>
    /// <remarks>
    /// During play the collector passes over the oldest generation beside the game, and such a pass leaves what lives where
    /// it is. The holes left there by the objects of one level after another add up, and the heap keeps them committed.
    /// </remarks>
    public static void Compact()
    {
        if (Engine.Current.Options.MayCompactHeap)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
    }
}
