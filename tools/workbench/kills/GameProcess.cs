using System.Diagnostics;

namespace KnurlPilot.Workbench;

/// <summary>The real executable in its window, with a mouse to press in it.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan LongestLaunch = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly (int Width, int Height) _size;
    private readonly List<string> _log = [];
    private readonly TaskCompletionSource<bool> _shown = new();

    /// <summary>Returns when the first frame is on the screen.</summary>
    public GameProcess(string executable, string dataFolder, (int Width, int Height) size)
    {
        _size = size;
        _process = Process.Start(
            new ProcessStartInfo(executable, ["--data-dir", dataFolder, "--size", $"{size.Width}x{size.Height}", "--verbose"])
            {
                RedirectStandardOutput = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["SDL_VIDEO_DRIVER"] = "x11" },
            })!;
        _process.OutputDataReceived += (_, line) => Hear(line.Data);
        _process.BeginOutputReadLine();
        if (!_shown.Task.Wait(LongestLaunch) || !_shown.Task.Result)
        {
            Dispose();
            throw new SoakFailure("The game did not start.");
        }
    }

    /// <summary>The lines that the game logged up to its first frame.</summary>
    public IReadOnlyList<string> LaunchLog => _log;

    /// <summary>Presses at a point of the game's screen, and holds on until <see cref="Release"/>.</summary>
    public void Press(Vector2 point) => Xdotool(
        "search", "--onlyvisible", "--name", $"^{App.ProductName}$",
        "mousemove", "--window", "%1", $"{point.X:0}", $"{_size.Height - point.Y:0}", "mousedown", "1");

    public static void Release() => Xdotool("mouseup", "1");

    /// <summary>Ends the process on the spot.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
    }

    private void Hear(string? line)
    {
        if (line is null || line.Contains("First frame", StringComparison.Ordinal))
        {
            _shown.TrySetResult(line is not null);
        }
        else if (!_shown.Task.IsCompleted)
        {
            _log.Add(line);
        }
    }
}
