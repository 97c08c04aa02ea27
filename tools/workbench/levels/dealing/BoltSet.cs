/*
 * Keeps a set of bolt numbers in one 128-bit integer, where bit n stands for bolt n, so joining,
 * subtracting and intersecting sets are single bit operations. The value is immutable: operators
 * return a new set, and the default value is the empty one. Bolt numbers must lie from 0 to 127.
 */
namespace KnurlPilot.Workbench;

/// <summary>Some of a level's bolts, by their places in <see cref="LevelFile.AllBolts"/>.</summary>
internal readonly record struct BoltSet(UInt128 Bits)
{
    public const int Capacity = 128;

    public int Count => (int)UInt128.PopCount(Bits);

    public bool IsEmpty => Bits == 0;

    /// <summary>
    /// The lowest number in the set. An empty set gives 128, which is no bolt, so test IsEmpty
    /// before.
    /// </summary>
    public int First => (int)UInt128.TrailingZeroCount(Bits);

    public static BoltSet operator +(BoltSet set, int bolt) => set + Only(bolt);

    public static BoltSet operator -(BoltSet set, int bolt) => set - Only(bolt);

    public static BoltSet operator +(BoltSet a, BoltSet b) => new(a.Bits | b.Bits);

    public static BoltSet operator -(BoltSet a, BoltSet b) => new(a.Bits & ~b.Bits);

    public static BoltSet operator &(BoltSet a, BoltSet b) => new(a.Bits & b.Bits);

    public static BoltSet Only(int bolt) => new(UInt128.One << bolt);

    public static BoltSet Of(IEnumerable<int> bolts) => bolts.Aggregate(default(BoltSet), (set, bolt) => set + bolt);

    /// <summary>The places of the items that meet the condition.</summary>
    public static BoltSet Where<T>(IReadOnlyList<T> bolts, Func<T, bool> condition) => bolts.Count <= Capacity
        ? Of(Enumerable.Range(0, bolts.Count).Where(bolt => condition(bolts[bolt])))
        : throw new InvalidOperationException($"The workbench plays levels of up to {Capacity} bolts.");

    public bool Has(int bolt) => !(this & Only(bolt)).IsEmpty;

    /// <summary>This set, unless it is empty.</summary>
    public BoltSet Or(BoltSet fallback) => IsEmpty ? fallback : this;

    public int Any(Random random)
    {
        var bits = Bits;
        // Drops a random count of the lowest members, then takes the lowest one left. With bolts
        // 2, 5 and 9 and a skip of 1, clearing bit 2 leaves 5.
        for (var skip = random.Next(Count); skip > 0; skip--)
        {
            bits &= bits - 1;
        }

        return new BoltSet(bits).First;
    }

    public IEnumerable<int> Each()
    {
        for (var rest = this; !rest.IsEmpty; rest -= rest.First)
        {
            yield return rest.First;
        }
    }
}
