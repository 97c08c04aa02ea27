namespace KnurlPilot.Workbench;

/// <summary>A way of playing: the bolts that it likes best in a position, between which chance decides.</summary>
internal sealed class Bot(Func<Sight, BoltSet> favourites)
{
    /// <summary>Takes a bolt that fits the box, else one that fits the next box or frees a board.</summary>
    public static Bot Sensible { get; } = new(sight => Best(sight.Free, sight));

    /// <summary>Takes any free bolt.</summary>
    public static Bot Guessing { get; } = new(sight => sight.Free);

    /// <summary>
    /// Records the solutions. So that they outlast small changes to the physics, it leaves alone the bolts at a board's edge,
    /// and those that the model takes for covered, which are free only because a board happened to catch on another.
    /// </summary>
    public static Bot Careful(CoverModel model) =>
        new(sight => Best((sight.Clear - model.Look(sight.Left).Covered).Or(sight.Clear).Or(sight.Free), sight));

    public int Choose(Sight sight, Random random) => favourites(sight).Any(random);

    private static BoltSet Best(BoltSet among, Sight sight) =>
        (among & sight.FitsBox).Or(among & (sight.FitsNext + sight.Last)).Or(among);
}
