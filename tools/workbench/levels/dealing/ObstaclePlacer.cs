namespace KnurlPilot.Workbench;

/// <summary>
/// Puts obstacles on bolts that have room for their pictures. No bolt gets two, and whatever releases a bolt lies no deeper
/// than it does, so they cannot lock each other in.
/// </summary>
internal sealed class ObstaclePlacer(CoverModel model, Random random)
{
    // How far the pictures reach from their bolts' centres.
    private const float Reach = 0.78f;
    private const float WideReach = 1.05f;

    // How far a picture may stick out of the board area, or under a board in front.
    private const float Overhang = 0.1f;

    private const float ShortestTie = 2.2f;
    private const float LongestTie = 5;
    private const float NearestKey = 3;
    private const float TieClearance = 0.7f;
    private const float TieSag = 0.11f;
    private const float MostAlike = 0.5f;
    private const int TiePoints = 10;

    private readonly BoltSet _inSight = model.All - model.Look(model.All).Covered;
    private readonly List<(Vector2 At, float Reach, int Layer)> _pictures = [];
    private BoltSet _used;

    /// <summary>The obstacles, with the first of each kind in sight from the start; null if one found no room.</summary>
    public List<Hindrance>? Place(IReadOnlyList<ObstacleKind> kinds)
    {
        var placed = new List<Hindrance>();
        foreach (var kind in kinds)
        {
            var isFirst = !placed.Exists(other => other.Kind == kind);
            var among = isFirst ? _inSight : model.All;
            var reach = kind switch { ObstacleKind.Rope => LayoutRules.HeadRadius, ObstacleKind.Bomb => WideReach, _ => Reach };
            var bolts = Shuffled(Roomy(among, reach));
            if (bolts.Select(bolt => TryOn(kind, bolt, among)).FirstOrDefault(found => found is not null) is not { } obstacle)
            {
                return null;
            }

            placed.Add(obstacle);
            Reserve(obstacle, reach);
        }

        return placed;
    }

    private Hindrance? TryOn(ObstacleKind kind, int bolt, BoltSet among)
    {
        var (at, _, layer) = model.Bolts[bolt];
        if (kind is ObstacleKind.Ice or ObstacleKind.Shutter or ObstacleKind.Bomb)
        {
            // Among the last bolts there would be no other move left to melt ice or to open a shutter with.
            var isLate = layer == model.Bolts[^1].Layer && !_inSight.Has(bolt);
            return isLate ? null : new Hindrance(kind, bolt, Closed: kind == ObstacleKind.Shutter && random.Next(2) == 0);
        }

        var ends = kind == ObstacleKind.KeyLock
            ? Roomy(among, WideReach).Where(key => model.Bolts[key].Layer <= layer && Distance(key, at) >= NearestKey)
            : Roomy(among, LayoutRules.HeadRadius).Where(end => CanTie(bolt, end));
        if (Shuffled(ends) is not [var first, .. var others])
        {
            return null;
        }

        // A second chain must lead another way, or the two would read as one.
        Vector2 Way(int end) => Vector2.Normalize(model.Bolts[end].At - at);
        var second = others.Where(end => kind == ObstacleKind.Chain && Vector2.Dot(Way(first), Way(end)) < MostAlike).Take(1);
        return new Hindrance(kind, bolt, BoltSet.Of(second) + first);
    }

    // Within one layer a rope or a chain passes under the boards in front, as its bolts do.
    private bool CanTie(int bolt, int end)
    {
        var layer = model.Bolts[bolt].Layer;
        return model.Bolts[end].Layer == layer && Distance(end, model.Bolts[bolt].At) is >= ShortestTie and <= LongestTie
            && Line(bolt, end).All(point => IsClearOfPictures(point, TieClearance / 2, layer)
                && (ShownWith(layer) - bolt - end).Each().All(other => Distance(other, point) >= TieClearance));
    }

    private IEnumerable<Vector2> Line(int bolt, int end)
    {
        var (from, to) = (model.Bolts[bolt].At, model.Bolts[end].At);
        return Enumerable.Range(1, TiePoints - 1).Select(step => (float)step / TiePoints)
            .Select(t => Vector2.Lerp(from, to, t) - new Vector2(0, 4 * TieSag * Vector2.Distance(from, to) * t * (1 - t)));
    }

    private IEnumerable<int> Roomy(BoltSet among, float reach) => (among - _used).Each().Where(bolt =>
        model.Bolts[bolt] is var (at, _, layer) && IsClearOfPictures(at, reach, layer)
        && (!_inSight.Has(bolt) || model.ClearanceOf(bolt) >= reach - Overhang)
        && Vector2.LessThanAll(Vector2.Abs(at) + new Vector2(reach - Overhang), LayoutRules.Reach / model.Scale)
        && (ShownWith(layer) - bolt).Each().All(other => Distance(other, at) >= reach + LayoutRules.HeadRadius));

    // The heads that stand out while a bolt of that layer is played: those in sight from the start, and those not behind it.
    private BoltSet ShownWith(int layer) => _inSight + BoltSet.Where(model.Bolts, bolt => layer - bolt.Layer is 0 or 1);

    private bool IsClearOfPictures(Vector2 at, float reach, int layer) => _pictures.TrueForAll(picture =>
        Math.Abs(picture.Layer - layer) > 2 || Vector2.Distance(picture.At, at) >= picture.Reach + reach);

    private void Reserve(Hindrance obstacle, float reach)
    {
        var (at, _, layer) = model.Bolts[obstacle.Bolt];
        _used += obstacle.To + obstacle.Bolt;
        _pictures.Add((at, reach, layer));
        foreach (var end in obstacle.To.Each())
        {
            _pictures.AddRange(obstacle.Kind == ObstacleKind.KeyLock
                ? [(model.Bolts[end].At, WideReach, model.Bolts[end].Layer)]
                : Line(obstacle.Bolt, end).Select(point => (point, TieClearance / 2, layer)));
        }
    }

    private float Distance(int bolt, Vector2 point) => Vector2.Distance(model.Bolts[bolt].At, point);

    private int[] Shuffled(IEnumerable<int> bolts)
    {
        int[] shuffled = [.. bolts];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
