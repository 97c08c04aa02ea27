namespace KnurlPilot.Tests;

/// <summary>The base of tests that play the game, each in a game and a player's folder of its own.</summary>
public abstract class GameTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected GameCore Core => Game.Core;

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsSceneLoaded(string name) => Scenes.Roots.Any(root => root.Name == name);
}
