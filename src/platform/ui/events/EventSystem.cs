namespace KnurlPilot.Platform;

/// <summary>The game's UI takes input only while one of these is running.</summary>
public sealed class EventSystem : Component
{
    private static readonly RunLocal<int> RunningCount = new(() => 0);

    internal static bool IsOn => RunningCount.Value > 0;

    protected override void OnEnable() => RunningCount.Value++;

    protected override void OnDisable() => RunningCount.Value--;
}
