namespace KnurlPilot.Workbench;

/// <summary>Fails when a level offers no move and comes to no outcome.</summary>
internal sealed class LevelWatch(GameDriver game)
{
    // Longer than a level takes to bring up its outcome, so that the player is free to disturb that.
    private const double SecondsUntilPlayerWaits = 4;
    private const double SecondsOfPatience = 30;
    private const int MostIgnoredTaps = 25;

    private double _seconds;
    private double _lastSeenMoving;
    private int _ignoredTaps;

    private bool IsStalled
    {
        get
        {
            if (!game.IsInOpenLevel)
            {
                return false;
            }

            var puzzle = game.Puzzle;
            return puzzle.IsGameOver || !game.Bolts.Exists(
                bolt => bolt.IsFree && puzzle.GetHoleEmpty(bolt.TypeBolt, bolt.ColorBolt, out _) is not null);
        }
    }

    public void CountFrame() => _seconds += 1.0 / game.FrameRate;

    /// <summary>Taps a free bolt, which must come out unless a swinging board gets in the way now and then.</summary>
    public void Tap(BoltCtrl bolt)
    {
        // The login module's views and its floating button, which can be dragged aside, take the taps that land on them.
        var isBehindLogin = game.UsesTestStartup && HitTest.GraphicAt(HeadlessHost.ScreenPointOf(bolt.Node)) is { } cover
            && cover.Node.FindAbove<ActionPhaseUI>() is null;
        var moves = game.Core.Moves;
        game.TapBolt(bolt);
        _ignoredTaps = game.Core.Moves == moves && !isBehindLogin ? _ignoredTaps + 1 : 0;
        if (_ignoredTaps > MostIgnoredTaps)
        {
            throw new SoakFailure($"Level {game.Core.CurrentLevel} ignores every tap on its free bolts.");
        }
    }

    /// <summary>Makes the player wait when the level seems stuck, since leaving it would hide the fault.</summary>
    public void Check()
    {
        if (IsStalled && _seconds - _lastSeenMoving < SecondsUntilPlayerWaits)
        {
            return;
        }

        if (!game.TryPassUntil(() => !IsStalled, SecondsOfPatience))
        {
            var puzzle = game.Puzzle;
            throw new SoakFailure($"Level {game.Core.CurrentLevel} has no move and no outcome: "
                + $"{puzzle.GetAllActiveBolts().Count} bolts left, {game.FreeBolts.Count} free, {game.ParkedBolts.Count} parked; "
                + $"won {puzzle.IsWon}, lost {puzzle.IsGameOver}, boxes moving {puzzle.OnAnimMove}.");
        }

        _lastSeenMoving = _seconds;
    }
}
