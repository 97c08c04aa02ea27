namespace KnurlPilot.Workbench;

/// <summary>A board that is being given its bolts, and the spots on it that are plainly free or plainly covered.</summary>
internal sealed class BoardSite
{
    private const float GridStep = 0.2f;
    private const float GoodSeat = 0.8f;

    // Outlines move a little when they are written with two decimals.
    private const float Slack = 0.03f;

    // A small round board looks best on one bolt in its middle, like an eye with its pupil.
    private const float ButtonReach = 1.55f;

    private const float ShallowSeatFlaw = 4;
    private const float EdgeOverHeadFlaw = 0.45f;

    private readonly IReadOnlyList<BoardSite> _inFront;

    public BoardSite(BoardDraft board, int layer, IReadOnlyList<BoardSite> inFront)
    {
        (Board, Layer, _inFront) = (board, layer, inFront);
        var region = board.Region;
        Centroid = region.Centroid;
        Area = region.Area;
        IsButton = region.Points.All(point => Vector2.Distance(point, Centroid) < ButtonReach);
        Spots = Usable(Grid(region).Concat(region.Grown(-LayoutRules.Seat - (2 * Slack)).Points));
        Hangers = Usable(Enumerable.Range(0, 12).Select(step => Centroid + new Vector2(0, step * GridStep / 2)));
    }

    public BoardDraft Board { get; }

    public int Layer { get; }

    public float Area { get; }

    public Vector2 Centroid { get; }

    public bool IsTiny => Area < LayoutRules.TinyBoard * (1 - Slack);

    public bool IsButton { get; }

    public IReadOnlyList<Spot> Spots { get; }

    /// <summary>The spots from the centre of mass upwards: on one of these a board hangs still from a single bolt.</summary>
    public IReadOnlyList<Spot> Hangers { get; }

    public int FewestBolts => Board.Bolts.Count > 0 ? Board.Bolts.Count : IsButton ? 1 : 2;

    /// <summary>The spot at a point, or null when a bolt there would sit badly or be half covered.</summary>
    public Spot? SpotAt(Vector2 point)
    {
        // A level file holds two decimals, and adding zero keeps "-0" out of it.
        var at = (Vector2.Round(point * 100) / 100) + Vector2.Zero;
        var seat = Board.Region.MayBeWithin(0, at) ? Board.Region.Depth(at) : 0;
        if (seat < LayoutRules.Seat + Slack)
        {
            return null;
        }

        var (covers, edges) = (0, 0);
        foreach (var other in _inFront)
        {
            if (other.Board.Region.MayBeWithin(LayoutRules.HeadRadius + Slack, at))
            {
                var depth = other.Board.Region.Depth(at);
                var isOver = depth >= LayoutRules.Cover + Slack;
                covers += isOver ? 1 : 0;
                edges += !isOver && depth > -LayoutRules.HeadRadius - Slack ? 1 : 0;
            }
        }

        var flaw = (MathF.Max(0, GoodSeat - seat) * ShallowSeatFlaw) + (edges * EdgeOverHeadFlaw);
        return covers == 0 && edges > 0 ? null : new Spot(at, covers, flaw);
    }

    // The grid runs through the origin, so mirrored boards get mirrored spots.
    private static IEnumerable<Vector2> Grid(Region region)
    {
        for (var row = (int)(region.Max.Y / GridStep); row * GridStep > region.Min.Y; row--)
        {
            for (var column = (int)(region.Min.X / GridStep); column * GridStep < region.Max.X; column++)
            {
                yield return new Vector2(column, row) * GridStep;
            }
        }
    }

    private List<Spot> Usable(IEnumerable<Vector2> points) => [.. points.Select(SpotAt).OfType<Spot>()];
}
