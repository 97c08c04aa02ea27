/*
 * Joins the sorts, boxes and obstacles of a deal to the boards of a composition to make a level
 * file. Bolts are known here only by number, counted through layers, boards and the bolts of each
 * board, as CoverModel counts them. ToFile must therefore visit the boards in that same order.
 */
namespace KnurlPilot.Workbench;

/// <summary>What turns a composition into a level: the sort of each bolt, the boxes in their order, and the obstacles.</summary>
internal sealed record Deal(IReadOnlyList<Bolt> Bolts, IReadOnlyList<BoxBolts> Boxes, IReadOnlyList<Hindrance> Obstacles)
{
    public LevelFile ToFile(LevelRecipe recipe, Composition composition)
    {
        var named = BoltSet.Of(Obstacles.SelectMany(obstacle => obstacle.Bolts));
        // Board advances this count as a side effect, so the lazy layers query must run just once.
        var written = 0;
        var layers = composition.Layers.Select(layer => new LayerEntry([.. layer.Select(Board)]));
        return new LevelFile(Motif.Load(recipe.Motif).Title, BoxBolts.Write(Boxes), [.. layers])
        {
            Difficulty = recipe.Difficulty,
            Scale = composition.Scale,
        };

        BoardEntry Board(BoardDraft board)
        {
            var own = Enumerable.Range(written, board.Bolts.Count).ToList();
            written += own.Count;
            // With 4 bolts written, a board of two gets numbers 4 and 5. Only bolts that an
            // obstacle names carry an id.
            var bolts = own.Zip(board.Bolts, (bolt, at) =>
                new BoltEntry(at, Bolts[bolt].colorBolt) { Kind = Bolts[bolt].typeBolt, Id = named.Has(bolt) ? Id(bolt) : null });
            return new BoardEntry(board.Outline, board.Tint, [.. bolts])
            {
                Obstacles = [.. Obstacles.Where(obstacle => own.Contains(obstacle.Bolt)).Select(Entry)],
            };
        }
    }

    private static string Id(int bolt) => $"b{bolt}";

    private static ObstacleEntry Entry(Hindrance obstacle) => new(obstacle.Kind, Id(obstacle.Bolt))
    {
        To = [.. obstacle.To.Each().Select(Id)],
        Closed = obstacle.Closed,
        Moves = obstacle.Moves,
    };
}
