/*
 * Plays puzzles and pictures them at rest and in motion. Play, Obstacles and Boosters use levels
 * sketched in text, whose bolts are tapped by letter; the shoots for shipped levels replay the
 * start of a stored solution. TapBolts and WaitForRest bring the board to a settled state, whereas
 * a single TapBolt followed by a short Pass stops in the middle of a move. The order of the taps
 * decides which boxes fill and which obstacles give way.
 */
namespace KnurlPilot.Workbench;

/// <summary>The puzzle in play: bolts, boards, boxes, boosters and every obstacle.</summary>
internal static class PuzzleShots
{
    /// <summary>
    /// Every number here needs a solution stored under its three-digit key, such as "level-002" for
    /// 2.
    /// </summary>
    private static readonly int[] ShippedLevels = [2, 9, 15, 24, 43, 60, 81, 108, 149];

    public static IEnumerable<Shoot> All =>
    [
        new("puzzle-play", Play),
        new("puzzle-obstacles", Obstacles),
        new("puzzle-boosters", Boosters),
        .. ShippedLevels.Select(number => new Shoot($"puzzle-level-{number:000}", (game, snap) => Shipped(number, game, snap))),
    ];

    /// <summary>
    /// Each read builds a new sketch, so the two shoots that use it cannot change each other's
    /// level. The letters are the names by which bolts are tapped later.
    /// </summary>
    private static LevelFile Colours => new LevelSketch("0nns 4nnnn 2nn 1ns 3n 5s 6nn 7nn 8n 9nn")
        .Bar("0a 4b 0c* 4d", 4.6f).Bar("0e 2f 1g*", 1.6f, x: -2.6f).Bar("5h* 6i", -1, x: 3).Bar("7j 8k 9l 3m", -4.6f)
        .Bar("4n 4o 2p 1q", 1.2f, x: 0.4f, layer: 1).Bar("6r 7s 9t", -1.6f, x: -1, layer: 1);

    private static void Shipped(int number, GameDriver game, Action<string> snap)
    {
        const int taps = 5;
        game.LaunchInLevelNumber(number, record => (record.NumberFreeHole, record.NumberFreeHammer) = (3, 1)).WaitForLevel();
        snap("start");

        // Replays at most the first five bolts; Take simply gives fewer if the solution is
        // shorter.
        foreach (var bolt in Solutions.Read()[$"level-{number:000}"].Take(taps))
        {
            game.TapBolt(game.Bolts[bolt]);
            // Each move must come to rest before the next tap, or the solution could run ahead of
            // the board.
            game.WaitForRest();
        }

        snap("under-way");
    }

    private static void Play(GameDriver game, Action<string> snap)
    {
        game.LaunchInLevel(Colours);
        snap("start");

        game.TapBolts("a b d");
        // This bolt is tapped on its own and caught after 0.15 seconds, while it is still being
        // lifted.
        game.TapBolt(game.BoltNamed("e"));
        game.Pass(0.15);
        snap("lift");

        game.TapBolts("f g");
        snap("nearly-full");

        // The tap on c is the one that fills the box; the pictures follow 1.2 and 1.95 seconds
        // later.
        game.TapBolt(game.BoltNamed("c"));
        game.Pass(1.2);
        snap("box-closing");

        game.Pass(0.75);
        snap("box-gone");
    }

    private static void Obstacles(GameDriver game, Action<string> snap)
    {
        // One level carries all the obstacles. The names given to With are the bolts each one
        // holds, so rope, key lock and chain take two or more, and changing a letter in a bar
        // means changing it here too.
        game.LaunchInLevel(new LevelSketch("0nnn 2nnn 6nnn 7nnn 4nnnn 1nnnn")
            .Bar("0a 2b 6c 7d 4e", 4.6f).Bar("0f 2g 6h 7i 4j", 1.6f).Bar("0k 2l 6m 7n 4o", -1.4f)
            .Bar("1p 1q 1r 1s 4t", -4.4f, layer: 1)
            .With(ObstacleKind.Ice, "a").With(ObstacleKind.Shutter, "b").With(new(ObstacleKind.Shutter, "c") { Closed = true })
            .With(new(ObstacleKind.Bomb, "d") { Moves = 12 }).With(new(ObstacleKind.Bomb, "e") { Moves = 3 })
            .With(ObstacleKind.Rope, "f", "h").With(ObstacleKind.KeyLock, "j", "i").With(ObstacleKind.Chain, "m", "k", "t"));
        game.Pass(1);
        snap("all");

        // k belongs to the chain and i to the key lock, so one picture catches both giving way.
        game.TapBolts("k");
        game.TapBolt(game.BoltNamed("i"));
        game.Pass(0.45);
        snap("giving-way");

        game.WaitForRest();
        // The bomb on e starts with 3 moves, and e is the third bolt tapped after k and i. Further
        // taps before it could set the bomb off.
        game.TapBolt(game.BoltNamed("e"));
        game.TapBolt(game.BoltNamed("f"));
        game.Pass(0.5);
        snap("rope-pulled");
    }

    private static void Boosters(GameDriver game, Action<string> snap)
    {
        game.LaunchInLevel(
            Colours, record => (record.CurrentLevel, record.HasTriggerTutorialRating, record.NumberFreeHammer) = (10, true, 2));
        game.TapBolts("j");
        game.Puzzle.ActivateExtraHoleSlotArea(4);
        game.Puzzle.ActivateExtraBox();
        game.WaitForRest();
        // The hammer must be active before b is tapped, so that the tap strikes the bolt instead
        // of unscrewing it.
        game.Puzzle.ActivateHammer(true);
        game.TapBolt(game.BoltNamed("b"));
        game.Pass(0.2);
        snap("all");
    }
}
