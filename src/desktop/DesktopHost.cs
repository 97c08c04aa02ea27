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

    /// <summary>Null until the game agrees to close: true once everything is saved, false if the player quits without.</summary>
    private bool? _closeAnswer;

    /// <summary>Plays until the window closes; returns null once the player's progress is all on disk, or why it is not.</summary>
    public static string? Play(LaunchOptions options)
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
            return host.SaveBeforeExit();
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
        while (_closeAnswer is null && !signals.IsRaised)
        {
            _events.Pump(wasMinimised ? NapMilliseconds : 0);
            if (_events.TakeCloseRequest())
            {
                // The game may ask the player first, and its popups open inside a frame.
                MainThread.Post(() => KnurlPilotGame.AskToClose(saved => _closeAnswer = saved));
            }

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

    // Once the game has quit there is no one to ask, after a signal or a failure of the quit's own save: the disk is given a
    // little while to take what is left, and then the loss is told.
    private string? SaveBeforeExit()
    {
        const int lastTries = 10;
        const int triesApartMilliseconds = 300;
        for (var tries = 1; Prefs.HasUnsavedChanges && _closeAnswer != false && tries < lastTries; tries++)
        {
            Thread.Sleep(triesApartMilliseconds);
            Prefs.Flush();
        }

        if (!Prefs.HasUnsavedChanges)
        {
            Log.Info("[Window] Closed in good order");
            return null;
        }

        var reason = StorageWords.OfSave ?? StorageWords.Unknown;
        var chosen = _closeAnswer == false ? ", as the player chose" : "";
        Log.Error($"[Window] Closed without saving the player's progress{chosen}: {reason}");
        return reason;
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
