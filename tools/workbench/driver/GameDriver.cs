namespace KnurlPilot.Workbench;

/// <summary>The whole game under the headless host, for tests and tools to play as a player does.</summary>
public sealed partial class GameDriver(string? dataFolder = null) : HeadlessHost(dataFolder)
{
    public const int FramesToFirstScreen = 3;

    /// <summary>Starts from the test start-up scene instead of the live one.</summary>
    public bool UsesTestStartup { get; set; }

    /// <summary>Runs in each new run before the game starts, as to fill the preference store or to make a service fail.</summary>
    public Action? BeforeLaunch { get; set; }

    /// <summary>Null until the game agrees to close the window: true once everything is saved, false if quit without.</summary>
    public bool? CloseAnswer { get; private set; }

    /// <summary>The lines that the current run has logged as errors, but for the store's greeting.</summary>
    public IEnumerable<string> Errors =>
        Log.Where(entry => entry is { Level: LogLevel.Error, Message: not ShopManager.StoreReadyLine })
            .Select(entry => entry.Message);

    /// <summary>Launches the game, quitting it first if it runs, and plays until its first screen is there.</summary>
    public GameDriver Launch()
    {
        Start(() =>
        {
            BeforeLaunch?.Invoke();
            KnurlPilotGame.Launch(UsesTestStartup);
        });
        Step(FramesToFirstScreen);
        return this;
    }

    /// <summary>Asks the game to close, as the window's close button does, and plays a frame for it to answer.</summary>
    public void CloseWindow()
    {
        CloseAnswer = null;
        MainThread.Post(() => KnurlPilotGame.AskToClose(saved => CloseAnswer = saved));
        Step();
    }
}
