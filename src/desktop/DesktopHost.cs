using System.Diagnostics;
using System.Security.Cryptography;
using Nimbral;

namespace KnurlPilot.Desktop;

/// <summary>Plays one run of the game in the window, from launch to quit.</summary>
internal sealed class DesktopHost(GameWindow window, Engine engine, AudioDevice audio, QuitSignals signals)
{
    public const string FirstFrameLine = "[Window] First frame after";

    /// <summary>How long a minimised game sleeps before it looks for a signal to quit.</summary>
    private const int NapMilliseconds = 100;

    private readonly EventPump _events = new(window);
    private readonly FramePacer _pacer = new();

    public static void Play(LaunchOptions options)
    {
        using var heap = new NativeHeap();
        WarmUp.BeforeFirstFrame();

        using var signals = new QuitSignals();
        using var folder = new PlayerFolder(options.DataFolder);
        using var window = new GameWindow(options.WindowSize);
        using var engine = new Engine(new EngineOptions
        {
            DataFolder = folder.FullPath,
            Shell = new DesktopShell(window),
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            ScreenWidth = window.ScreenSize.Width,
            ScreenHeight = window.ScreenSize.Height,
            LogListener = options.Verbose ? Console.WriteLine : null,
            MayCompactHeap = true,
        });

        // A run that ends in a fault skips the quit hooks, which would save whatever half-made state it had reached.
        try
        {
            Log.Info($"[Window] {App.ProductName} {App.Version}, seed {engine.Options.Seed}");
            Log.Info(window.GlFailure is { } reason ? $"[Window] Drawing in software: {reason}" : "[Window] Drawing with OpenGL");
            PlayerFolder.OpenSave();
            using var audio = new AudioDevice(AudioMixer.Current);
            var host = new DesktopHost(window, engine, audio, signals);

            // The game saves while it is still reading its content, and a start that is refused must leave the save as it was.
            Prefs.WriteTogether(() => host.Launch(options.TestStartup));
            host.PlayUntilClosed();
            engine.Quit();
            Log.Info("[Window] Closed in good order");
        }
        catch (Exception fault)
        {
            Log.Info($"[Window] Stopped by {fault}");
            throw;
        }
    }

    private void Launch(bool testStartup)
    {
        KnurlPilotGame.Launch(testStartup);

        // The first frame builds the game, and a broken content file is best refused before any window has flashed up.
        engine.Step(Time.FixedDelta);

        // The first drawing is slow, and a window that was already open would stand black while it lasted.
        window.FitSurface();
        engine.Draw(window.Surface);
        window.Show();
        PlayFrame();
    }

    private void PlayUntilClosed()
    {
        using (var process = Process.GetCurrentProcess())
        {
            Log.Info($"{FirstFrameLine} {(Clock.Now - process.StartTime).TotalSeconds:0.00} s");
        }

        WarmUp.AfterFirstFrame();
        var wasMinimised = false;
        while (!_events.IsCloseRequested && !signals.IsRaised)
        {
            _events.Pump(wasMinimised ? NapMilliseconds : 0);
            if (_events.IsMinimised != wasMinimised)
            {
                wasMinimised = _events.IsMinimised;
                audio.SetPaused(wasMinimised);
                engine.SetPaused(wasMinimised);
            }

            if (!wasMinimised)
            {
                PlayFrame();
                _pacer.WaitForNextFrame(App.TargetFrameRate);
            }
        }
    }

    private void PlayFrame()
    {
        window.FitSurface();
        Screen.Resize(window.ScreenSize.Width, window.ScreenSize.Height);
        engine.Step(_pacer.BeginFrame());
        engine.Draw(window.Surface);
        window.Present();
    }
}
