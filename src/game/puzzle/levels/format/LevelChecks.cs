/// <summary>What a level file must hold to before a level is built from it.</summary>
public static class LevelChecks
{
    /// <summary>
    /// Both limits are themselves allowed.
    /// </summary>
    private const float SmallestScale = 0.72f;
    private const float LargestScale = 1.1f;

    /// <summary>Every fault of the level, each naming its field.</summary>
    public static IEnumerable<string> Faults(LevelFile level)
    {
        // Ids are gathered from the whole level, because an obstacle may lead to a bolt of another
        // board. Bolts without an id are left out, so they never count as repeated.
        var ids = level.AllBolts().Select(bolt => bolt.Id).OfType<string>().ToList();
        // LevelFile.Parse reports only the first fault, so the order of these groups decides which
        // one an author sees.
        return Broken(
                (level.Time <= 0, "time must be above 0"),
                (level.Scale is < SmallestScale or > LargestScale, $"scale must be from {SmallestScale} to {LargestScale}"),
                (level.Layers.Count is 0 or > LevelFile.MostLayers, $"layers must hold 1 to {LevelFile.MostLayers} layers"))
            .Concat(Repeated(ids).Select(id => $"two bolts have the id \"{id}\""))
            .Concat(level.Layers.SelectMany((layer, i) => layer.Boards.SelectMany((board, j) =>
                BoardFaults(board, ids).Select(fault => $"layers[{i}].boards[{j}]: {fault}"))))
            .Concat(TieFaults([.. level.AllBoards().SelectMany(board => board.Obstacles)]))
            .Concat(BoxFaults(level));
    }

    /// <summary>
    /// An outline that cannot be parsed is reported alone, since the checks after it need the
    /// shape.
    /// </summary>
    private static IEnumerable<string> BoardFaults(BoardEntry board, List<string> ids)
    {
        Shape shape;
        try
        {
            shape = Shape.Parse(board.Outline);
        }
        catch (FormatException fault)
        {
            return [fault.Message];
        }

        return Broken((shape.Contours.Count == 0, "the outline encloses nothing"), (board.Bolts.Count == 0, "no bolt holds it"))
            .Concat(board.Bolts.Where(bolt => !shape.Contains(bolt.At)).Select(bolt => $"the bolt at {bolt.At} is off the board"))
            .Concat(board.Obstacles.SelectMany(obstacle => ObstacleFaults(obstacle, board, ids)
                .Select(fault => $"the {obstacle.Kind} on \"{obstacle.Bolt}\" {fault}")));
    }

    /// <summary>
    /// The obstacle's own bolt must be on the given board, while the ids it leads to are looked up
    /// among those of the whole level.
    /// </summary>
    private static IEnumerable<string> ObstacleFaults(ObstacleEntry obstacle, BoardEntry board, List<string> ids)
    {
        // LevelBuilder takes the first id of a rope or key lock without looking at the count, so
        // exactly one is demanded here. The other kinds, apart from the chain, lead nowhere and
        // must leave the list empty.
        var (fewest, most) = obstacle.Kind switch
        {
            ObstacleKind.Rope or ObstacleKind.KeyLock => (1, 1),
            ObstacleKind.Chain => (1, LevelFile.MostChainsOnBolt),
            _ => (0, 0),
        };
        // LevelBuilder looks ids up in a dictionary, where an unknown one would throw, so both the
        // bolt and its targets must exist. A rope with two targets fails the second rule, as 2 is
        // more than its most of 1.
        return Broken(
            (board.Bolts.All(bolt => bolt.Id != obstacle.Bolt), "names no bolt of its board"),
            (obstacle.To.Count < fewest || obstacle.To.Count > most, $"must lead to {fewest} to {most} other bolts"),
            (!obstacle.To.All(ids.Contains), "leads to a bolt that does not exist"),
            (obstacle is { Kind: ObstacleKind.Bomb, Moves: < 1 }, "must allow at least one move"));
    }

    // A bolt that a rope pulls out is not asked about its key or chain, so what those hold would be held for ever.
    private static IEnumerable<string> TieFaults(List<ObstacleEntry> obstacles)
    {
        // Each obstacle gives one pair of kind and id for its own bolt and one for each bolt it
        // leads to. Ropes from "a" to "b" and from "b" to "c" give the pair of Rope and "b" twice,
        // which is a fault; a rope and ice on one bolt differ in kind and pass.
        var ties = obstacles.SelectMany(obstacle => obstacle.To.Prepend(obstacle.Bolt).Select(id => (obstacle.Kind, Id: id)))
            .ToList();
        var roped = ties.Where(tie => tie.Kind == ObstacleKind.Rope).Select(tie => tie.Id);
        // These are the bolts that free something when they come out: the holders of chains and
        // keys.
        var releasing = obstacles.Where(obstacle => obstacle.Kind != ObstacleKind.Rope).SelectMany(obstacle => obstacle.To);
        return Repeated(ties).Select(tie => $"the bolt \"{tie.Id}\" has more than one {tie.Kind}")
            .Concat(roped.Intersect(releasing).Select(id => $"the roped bolt \"{id}\" also holds a key or a chain"));
    }

    /// <summary>
    /// Checks the size of each box, then that holes and bolts agree in number for each pair of
    /// colour and kind. Box code that cannot be read is reported alone, as there is nothing to
    /// count.
    /// </summary>
    private static IEnumerable<string> BoxFaults(LevelFile level)
    {
        List<BoxBolts> boxes;
        try
        {
            boxes = [.. BoxBolts.Read(level.Boxes)];
        }
        catch (FormatException fault)
        {
            return [$"boxes: {fault.Message}"];
        }

        // A lookup gives an empty group for a key it lacks, so a sort found only in boxes or only
        // on boards counts as 0 on the other side. The union below brings in both.
        var holes = boxes.SelectMany(box => box.listBolts).ToLookup(hole => hole);
        var bolts = level.AllBolts().ToLookup(bolt => new Bolt(bolt.Kind, bolt.Color));
        return boxes.Where(box => box.quantityBolt is 0 or > LevelFile.MostHolesInBox)
            .Select(box => $"boxes: \"{box.toStringCustom()}\" must have 1 to {LevelFile.MostHolesInBox} holes")
            .Concat(holes.Select(group => group.Key).Union(bolts.Select(group => group.Key))
                .Select(
                    sort => (Name: $"{sort.colorBolt} {sort.typeBolt}", Holes: holes[sort].Count(), Bolts: bolts[sort].Count()))
                .Where(sort => sort.Holes != sort.Bolts)
                .Select(sort => $"boxes: they take {sort.Holes} {sort.Name} bolts, but the boards carry {sort.Bolts}"));
    }

    /// <summary>
    /// Gives a repeated item once, however often it occurs, so that one mistake makes one fault.
    /// </summary>
    private static IEnumerable<T> Repeated<T>(IEnumerable<T> items)
        where T : notnull => items.CountBy(item => item).Where(count => count.Value > 1).Select(count => count.Key);

    /// <summary>
    /// The conditions and messages are worked out before the call, even for rules that hold, so no
    /// condition may rely on an earlier one having passed.
    /// </summary>
    private static IEnumerable<string> Broken(params (bool IsBroken, string Fault)[] rules) =>
        rules.Where(rule => rule.IsBroken).Select(rule => rule.Fault);
}
