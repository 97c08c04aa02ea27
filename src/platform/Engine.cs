namespace KnurlPilot.Platform;

/// <summary>One run of the game, from launch to quit, stepped and drawn by a host.</summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? _current;

    private readonly List<IDisposable> _owned = [];
    private object?[] _slots = new object?[128];
    private bool _isPaused;

    public Engine(EngineOptions options)
    {
        Options = options;
        MakeCurrent();
        Screen.Resize(options.ScreenWidth, options.ScreenHeight);
    }

    /// <summary>The run that this thread is stepping; every static door of the platform leads to it.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static Engine? CurrentOrNone => _current;

    public EngineOptions Options { get; }

    public bool IsQuitting { get; private set; }

    /// <summary>The filter of every catch around game code: logs the fault and says whether the frame goes on.</summary>
    public static bool Survives(Exception fault)
    {
        if (fault is ContentException || Current.Options.StopsOnException)
        {
            return false;
        }

        Log.Exception(fault);
        return true;
    }

    /// <summary>Runs a callback of the game, so that a fault in it does not end the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault) when (Survives(fault))
        {
        }
    }

    public void MakeCurrent() => _current = this;

    /// <summary>Plays one frame. This is the only place where the order of a frame is decided.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Time.BeginFrame(seconds);
        MainThread.RunPosted();
        Input.BeginFrame();
        UiEvents.Dispatch();
        ColliderPresses.Dispatch();
        Hooks.RunStarts();
        while (Time.BeginFixedStep())
        {
            Hooks.RunFixedUpdates();
            Simulation.Current.Step();
            Routine.ResumeAll(FramePhase.FixedStep);
        }

        Hooks.RunUpdates();
        Routine.ResumeAll(FramePhase.Update);
        Tween.AdvanceAll();
        Simulation.Current.Show();

        // What this frame created must not be drawn before it has started.
        Hooks.RunStarts();
        Hooks.RunLateUpdates();
        Routine.ResumeAll(FramePhase.EndOfFrame);
        Node.DestroyPending();
        Prefs.RetryFailedFlush();
    }

    /// <summary>Draws the frame in the middle of the surface, which may be larger than the screen.</summary>
    public void Draw(DrawingSurface surface)
    {
        MakeCurrent();
        FrameRenderer.Current.Draw(surface);
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (_isPaused != paused)
        {
            _isPaused = paused;
            Input.CancelPointer();
            Hooks.RunPause(paused);
        }
    }

    /// <summary>Ends the run in good order: the quit hooks, then the destroy hooks.</summary>
    public void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        MakeCurrent();
        Hooks.RunQuit();
        IsQuitting = true;
        Scenes.DestroyAll();
        Prefs.Flush();
    }

    /// <summary>Lets go of the run's files. Without <see cref="Quit"/> before it, this is what a killed process leaves.</summary>
    public void Dispose()
    {
        MakeCurrent();
        for (var i = _owned.Count - 1; i >= 0; i--)
        {
            _owned[i].Dispose();
        }

        _owned.Clear();
        _current = null;
    }

    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length)
        {
            Array.Resize(ref _slots, index * 2);
        }

        return ref _slots[index];
    }

    internal void Own(IDisposable resource) => _owned.Add(resource);
}
