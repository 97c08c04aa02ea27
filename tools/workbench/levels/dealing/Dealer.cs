namespace KnurlPilot.Workbench;

/// <summary>Takes the boards apart once, and deals the bolts to the boxes in that order, parking some on the way.</summary>
internal sealed class Dealer(LevelRecipe recipe, CoverModel model, Random random)
{
    private const int Lookahead = 3;
    private const int SpareBombMoves = 5;
    private const int LevelsPerNewColor = 4;
    private const int FirstColors = 4;

    // How much likelier the order is to stay on a board, and to go for a bolt that has an obstacle or was just uncovered.
    private const double BoardPull = 3;
    private const double ObstaclePull = 3;
    private const double DigPull = 12;

    // The plainest colours come first; those that are easily taken for another wait until the player has learnt the rest.
    private static readonly ColorBolt[] Introduced =
    [
        ColorBolt.Red, ColorBolt.Blue, ColorBolt.Yellow, ColorBolt.Green, ColorBolt.Purple,
        ColorBolt.Orange, ColorBolt.Aqua, ColorBolt.Pink, ColorBolt.Gray, ColorBolt.Violet,
    ];

    /// <summary>A deal, or null if the order ran into the obstacles.</summary>
    /// <param name="pressure">From 0, where every bolt of the order fits the box, to 1, which keeps the slots busy.</param>
    public Deal? Deal(IReadOnlyList<Hindrance> obstacles, double pressure)
    {
        var boards = new ModelBoards(model, obstacles);
        if (TakeApart(boards, obstacles, pressure) is not { } order)
        {
            return null;
        }

        var boxes = Share(order, BoxSizes(), pressure);
        var stars = BoltSet.Of(Stars(boxes));
        var bolts = new Bolt[order.Count];
        var row = new List<BoxBolts>();
        foreach (var (box, color) in boxes.Zip(BoxColors(boxes.Length)))
        {
            box.ForEach(bolt => bolts[bolt] = new Bolt(stars.Has(bolt) ? TypeBolt.Star : TypeBolt.Normal, color));
            row.Add(BoxBolts.Of(color, box.Select(bolt => bolts[bolt].typeBolt).Order()));
        }

        return new Deal(bolts, row, [.. obstacles.Select((obstacle, index) =>
            obstacle.Kind == ObstacleKind.Bomb ? obstacle with { Moves = boards.MovesSeen(index) + SpareBombMoves } : obstacle)]);
    }

    // Under pressure the order digs, so that boxes call for covered bolts while free ones wait for later boxes.
    private List<int>? TakeApart(ModelBoards boards, IReadOnlyList<Hindrance> obstacles, double pressure)
    {
        var hindered = BoltSet.Of(obstacles.SelectMany(obstacle => obstacle.Bolts));
        var order = new List<int>();
        var (uncovered, board) = (default(BoltSet), default(BoltSet));
        while (boards.Free is { IsEmpty: false } free)
        {
            var bolt = free.Each().MinBy(each => -Math.Log(random.NextDouble()) / Pull(each));
            order.AddRange(boards.Take(bolt) is { } pulled ? [bolt, pulled] : [bolt]);
            (uncovered, board) = ((boards.Free - free).Or(uncovered), model.BoltsOfBoard(model.Bolts[bolt].Board));
        }

        return boards.Left.IsEmpty ? order : null;

        double Pull(int bolt) => (board.Has(bolt) || boards.Last.Has(bolt) ? BoardPull : 1)
            * (hindered.Has(bolt) ? ObstaclePull : 1)
            * (uncovered.Has(bolt) ? 1 + (DigPull * pressure) : 1);
    }

    private List<int> BoxSizes()
    {
        const int tries = 1000;
        for (var i = 0; i < tries; i++)
        {
            var sizes = new List<int>();
            while (sizes.Sum() < recipe.Bolts)
            {
                sizes.Add(recipe.BoxSizes[random.Next(recipe.BoxSizes.Count)]);
            }

            if (sizes.Sum() == recipe.Bolts && recipe.BoxSizes.All(sizes.Contains))
            {
                return sizes;
            }
        }

        throw new InvalidOperationException($"Boxes of these sizes do not add up to {recipe.Bolts} holes.");
    }

    private List<int>[] Share(List<int> order, List<int> sizes, double pressure)
    {
        var boxes = sizes.Select(_ => new List<int>()).ToArray();
        bool HasRoom(int box) => box < boxes.Length && boxes[box].Count < sizes[box];

        var current = 0;
        foreach (var bolt in order)
        {
            while (!HasRoom(current))
            {
                current++;
            }

            var parked = boxes.Skip(current + 1).Sum(box => box.Count);
            var later = current + 1 + random.Next(1 + random.Next(Lookahead));
            var parks = parked < ModelGame.Slots - 1 && HasRoom(later) && random.NextDouble() < pressure;
            boxes[parks ? later : current].Add(bolt);
        }

        return boxes;
    }

    // The first box shows a star, so that a level with stars says so at once.
    private IEnumerable<int> Stars(List<int>[] boxes) =>
        model.All.Each().OrderBy(bolt => bolt == boxes[0][0] ? -1 : random.NextDouble()).Take(recipe.Stars);

    // Each box takes one of the colours that have waited longest, so all of them come up and none twice running.
    private IEnumerable<ColorBolt> BoxColors(int count)
    {
        var known = Introduced[..Math.Clamp(FirstColors + (recipe.Number / LevelsPerNewColor), recipe.Colors, Introduced.Length)];
        random.Shuffle(known);
        var waiting = known[..recipe.Colors].ToList();
        for (var box = 0; box < count; box++)
        {
            var color = waiting[box < waiting.Count ? 0 : random.Next((waiting.Count + 1) / 2)];
            waiting.Remove(color);
            waiting.Add(color);
            yield return color;
        }
    }
}
