using System.Diagnostics;
using KnurlPilot.Desktop;

namespace KnurlPilot.Workbench;

/// <summary>A driven game whose frames are drawn in the real window, at the real pace, and timed.</summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly NativeHeap _heap = new();
    private readonly GameWindow _window;
    private readonly FramePacer _pacer = new();
    private readonly List<FrameCost> _frames = [];

    public WindowedGame()
    {
        WarmUp.BeforeFirstFrame();
        _window = new GameWindow(Size);
        if (_window.GlFailure is { } reason)
        {
            throw new InvalidOperationException($"The targets are for OpenGL, which failed: {reason}");
        }

        Game = new GameDriver
        {
            ScreenSize = (Size.Width, Size.Height),
            WaitsForBackgroundWork = false,
            MayCompactHeap = true,
            PlayFrame = Play,
        };
    }

    public static System.Drawing.Size Size => new(540, 960);

    public GameDriver Game { get; }

    public DrawingSurface Surface => _window.Surface;

    /// <summary>Above 1, the game runs as fast as it can, and only one in so many frames is drawn.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>What each of the frames cost that this play took.</summary>
    public List<FrameCost> Time(Action play)
    {
        _frames.Clear();
        play();
        return [.. _frames];
    }

    public void Dispose()
    {
        Game.Dispose();
        _window.Dispose();
        _heap.Dispose();
    }

    private void Play(Engine engine, double seconds)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        engine.Step(seconds);
        var logic = Stopwatch.GetElapsedTime(start);

        // As in the game itself, the first frame builds it behind a hidden window.
        if (Platform.Time.Frame == 1)
        {
            _window.Show();
        }
        else if (Platform.Time.Frame % DrawsEvery == 0)
        {
            engine.Draw(_window.Surface);
            _window.Present();
        }

        if (Platform.Time.Frame == 2)
        {
            WarmUp.AfterFirstFrame();
        }

        if (DrawsEvery == 1)
        {
            _frames.Add(new FrameCost(
                logic.TotalMilliseconds,
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - bytes));
            _pacer.WaitForNextFrame(Game.FrameRate);
        }
    }
}

/// <summary>The milliseconds of one frame's logic and of all of it up to the display, and the bytes that it allocated.</summary>
internal readonly record struct FrameCost(double Logic, double Whole, long Bytes);
