namespace KnurlPilot.Workbench;

/// <summary>
/// Guesses without physics which bolts are covered: a board stays on two bolts, is gone on none, and on one turns until it
/// hangs straight or leans on a neighbour that is still fast.
/// </summary>
internal sealed class CoverModel
{
    private const float HoleRadius = 0.3f;
    private const float TurnStep = MathF.PI / 36;

    private readonly List<(int Layer, BoardDraft Draft)> _boards;
    private readonly BoltSet[] _held;
    private readonly BoltSet[] _coveredAtHome;
    private readonly Swing[] _swings;
    private readonly float[] _clearances;

    public CoverModel(Composition composition)
    {
        _boards = [.. composition.Layers.SelectMany((layer, index) => layer.Select(board => (index, board)))];
        Bolts = [.. _boards.SelectMany((board, index) => board.Draft.Bolts.Select(at => new Place(at, index, board.Layer)))];
        _clearances = [.. Bolts.Select(bolt => _boards.Where(board => board.Layer < bolt.Layer)
            .Select(board => -board.Draft.Region.Depth(bolt.At)).DefaultIfEmpty(float.MaxValue).Min())];
        (All, Scale) = (BoltSet.Where(Bolts, _ => true), composition.Scale);
        _held = [.. _boards.Select((_, board) => BoltSet.Where(Bolts, bolt => bolt.Board == board))];
        _coveredAtHome = [.. _boards.Select((_, board) => CoveredBy(board, Matrix3x2.Identity))];
        _swings = [.. Bolts.Select(SwingOn)];
    }

    public IReadOnlyList<Place> Bolts { get; }

    public BoltSet All { get; }

    public float Scale { get; }

    public BoltSet BoltsOfBoard(int board) => _held[board];

    /// <summary>How far the nearest board in front of a bolt is from it at the start.</summary>
    public float ClearanceOf(int bolt) => _clearances[bolt];

    /// <summary>With only these bolts left: which are covered, and which are the last of their boards.</summary>
    public (BoltSet Covered, BoltSet Last) Look(BoltSet left)
    {
        var (covered, last) = (default(BoltSet), default(BoltSet));
        for (var board = 0; board < _held.Length; board++)
        {
            var holding = _held[board] & left;
            if (holding.Count > 1)
            {
                covered += _coveredAtHome[board];
            }
            else if (!holding.IsEmpty)
            {
                covered += CoveredAtRest(_swings[holding.First], left);
                last += holding;
            }
        }

        return (covered, last);
    }

    private static BoltSet CoveredAtRest(Swing swing, BoltSet left)
    {
        foreach (var (neighbour, covered) in swing.Stops)
        {
            if ((neighbour & left).Count > 1)
            {
                return covered;
            }
        }

        return swing.Hanging;
    }

    private Swing SwingOn(Place pivot)
    {
        var region = _boards[pivot.Board].Draft.Region;
        var arm = region.Centroid - pivot.At;
        var angle = -MathF.Atan2(arm.X, -arm.Y);
        var steps = (int)MathF.Ceiling(MathF.Abs(angle) / TurnStep);
        var neighbours = Enumerable.Range(0, _boards.Count)
            .Where(other => other != pivot.Board && _boards[other].Layer == pivot.Layer).ToList();
        var stops = new List<(BoltSet, BoltSet)>();
        Matrix3x2 Turned(float step) => Matrix3x2.CreateRotation(angle * step / Math.Max(steps, 1), pivot.At);

        for (var step = 1; step <= steps; step++)
        {
            var turn = Turned(step);
            foreach (var met in neighbours.FindAll(other => Overlap(region, turn, _boards[other].Draft.Region)))
            {
                stops.Add((_held[met], CoveredBy(pivot.Board, Turned(step - 0.5f))));
                neighbours.Remove(met);
            }
        }

        return new Swing([.. stops], CoveredBy(pivot.Board, Turned(steps)));
    }

    private static bool Overlap(Region moved, Matrix3x2 move, Region other)
    {
        Matrix3x2.Invert(move, out var back);
        return Pierces(moved, move, other) || Pierces(other, back, moved);

        static bool Pierces(Region a, Matrix3x2 move, Region b) =>
            a.Points.Select(point => Vector2.Transform(point, move)).Any(point => b.MayBeWithin(0, point) && b.Depth(point) > 0);
    }

    private BoltSet CoveredBy(int board, Matrix3x2 move)
    {
        var (layer, (region, _, _)) = _boards[board];
        Matrix3x2.Invert(move, out var back);
        return BoltSet.Where(Bolts, bolt => bolt.Layer > layer && Vector2.Transform(bolt.At, back) is var point
            && region.MayBeWithin(HoleRadius, point) && region.Depth(point) > -HoleRadius);
    }

    /// <summary>Where a bolt is, and the numbers of its board and its layer.</summary>
    public readonly record struct Place(Vector2 At, int Board, int Layer);

    // What a board covers when it leans on each neighbour in its way, the nearest first, and when it hangs free.
    /// <summary>What a board on its last bolt covers at each neighbour that can stop it, and when it hangs free.</summary>
    private sealed record Swing((BoltSet Neighbour, BoltSet Covered)[] Stops, BoltSet Hanging);
}
