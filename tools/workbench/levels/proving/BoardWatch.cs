namespace KnurlPilot.Workbench;

/// <summary>Follows the hanging boards of a level frame by frame after each tap, as a player sees them move.</summary>
internal sealed class BoardWatch(List<BoardCtrl> boards, string replay)
{
    // Below these a frame's change of pose cannot be seen, and would only be a step's rounding.
    private const float SeenTurn = 0.01f;
    private const float SeenShift = 0.001f;

    // A swing that has stood still this long has ended; a move after it, by at least this many degrees, is a twitch.
    private const double StillFor = 0.25;
    private const float LeastTwitch = 0.5f;

    private readonly Dictionary<BoardCtrl, Motion> _motions = [];
    private readonly List<string> _twitches = [];
    private (int Taps, int Slow, (double Seconds, string Where) Slowest, int Swings) _tally;
    private (int Number, double At, double LastMove) _tap;

    public Settling Settling => new(_tally.Taps, _tally.Slow, _tally.Slowest, _tally.Swings, _twitches);

    /// <summary>Call as the tap goes down.</summary>
    public void Tapped(int number)
    {
        _tap = (number, Time.Now, -1);
        foreach (var board in boards)
        {
            _motions[board] = new Motion(Pose(board), BoltsLeft(board) > 1);
        }
    }

    public void Step()
    {
        var now = Time.Now;
        foreach (var board in boards.Where(board => board.Board.IsActive && BoltsLeft(board) > 0))
        {
            var motion = _motions[board];
            var pose = Pose(board);
            var turn = Math.Abs(pose.Rotation - motion.Pose.Rotation);
            if (turn > SeenTurn || Vector2.Distance(pose.Position, motion.Pose.Position) > SeenShift)
            {
                motion.Moved(now, turn);
                motion.Pose = pose;
            }

            _tap.LastMove = motion.LastMove == now || board.Body.IsMoving ? now : _tap.LastMove;
        }
    }

    /// <summary>Call once the boards have come to rest after the tap.</summary>
    public void Rested()
    {
        foreach (var (board, motion) in _motions.Where(pair => pair.Value.HadMoreBolts && BoltsLeft(pair.Key) == 1))
        {
            _tally.Swings++;
            if (motion.Twitch is { } twitch)
            {
                _twitches.Add($"{replay}, tap {_tap.Number}, board {boards.IndexOf(board)}: {twitch.Turn:0.0} degrees "
                    + $"{twitch.At - _tap.At:0.00} s after the tap, when it had been still for {twitch.StillFor:0.00} s");
            }
        }

        if (_tap.LastMove >= 0)
        {
            var seconds = _tap.LastMove - _tap.At;
            _tally.Taps++;
            _tally.Slow += seconds > Settling.Settled ? 1 : 0;
            _tally.Slowest = seconds > _tally.Slowest.Seconds ? (seconds, $"{replay}, tap {_tap.Number}") : _tally.Slowest;
        }
    }

    private static int BoltsLeft(BoardCtrl board) => board.ListBolt.Count(static bolt => !bolt.Collected);

    private static (Vector2 Position, float Rotation) Pose(BoardCtrl board) => (board.Board.Position, board.Board.Rotation);

    /// <summary>One board's moves since the tap; a board that the tap leaves on its last bolt swings.</summary>
    private sealed class Motion((Vector2 Position, float Rotation) pose, bool hadMoreBolts)
    {
        private (double At, double StillFor, float Turn)? _restart;

        public (Vector2 Position, float Rotation) Pose { get; set; } = pose;

        public bool HadMoreBolts { get; } = hadMoreBolts;

        public double LastMove { get; private set; } = double.NaN;

        /// <summary>The first move large enough to see that the board made after it had stood still.</summary>
        public (double At, double StillFor, float Turn)? Twitch { get; private set; }

        public void Moved(double now, float turn)
        {
            _restart = now - LastMove >= StillFor ? (now, now - LastMove, turn) : _restart is { } restart
                ? restart with { Turn = restart.Turn + turn }
                : null;
            Twitch ??= _restart is { Turn: >= LeastTwitch } ? _restart : null;
            LastMove = now;
        }
    }
}
