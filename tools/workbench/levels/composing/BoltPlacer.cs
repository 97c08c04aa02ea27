/*
 * Picks bolt positions greedily and never takes one back. Place first has Fasten give each board
 * the bolts it needs to hang, then hands out the rest in turn to the board with the greatest need.
 * Rated scores a site's spots, and Room rules out those too close to a bolt already placed. All of
 * them read or extend the one list _bolts, so the order of placing decides what still fits.
 * Nothing clears that list, so an instance serves a single call of Place.
 */
namespace KnurlPilot.Workbench;

/// <summary>Spreads bolts over the boards: far apart on each board, clear of one another, and mirrored where it can.</summary>
internal sealed class BoltPlacer(IReadOnlyList<BoardSite> sites)
{
    private const int MostBoltsOnABoard = 6;
    private const int PairCandidates = 250;

    // Beyond these distances, more room no longer makes a spot better.
    private const float AmpleRoom = 1.5f;
    private const float AmpleSpan = 3.5f;

    private const float DeepAppetite = 1.5f;
    private const float SpanWeight = 3;
    private const float RoomWeight = 2.5f;
    private const float MirrorBonus = 1.2f;
    private const float CoveredBonus = 0.5f;
    private const float MirrorTolerance = 0.12f;

    private readonly List<(BoardSite Site, Spot Spot)> _bolts = [];

    /// <summary>Places exactly that many bolts; returns what went wrong, or null.</summary>
    public string? Place(int count)
    {
        // Hand-placed bolts come first, then the boards with the least choice.
        var inTurn = sites.OrderBy(site => site.Board.Bolts.Count == 0).ThenBy(site => site.IsButton ? 0 : site.Spots.Count);
        foreach (var site in inTurn)
        {
            if (!Fasten(site))
            {
                return $"the {site.Board.Tint} board at {site.Board.Region.Centre:0.0} of layer {site.Layer + 1} can't be bolted";
            }
        }

        var open = sites.Where(site => !site.IsButton).ToList();
        // Each round adds a bolt or two or drops a board from the list, so the loop ends. Buttons
        // keep just what Fasten gave them.
        while (_bolts.Count < count && open.Count > 0)
        {
            // With two bolts each, a board of area 16 on layer 0 scores 4 / 2.5 = 1.6, and one of
            // area 9 on layer 2 scores 3 * 1.5 / 2.5 = 1.8 and goes first.
            var neediest = open.MaxBy(site => Appetite(site) / (BoltsOf(site).Count + 0.5f))!;
            // A mirrored twin uses up a second bolt, so it is allowed only while at least two are
            // missing. Otherwise the total could overshoot.
            if (!AddOne(neediest, mayMirror: count - _bolts.Count > 1))
            {
                open.Remove(neediest);
            }
        }

        // The total can also be too high, when fastening the boards alone took more bolts than
        // were asked for.
        return _bolts.Count == count ? null : $"the boards take {_bolts.Count} bolts, not {count}";
    }

    public List<Vector2> BoltsOf(BoardSite site) => [.. _bolts.Where(bolt => bolt.Site == site).Select(bolt => bolt.Spot.At)];

    // Deeper boards get more than their share: covered bolts make the puzzle, and the picture stays clean.
    private static float Appetite(BoardSite site) => MathF.Sqrt(site.Area) * (site.Layer < 2 ? 1 : DeepAppetite);

    private static Vector2 Mirrored(Vector2 point) => new(-point.X, point.Y);

    private static bool AreMirrored(Vector2 a, Vector2 b) => Vector2.Distance(a, Mirrored(b)) < MirrorTolerance;

    // A pair looks meant when it straddles the board's middle, level or upright.
    private static float Balance(BoardSite site, Vector2 a, Vector2 b)
    {
        // Level or upright means that the two differ by almost nothing in one direction. Around a
        // centroid at x = 0, bolts at (-2, 1) and (2, 1) score 1.2 - 0 + 1.2 = 2.4, while (1, 0)
        // and (1, 3) score 1.2 - 1 = 0.2.
        var isStraight = MathF.Min(MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y)) < MirrorTolerance;
        var offCentre = MathF.Abs(((a.X + b.X) / 2) - site.Centroid.X);
        return (isStraight ? MirrorBonus : 0) - offCentre + (AreMirrored(a, b) ? MirrorBonus : 0);
    }

    private bool Fasten(BoardSite site)
    {
        if (site.Board.Bolts.Count > 0)
        {
            // A board drawn for one bolt needs a second when a small scale has enlarged it.
            return site.Board.Bolts.All(point => TryAdd(site, site.SpotAt(point)))
                && (site.Board.Bolts.Count > 1 || site.IsTiny || AddOne(site, mayMirror: false));
        }

        // A failed AddPair leaves _bolts as it was, so a tiny board can still try a single bolt.
        return site.IsButton ? Hang(site) : AddPair(site) || (site.IsTiny && Hang(site));
    }

    /// <summary>
    /// Any stops at the first hanger that takes a bolt, so at most one is added and the order of
    /// Hangers is the order of preference.
    /// </summary>
    private bool Hang(BoardSite site) => site.Hangers.Any(spot => TryAdd(site, spot));

    private bool AddPair(BoardSite site)
    {
        var open = Rated(site);
        // Only the first spot of a pair is thinned out: 600 open spots give a stride of 3, so 200
        // of them are tried against all 600.
        var stride = 1 + (open.Count / PairCandidates);
        var (best, pair) = (float.MinValue, Array.Empty<Spot>());
        foreach (var (first, firstWorth) in open.Where((_, index) => index % stride == 0))
        {
            foreach (var (second, secondWorth) in open)
            {
                var span = Vector2.Distance(first.At, second.At);
                var worth = (SpanWeight * MathF.Sqrt(span)) + firstWorth + secondWorth + Balance(site, first.At, second.At);
                // Neither spot is in _bolts yet, so Rated could not test one against the other.
                // This check keeps the pair itself apart.
                if (span > LayoutRules.Spacing(0, 0) && worth > best)
                {
                    (best, pair) = (worth, [first, second]);
                }
            }
        }

        _bolts.AddRange(pair.Select(spot => (site, spot)));
        return pair.Length > 0;
    }

    /// <summary>
    /// The board must already hold a bolt, because Min throws on an empty list. Place and Fasten
    /// call this only after a first bolt is in.
    /// </summary>
    private bool AddOne(BoardSite site, bool mayMirror)
    {
        var (own, open) = (BoltsOf(site), Rated(site));
        if (own.Count >= MostBoltsOnABoard || open.Count == 0)
        {
            return false;
        }

        var spot = open
            .MaxBy(each => each.Worth + MathF.Min(AmpleSpan, own.Min(bolt => Vector2.Distance(bolt, each.Spot.At)))).Spot;
        _bolts.Add((site, spot));
        var opposite = Mirrored(spot.At);
        if (mayMirror && sites.FirstOrDefault(other => other.Layer == site.Layer && other.SpotAt(opposite) != null) is { } twin
            && !twin.IsButton && BoltsOf(twin).Count < MostBoltsOnABoard)
        {
            // The twin may be the same board, and the result is ignored because the mirrored bolt
            // is optional. For a spot on the centre line the opposite is the spot itself, which
            // Room then refuses.
            TryAdd(twin, twin.SpotAt(opposite));
        }

        return true;
    }

    private List<(Spot Spot, float Worth)> Rated(BoardSite site)
    {
        var sameLayer = _bolts.Where(bolt => bolt.Site.Layer == site.Layer).Select(bolt => bolt.Spot.At).ToList();
        var rated = new List<(Spot, float)>();
        foreach (var spot in site.Spots)
        {
            if (Room(site, spot) is { } room)
            {
                var isEven = (spot.At.X == 0 && MathF.Abs(site.Centroid.X) < MirrorTolerance)
                    || sameLayer.Exists(bolt => AreMirrored(bolt, spot.At));
                var bonus = (isEven ? MirrorBonus : 0) + (spot.Covers > 0 ? CoveredBonus : 0);
                rated.Add((spot, (room * RoomWeight) - spot.Flaw + bonus));
            }
        }

        return rated;
    }

    private bool TryAdd(BoardSite site, Spot? candidate)
    {
        if (candidate is not { } spot || Room(site, spot) is null)
        {
            return false;
        }

        _bolts.Add((site, spot));
        return true;
    }

    // The distance to the nearest bolt, or null when one is too near.
    private float? Room(BoardSite site, Spot spot)
    {
        var room = AmpleRoom;
        foreach (var (otherSite, other) in _bolts)
        {
            var distance = Vector2.Distance(spot.At, other.At);
            // The bolt further back decides how much overlap is allowed, so its cover count is the
            // one to pass on. On one layer the choice makes no difference.
            var back = site.Layer > otherSite.Layer ? spot : other;
            if (distance < LayoutRules.Spacing(Math.Abs(site.Layer - otherSite.Layer), back.Covers))
            {
                return null;
            }

            room = MathF.Min(room, distance);
        }

        return room;
    }
}
