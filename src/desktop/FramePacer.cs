using System.Diagnostics;

namespace KnurlPilot.Desktop;

/// <summary>Measures the frames, and sleeps away the time that is left of each.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;

    /// <summary>The seconds since the frame before.</summary>
    public double BeginFrame()
    {
        var previous = _lastFrame;
        _lastFrame = _clock.Elapsed;
        return (_lastFrame - previous).TotalSeconds;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the frame was due, not from when it began, keeps late wake-ups from adding up.
        _nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        var left = _nextFrame - _clock.Elapsed;
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
        else
        {
            _nextFrame = _clock.Elapsed;
        }
    }
}
