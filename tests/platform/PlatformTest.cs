namespace KnurlPilot.Tests;

/// <summary>Gives each test a run of its own, with nothing in its scene.</summary>
public abstract class PlatformTest : IDisposable
{
    protected PlatformTest() => Host.Start();

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts the component in the scene, on a node of its own.</summary>
    protected static T Place<T>(T component)
        where T : Component => Scenes.Active.Add(new Node()).Attach(component);
}
