namespace KnurlPilot.Platform;

/// <summary>Runs a game without a window: frames are stepped by hand, and a fault in game code ends the run.</summary>
public partial class HeadlessHost : IDisposable
{
    private readonly bool _ownsDataFolder;
    private Engine? _engine;
    private int _launches;

    /// <summary>Without a folder, the host makes a temporary one and deletes it when disposed.</summary>
    public HeadlessHost(string? dataFolder = null)
    {
        _ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("knurl-pilot-").FullName;
    }

    /// <summary>Raised after every frame, also in the middle of a tap or a drag.</summary>
    public event Action? Stepped;

    public string DataFolder { get; }

    public int Seed { get; set; } = 1;

    public int FrameRate { get; set; } = 60;

    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);

    /// <summary>Moves on with the frames, and can be moved by hand, also between runs.</summary>
    public ManualClock Calendar { get; } = new(new DateTime(2027, 3, 10, 12, 0, 0, DateTimeKind.Local));

    public HeadlessShell Shell { get; } = new();

    /// <summary>Fills the disk for the preference store, also between runs, and empties it again.</summary>
    public DiskFault Disk { get; } = new();

    /// <summary>Texts that stand in for content files, by path under content/; null hides the file.</summary>
    public Dictionary<string, string?> ContentOverrides { get; } = [];

    /// <summary>The log of the current run.</summary>
    public List<LogEntry> Log { get; } = [];

    /// <summary>Turn off to let frames go on while another thread works, as they do in the window.</summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>Off, as many games share a test's process; a host that stands for the window turns it on.</summary>
    public bool MayCompactHeap { get; set; }

    public bool IsRunning => _engine is not null;

    /// <summary>Plays one frame of so many seconds. Replace it to draw or time every frame, those inside a tap too.</summary>
    public Action<Engine, double> PlayFrame { get; set; } = static (engine, seconds) => engine.Step(seconds);

    public Engine Engine => _engine ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Begins a run, ending the one before it in good order. No frame is stepped yet.</summary>
    public void Start(Action? launch = null)
    {
        Quit();
        Log.Clear();
        _engine = new Engine(new EngineOptions
        {
            DataFolder = DataFolder,
            Shell = Shell,
            DiskFault = Disk,
            Seed = Seed + (7919 * _launches++),
            Clock = Calendar,
            ScreenWidth = ScreenSize.Width,
            ScreenHeight = ScreenSize.Height,
            ContentOverrides = ContentOverrides,
            LogListener = Log.Add,
            StopsOnException = true,
            WaitsForBackgroundWork = WaitsForBackgroundWork,
            MayCompactHeap = MayCompactHeap,
        });
        launch?.Invoke();
    }

    public void Quit()
    {
        _engine?.Quit();
        Kill();
    }

    /// <summary>Ends the run as a killed process would: no hook runs, and what was not flushed is lost.</summary>
    public void Kill()
    {
        _engine?.Dispose();
        _engine = null;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(1.0 / FrameRate));
            PlayFrame(Engine, 1.0 / FrameRate);
            Stepped?.Invoke();
        }
    }

    public void Pass(double seconds) => Step((int)Math.Ceiling((seconds * FrameRate) - 1e-6));

    /// <summary>Steps until the condition holds, and says whether it did in time.</summary>
    public bool TryPassUntil(Func<bool> condition, double seconds = 15)
    {
        for (var frames = seconds * FrameRate; frames > 0 && !condition(); frames--)
        {
            Step();
        }

        return condition();
    }

    public void Resize(int width, int height)
    {
        ScreenSize = (width, height);
        Screen.Resize(width, height);
        Step();
    }

    /// <summary>Presses at a screen point on one frame and releases on the next.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Input.SendPress(screenPoint);
        Step();
        Input.SendRelease(screenPoint);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.SendPress(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.SendMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.SendRelease(to);
        Step();
    }

    public void Press(Key key)
    {
        Input.SendKey(key);
        Step();
    }

    public void Type(string text)
    {
        Input.SendText(text);
        Step();
    }

    public void Dispose()
    {
        Kill();
        if (_ownsDataFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }
}
