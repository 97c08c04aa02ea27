namespace KnurlPilot.Workbench;

/// <summary>One level in the real game, played by pointer taps as often as needed, with a wait for rest after each tap.</summary>
internal sealed class LevelTrial : IDisposable
{
    /// <summary>The boards move in fixed steps at any frame rate, and the bots' many games cost less at a low one.</summary>
    public const int BotFrameRate = 15;

    /// <summary>The pace at which solutions are proved: boards may come to lie otherwise at another.</summary>
    public const double SecondsPerTap = 1.5;

    private const float ClockToSpare = 0.2f;
    private const float ClearRadius = 0.45f;
    private const double LongestWait = 20;

    private readonly LevelFile _level;
    private readonly GameDriver _game;
    private readonly List<Collider> _hits = [];
    private bool _isUsed;

    public LevelTrial(LevelFile level, int frameRate = BotFrameRate)
    {
        _level = level;
        _game = new GameDriver { FrameRate = frameRate };
        _game.LaunchInLevel(level);
    }

    private GameStateController Puzzle => _game.Puzzle;

    /// <summary>Whether the game's own report finds a hole for every bolt and a bolt for every hole.</summary>
    public bool BoltsMatchBoxes()
    {
        var data = Puzzle.Level.LevelData;
        data.CheckBoltQuantiy();
        return data.InfoBoltString!.Contains("Bolt is matched");
    }

    /// <summary>The bot's taps if it wins, or null if it loses.</summary>
    /// <exception cref="LevelFault">The game came to a dead end.</exception>
    public List<int>? Play(Bot bot, int seed)
    {
        var (bolts, random, taps) = (Begin(), new Random(seed), new List<int>());
        while (!Puzzle.IsWon && !Puzzle.IsGameOver)
        {
            if (Look(bolts) is { Free.IsEmpty: false } sight)
            {
                taps.Add(bot.Choose(sight, random));
                Take(bolts, taps, pace: 0);
            }
            else
            {
                var goesOn = _game.TryPassUntil(() => Puzzle.IsGameOver || _game.FreeBolts.Count > 0, LongestWait);
                Require(goesOn, "no bolt is free", taps);
            }
        }

        return Puzzle.IsWon ? taps : null;
    }

    /// <summary>Plays a solution at a player's pace through to the win screen, and says how the boards came to rest.</summary>
    /// <exception cref="LevelFault">It does not win, or leaves too little of the clock.</exception>
    public Settling Replay(IEnumerable<int> solution)
    {
        var (bolts, taps) = (Begin(), new List<int>());
        var watch = new BoardWatch(Puzzle.Level.LevelData.ListBoards, $"at {_game.FrameRate} frames a second");
        foreach (var bolt in solution)
        {
            taps.Add(bolt);
            Require(bolt < bolts.Count && bolts[bolt].IsFree, "the last of these bolts is not free", taps);
            watch.Tapped(taps.Count);
            _game.Stepped += watch.Step;
            Take(bolts, taps, SecondsPerTap);
            _game.Stepped -= watch.Step;
            watch.Rested();
            Require(!Puzzle.IsGameOver, "the level is lost", taps);
        }

        var left = TimeModeManager.Instance.TimeLeft;
        Require(!Puzzle.Level.LevelData.showTimeValue || left >= _level.Time * ClockToSpare, $"only {left:0} s are left", taps);
        Require(Puzzle.IsWon && _game.TryPassUntil(() => _game.Find<VictoryUI>() is not null), "the level is not won", taps);
        return watch.Settling;
    }

    public void Dispose() => _game.Dispose();

    private static void Require(bool holds, string fault, List<int> taps)
    {
        if (!holds)
        {
            throw new LevelFault($"{fault} after the taps {string.Join(' ', taps)}");
        }
    }

    // A game is cut off as soon as it is decided, before the win or lose screen opens.
    private List<BoltCtrl> Begin()
    {
        if (_isUsed)
        {
            Puzzle.InitNewGame();
            TimeModeManager.Instance.KillTweens();
            TimeModeManager.Instance.GameStart();
            _game.WaitForLevel();
        }

        _isUsed = true;
        return _game.Bolts;
    }

    private void Take(List<BoltCtrl> bolts, List<int> taps, double pace)
    {
        var (bolt, nextTap) = (bolts[taps[^1]], Time.Now + pace);
        _game.TapBolt(bolt);
        Require(bolt.Collected || Puzzle.IsGameOver, "a free bolt stays in its board", taps);
        Require(
            _game.TryPassUntil(
                () => Puzzle.IsGameOver || Puzzle.IsWon || (Time.Now >= nextTap && _game.IsPuzzleSettled), LongestWait),
            "the boards do not come to rest",
            taps);
    }

    private Sight Look(List<BoltCtrl> bolts)
    {
        var free = BoltSet.Where(bolts, bolt => bolt.IsFree);
        var next = Puzzle.BoxRow.BoxBoltCtrlNext;
        BoltSet FreeAnd(Func<BoltCtrl, bool> condition) => BoltSet.Of(free.Each().Where(bolt => condition(bolts[bolt])));

        return new Sight(
            BoltSet.Where(bolts, bolt => !bolt.Collected),
            free,
            FreeAnd(bolt => IsClear(bolt) && (bolt.BoltConnecting is not { } roped || IsClear(roped))),
            FreeAnd(bolt => bolt.CanCollectToBox()),
            FreeAnd(bolt => next?.GetHoleEmpty(bolt.TypeBolt, bolt.ColorBolt) is not null),
            FreeAnd(bolt => bolt.BoardCtrl.ListBolt.Count(other => !other.Collected) == 1));
    }

    private bool IsClear(BoltCtrl bolt)
    {
        Physics.Overlap(bolt.Node.Position, ClearRadius * _level.Scale, PuzzleLayers.BoardMask, _hits);
        return !_hits.Exists(board => board.Node.Z < bolt.Node.Z);
    }
}
