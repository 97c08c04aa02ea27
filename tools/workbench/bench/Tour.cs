namespace KnurlPilot.Workbench;

/// <summary>One launch of the game in the window, which is taken from scene to scene and timed in each.</summary>
internal sealed class Tour : IDisposable
{
    private const double EntranceSeconds = 1;
    private const double IdleSeconds = 3.5;
    private const int FramesBetweenHurriedDraws = 20;

    private readonly WindowedGame _window = new();

    public GameDriver Game => _window.Game;

    public List<SceneFigures> Scenes { get; } = [];

    /// <summary>Opens a scene, leaves it alone for a while, and then plays in it.</summary>
    public void Visit(string name, Action open, Action? play = null) => Scenes.Add(SceneFigures.Of(
        name,
        _window.Time(open + (() => Game.Pass(EntranceSeconds))),
        _window.Time(() => Game.Pass(IdleSeconds)),
        _window.Time(() => play?.Invoke())));

    /// <summary>Visits the screen behind a button, and leaves it by another.</summary>
    public void VisitBehind(string button, string wayBack, Action? play = null)
    {
        Visit(button, () => Game.Tap(button), play);
        Game.Tap(wayBack);
        Game.Pass(EntranceSeconds);
    }

    /// <summary>Gets through a long stretch that is not timed.</summary>
    public void Hurry(Action play)
    {
        _window.DrawsEvery = FramesBetweenHurriedDraws;
        play();
        _window.DrawsEvery = 1;
    }

    public void Dispose() => _window.Dispose();
}
