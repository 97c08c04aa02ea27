/*
 * Chooses and makes the inputs of a soak, one Act at a time. An act is either a whim, drawn by
 * weight from taps, gestures, typing and outside disturbances, or, during a calm stretch, a step
 * through GetOn towards winning the level or leaving the current screen. Choices come from the
 * shared dice, and inputs are noted on the run before they are made, so that a failure report can
 * list them.
 */
using Korvane.GameOps;

namespace KnurlPilot.Workbench;

/// <summary>Presses everything and waits for nothing, but plays well enough in between to get on.</summary>
internal sealed class ImpatientPlayer
{
    private const int LongestStretch = 40;

    private static readonly string[] Onward =
    [
        "Play", "CLAIM", "Claim", "CLAIM ALL", "OK", "START", "SPIN", "WATCH", "Multiply", "RETRY", "Close", "Back",
        SampleAdCard.FinishName,
    ];

    /// <summary>
    /// Beside plain text there is a lone space, an unclosed tag, a format placeholder with a quote
    /// and a backslash, and an emoji that takes two chars.
    /// </summary>
    private static readonly string[] Typings = ["Ada", " ", "<b><color=", "{0}\"\\", "é漢😀", "ada@example.com"];

    private readonly SoakRun _run;
    private readonly Dice _dice;
    private readonly LevelWatch _levelWatch;
    private readonly Action[] _whims;

    // Nothing is disturbed for this many more acts, since a level that is fiddled with all along is never won.
    private int _calmActs;

    public ImpatientPlayer(SoakRun run, Dice dice, Surroundings surroundings, LevelWatch levelWatch)
    {
        (_run, _dice, _levelWatch) = (run, dice, levelWatch);
        (int Weight, Action Act)[] whims =
        [
            (90, TapControl),
            (30, DoubleTap),
            (20, TapTwoControls),
            (30, TapAnywhere),
            (24, PressBack),
            (14, Drag),
            (8, Hold),
            (4, Scroll),
            (3, Type),
            (30, GetOn),
            (12, Wait),
            (4, surroundings.Minimise),
            (3, surroundings.Resize),
            (3, surroundings.Relaunch),
            (3, surroundings.MoveCalendar),
            (5, surroundings.UpsetServices),
        ];
        // Each act is repeated as often as its weight, so a uniform pick follows the weights: they
        // add up to 283, which gives TapControl 90 chances in 283 and Relaunch 3.
        _whims = [.. whims.SelectMany(whim => Enumerable.Repeat(whim.Act, whim.Weight))];
    }

    private GameDriver Game => _run.Game;

    public void Act()
    {
        // The moments in which a level ends are the ones most worth disturbing.
        var isEnding = Game.IsInOpenLevel && (Game.Puzzle.IsWon || Game.Puzzle.IsGameOver);
        // While a won or lost level is still open, one act in four breaks the calm without using
        // it up.
        if (_calmActs > 0 && !(isEnding && _dice.OneIn(4)))
        {
            _calmActs--;
            GetOn();
            return;
        }

        _dice.Pick(_whims)();
        Game.Pass(_dice.Pick(0, 0, 0.05, 0.15, 0.3, 0.6, 1));
        // Calm starts after one whim in four inside a level and one in 40 elsewhere, and lasts up
        // to 160 acts or up to 40.
        if (_dice.OneIn(Game.IsInOpenLevel ? 4 : LongestStretch))
        {
            _calmActs = _dice.Between(1, Game.IsInOpenLevel ? 4 * LongestStretch : LongestStretch);
        }
    }

    private void GetOn()
    {
        if (Game.IsInOpenLevel)
        {
            PlayMove();
        }
        else if (Game.IsShowingAd && !Game.Ads.Playing!.IsWatched)
        {
            Game.Pass(1);
        }
        else if (Game.OpenViews is [.., CityPhaseUI] && _dice.OneIn(2))
        {
            Hold();
        }
        else
        {
            // Calm left over from a level is cut to 10 acts here, so 100 remaining become 10 and
            // the menus soon get disturbed again.
            _calmActs = Math.Min(_calmActs, LongestStretch / 4);
            var controls = Game.Controls;
            var onward = controls.FindAll(control => Onward.Contains(control.Node.Name));
            // One tap in five ignores the helpful names, which can get the player past a screen
            // where they lead nowhere.
            Tap(onward.Count > 0 && !_dice.OneIn(5) ? onward : controls);
            Game.Pass(0.5);
        }
    }

    private void PlayMove()
    {
        var puzzle = Game.Puzzle;
        if (puzzle.IsGameOver || puzzle.IsWon || Game.FreeBolts is not { Count: > 0 } free)
        {
            Game.Pass(0.25);
            return;
        }

        if (puzzle.HammerActive)
        {
            TapAt(HeadlessHost.ScreenPointOf(_dice.Pick(free).Node));
            Game.Pass(0.3);
            return;
        }

        // A bolt that no box takes is best pulled from a board that then falls, and only when the boxes stand still.
        var next = puzzle.BoxRow.BoxBoltCtrlNext;
        var bolt = free.Find(bolt => bolt.CanCollectToBox());
        if (bolt is null && puzzle.OnAnimMove && !_dice.OneIn(10))
        {
            Game.Pass(0.2);
            return;
        }

        // The score is the number of bolts still in the board, plus 3 when there is no next box or
        // it has no hole for this bolt. A board with 4 left and a hole waiting scores 4 and beats
        // one with 2 left and no hole, which scores 5. The first bolt wins a tie.
        bolt ??= free.MinBy(bolt => bolt.BoardCtrl.ListBolt.Count(other => !other.Collected)
            + (next?.GetHoleEmpty(bolt.TypeBolt, bolt.ColorBolt) is null ? 3 : 0))!;
        _run.Note($"tap {bolt.Node.Name} of level {Game.Core.CurrentLevel}");
        _levelWatch.Tap(bolt);
        Game.Pass(_dice.Pick(0, 0.1, 0.3, 0.6));
    }

    private void TapControl() => Tap(Game.Controls);

    private Vector2? Tap(List<Control> controls)
    {
        if (controls.Count == 0)
        {
            // Passing time even with nothing to tap keeps the run's clock moving, and the run's
            // loop waits on that clock.
            Game.Pass(0.1);
            return null;
        }

        var node = _dice.Pick(controls).Node;
        var point = HeadlessHost.ScreenPointOf(node);
        _run.Note($"tap \"{node.Name}\" of {node.FindAbove<UIController>()?.GetType().Name ?? "an overlay"}");
        Game.Tap(point);
        return point;
    }

    private void DoubleTap()
    {
        // The second tap goes to the same point, whatever is there by then.
        if (Tap(Game.Controls) is { } point)
        {
            Game.Pass(_dice.Pick(0, 0, 0.1, 0.3));
            TapAt(point);
        }
    }

    // The second finger was aimed before the first had any effect.
    private void TapTwoControls()
    {
        var controls = Game.Controls;
        var second = controls.Count > 0 ? HeadlessHost.ScreenPointOf(_dice.Pick(controls).Node) : _dice.PointOnScreen();
        Tap(controls);
        TapAt(second);
    }

    private void TapAnywhere() => TapAt(Game.IsInOpenLevel && _dice.OneIn(2)
        ? HeadlessHost.ScreenPointOf(_dice.Pick(Game.Bolts).Node)
        : _dice.PointOnScreen());

    private void TapAt(Vector2 point)
    {
        _run.Note($"tap at {point:0}");
        if (_dice.OneIn(4))
        {
            // Both halves of a quick click can arrive within one frame.
            Input.SendPress(point);
            Input.SendRelease(point);
            Game.Step();
        }
        else
        {
            Game.Tap(point);
        }
    }

    private void PressBack()
    {
        _run.Note("back key");
        Input.SendKey(Key.Escape);
        if (_dice.OneIn(4))
        {
            TapControl();
        }

        Game.Step();
    }

    private void Drag()
    {
        var (from, to) = (_dice.PointOnScreen(), _dice.PointOnScreen());
        _run.Note($"drag from {from:0} to {to:0}");
        Game.Drag(from, to, _dice.Between(1, 15));
    }

    private void Hold()
    {
        // Counted in frames, so the time held depends on the frame rate: 120 frames are 2 seconds
        // at 60 a second and 6 at 20.
        var frames = _dice.Between(10, 120);
        _run.Note($"hold for {frames} frames");
        Game.Hold(frames);
    }

    private void Scroll()
    {
        var notches = _dice.Between(-30, 30);
        _run.Note($"turn the wheel by {notches}");
        Input.SendMove(Screen.Size / 2);
        Input.SendWheel(notches);
        Game.Step();
    }

    private void Type()
    {
        // Without a text field on screen nothing is tapped, but the typing goes ahead.
        Tap(Game.Controls.FindAll(control => control is TextField));
        var (text, key) = (_dice.Pick(Typings), _dice.Pick(Enum.GetValues<Key>()));
        _run.Note($"type {text} and press {key}");
        Game.Type(text);
        Game.Press(key);
    }

    private void Wait()
    {
        // The "or" joins the two patterns, so both difficulties also need an open level.
        var isTimed = Game.IsInOpenLevel && Game.Core.CurrentLevelDifficulty is LevelDifficulty.Time or LevelDifficulty.TimeHard;
        if (isTimed && _dice.OneIn(2))
        {
            _run.Note("let the clock run out");
            Game.TryPassUntil(() => !Game.IsInOpenLevel || Game.Puzzle.IsGameOver, Game.Core.CurrentLevelTime);
            return;
        }

        Game.Pass(_dice.Pick(1, 2, 3, 6, 12));
    }
}
