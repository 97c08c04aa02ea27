/*
 * Estimates how hard a deal is by letting a bot play it many times and averaging the results. In
 * each game, boxes are brought in, the bot picks a free bolt, and that bolt goes to a hole or a
 * slot before the boards are updated. The current box, its open holes and the parked bolts are
 * fields that every game resets, so one instance can play only one game at a time.
 */
using System.Runtime.InteropServices;

namespace KnurlPilot.Workbench;

/// <summary>Plays a deal by the game's rules on the cover model, thousands of times faster than the real game.</summary>
internal sealed class ModelGame
{
    public const int Slots = 5;

    private readonly CoverModel _model;
    private readonly Deal _deal;

    // For each hole of each box, the bolts that fit it.
    private readonly BoltSet[][] _boxes;
    /// <summary>
    /// The open holes of the current box. Filled holes are removed, so an empty list means that the
    /// next box is due.
    /// </summary>
    private readonly List<BoltSet> _holes = [];
    private int _box;
    private BoltSet _parked;

    public ModelGame(CoverModel model, Deal deal)
    {
        (_model, _deal) = (model, deal);
        // Bolts of equal colour and type are interchangeable, so a hole accepts the whole set of
        // its sort.
        var sorts = deal.Bolts.Distinct().ToDictionary(sort => sort, sort => BoltSet.Where(deal.Bolts, bolt => bolt == sort));
        _boxes = [.. deal.Boxes.Select(box => box.listBolts.Select(hole => sorts[hole]).ToArray())];
    }

    private BoltSet FitsBox => Union(CollectionsMarshal.AsSpan(_holes));

    private BoltSet FitsNext => Union(_box + 1 < _boxes.Length ? _boxes[_box + 1] : []);

    public Forecast Play(Bot bot, int games, Random random)
    {
        var (wins, mishaps, parkings) = (0, 0, 0);
        for (var game = 0; game < games; game++)
        {
            var (loss, parked) = Play(bot, random);
            wins += loss == LoseCondition.NONE ? 1 : 0;
            parkings += loss == LoseCondition.NONE ? parked : 0;
            mishaps += loss is LoseCondition.NONE or LoseCondition.OUT_OF_SPACE ? 0 : 1;
        }

        // Only won games count towards parking: 6 parkings in 2 wins of 30 bolts give 6 / 60 =
        // 0.1. The minimum of 1 avoids dividing by zero when no game is won.
        var boltsOfWins = Math.Max(wins, 1) * _deal.Bolts.Count;
        return new Forecast((double)wins / games, (double)mishaps / games, (double)parkings / boltsOfWins);
    }

    private static BoltSet Union(ReadOnlySpan<BoltSet> sets)
    {
        var union = default(BoltSet);
        foreach (var set in sets)
        {
            union += set;
        }

        return union;
    }

    private (LoseCondition Loss, int Parkings) Play(Bot bot, Random random)
    {
        var boards = new ModelBoards(_model, _deal.Obstacles);
        var parkings = 0;
        (_box, _parked) = (-1, default);
        _holes.Clear();
        for (BringBoxes(); !boards.Left.IsEmpty; BringBoxes())
        {
            if (boards.HasExploded || boards.Free.IsEmpty)
            {
                return (boards.HasExploded ? LoseCondition.EXPLODED_BOMB : LoseCondition.FREEZED_BLOT, parkings);
            }

            var bolt = bot.Choose(new Sight(boards.Left, boards.Free, boards.Free, FitsBox, FitsNext, boards.Last), random);
            var before = _parked.Count;
            if (!Collect(bolt) || (boards.Take(bolt) is { } pulled && !Collect(pulled)))
            {
                return (LoseCondition.OUT_OF_SPACE, parkings);
            }

            // Counted before BringBoxes can empty slots again, so a bolt that is parked only
            // briefly still counts.
            parkings += _parked.Count - before;
        }

        return (LoseCondition.NONE, parkings);
    }

    // False when the bolt takes the last slot for good.
    private bool Collect(int bolt)
    {
        _parked += Seat(bolt) ? default : BoltSet.Only(bolt);
        // A full row is survivable only if the box is complete and the next one takes a parked
        // bolt. This happens when the chosen bolt fills the last hole and the one roped to it
        // becomes the fifth parked.
        return _parked.Count < Slots || (_holes.Count == 0 && !(_parked & FitsNext).IsEmpty);
    }

    private bool Seat(int bolt)
    {
        for (var hole = 0; hole < _holes.Count; hole++)
        {
            if (_holes[hole].Has(bolt))
            {
                _holes.RemoveAt(hole);
                return true;
            }
        }

        return false;
    }

    private void BringBoxes()
    {
        // Loops because parked bolts alone may fill a box, which calls for the next at once. The
        // index moves on only when no hole is open.
        while (_holes.Count == 0 && ++_box < _boxes.Length)
        {
            _holes.AddRange(_boxes[_box]);
            while ((_parked & FitsBox) is { IsEmpty: false, First: var bolt } && Seat(bolt))
            {
                _parked -= bolt;
            }
        }
    }

    /// <summary>The shares of the games that were won and that an obstacle lost, and of the bolts that a win parked.</summary>
    public readonly record struct Forecast(double Wins, double Mishaps, double Parked);
}
