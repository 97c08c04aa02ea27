namespace KnurlPilot.Workbench;

/// <summary>A way of playing: the bolts that it likes best in a position, between which chance decides.</summary>
internal sealed class Bot(Func<Sight, BoltSet> favourites)
{
    /// <summary>Takes a bolt that fits the box, else one that fits the next box or frees a board.</summary>
    public static Bot Sensible { get; } = new(sight => Best(sight.Free, sight));

    /// <summary>Takes any free bolt.</summary>
    public static Bot Guessing { get; } = new(sight => sight.Free);

    /// <summary>Records the solutions. It leaves bolts at a board's edge alone, so that they outlast small changes to the physics.</summary>
    public static Bot Careful { get; } = new(sight => Best(sight.Clear.Or(sight.Free), sight));

    public int Choose(Sight sight, Random random) => favourites(sight).Any(random);

    private static BoltSet Best(BoltSet among, Sight sight) => (among & sight.FitsBox).Or(among & (sight.FitsNext + sight.Last)).Or(among);
}
