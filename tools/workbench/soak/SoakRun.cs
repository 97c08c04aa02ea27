/*
 * Plays one seed from launch to quit and turns what is thrown on the way into a text report. The
 * private Play alternates stretches of the player's acts with WayOut and the reward check, while
 * the handlers on Stepped check the log and the rewards and advance the clock frame by frame. The
 * stage, the player, the surroundings and WayOut share one Dice, so adding, dropping or reordering
 * a draw changes how a seed plays out.
 */
using System.Text;

namespace KnurlPilot.Workbench;

/// <summary>One seed's play: an impatient player, the checks that look on, and the report of what broke.</summary>
internal sealed class SoakRun : IDisposable
{
    private const int InputsRemembered = 30;
    private const int SecondsBetweenDrawings = 60;

    private readonly Queue<string> _lastInputs = [];
    private readonly Stage _stage;
    private readonly Dice _dice;
    private readonly LogWatch _log;
    private HashSet<UIController> _views = [];
    private double _seconds;
    private double _nextDrawing;
    private double _nextLook;

    public SoakRun(int seed)
    {
        (_stage, _dice) = (Stage.Of(seed), new Dice(seed));
        Game = new GameDriver { Seed = seed, FrameRate = _dice.Pick(60, 30, 20), ScreenSize = _dice.Pick(Surroundings.Sizes) };
        Game.Calendar.Advance(TimeSpan.FromMinutes(_dice.Between(0, 7 * 24 * 60)));
        _log = new LogWatch(Game);
    }

    public GameDriver Game { get; }

    public Tally Tally { get; } = new();

    public TimeSpan Played => TimeSpan.FromSeconds(_seconds);

    /// <summary>Plays for that much game time, and returns the report of what broke, or null.</summary>
    /// <param name="evidence">Where the picture and the log of a failure go.</param>
    public string? Play(TimeSpan length, DirectoryInfo? evidence = null)
    {
        try
        {
            Play(length.TotalSeconds);
            return null;
        }
        catch (Exception fault)
        {
            return Report(fault, evidence);
        }
    }

    /// <summary>Remembers an input that is about to be made.</summary>
    public void Note(string input)
    {
        _lastInputs.Enqueue($"{_seconds,9:0.00} s  {input}");
        if (_lastInputs.Count > InputsRemembered)
        {
            _lastInputs.Dequeue();
        }
    }

    public override string ToString() => $"seed {Game.Seed} ({_stage.Name}, {Game.FrameRate} frames a second)";

    public void Dispose() => Game.Dispose();

    private void Play(double seconds)
    {
        var books = new RewardBooks(Game, Tally);
        var levelWatch = new LevelWatch(Game);
        var wayOut = new WayOut(this, _dice);
        var player = new ImpatientPlayer(this, _dice, new Surroundings(this, _dice), levelWatch);
        // The handlers run in this order, and one that throws keeps the later ones from running,
        // so a frame that fails a check is not added to _seconds.
        Game.Stepped += _log.Check + (Action)books.Check + levelWatch.CountFrame + CountFrame;
        _stage.Launch(Game, _dice);
        while (_seconds < seconds)
        {
            // _seconds moves only in CountFrame, so both loops rely on acts that step frames. With
            // 1800 seconds to play, 1750 gone and 100 drawn, the stretch stops at 1800.
            for (var until = Math.Min(seconds, _seconds + _dice.Between(30, 150)); _seconds < until;)
            {
                player.Act();
                levelWatch.Check();
            }

            wayOut.Find();
            books.CheckNothingIsOwed();
        }

        Game.Quit();
        // Quitting may log something without another frame being stepped, so the log is checked
        // once more.
        _log.Check();
    }

    private void CountFrame()
    {
        _seconds += 1.0 / Game.FrameRate;
        if (_seconds < _nextLook)
        {
            return;
        }

        // The next look is half a second away, so a view that opens and closes between two looks
        // goes uncounted.
        _nextLook = _seconds + 0.5;
        var opened = 0;
        (var before, _views) = (_views, [.. Game.OpenViews]);
        foreach (var view in _views.Except(before))
        {
            Tally.Count("screens", view.GetType().Name);
            opened++;
        }

        // Drawing costs as much as hundreds of frames, so it is kept for a sample, and for a share of the new screens.
        if (_seconds >= _nextDrawing || (opened > 0 && _dice.OneIn(15)))
        {
            // Either reason to draw restarts the 60 seconds. The picture is thrown away, so only
            // the act of drawing is put to the test.
            _nextDrawing = _seconds + SecondsBetweenDrawings;
            Game.Draw().Dispose();
        }
    }

    private string Report(Exception fault, DirectoryInfo? evidence)
    {
        var report = new StringBuilder($"FAIL  {this} after {_seconds:0.00} s: ")
            .AppendLine(fault is SoakFailure ? fault.Message : fault.ToString())
            .AppendLine("  The last inputs:")
            .AppendJoin('\n', _lastInputs);
        if (evidence is not null)
        {
            evidence.Create();
            var stem = Path.Combine(evidence.FullName, $"soak-{Game.Seed}");
            // The log is copied first. If that fails, the picture is skipped too, but the report
            // is still returned, with the reason added.
            try
            {
                File.Copy(Path.Combine(Game.DataFolder, "game.log"), $"{stem}.log", overwrite: true);
                Game.SavePng($"{stem}.png");
            }
            catch (Exception lack)
            {
                report.Append($"\n  Evidence is missing: {lack.Message}");
            }
        }

        return report.ToString();
    }
}
