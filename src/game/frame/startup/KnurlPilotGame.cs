namespace Nimbral;

/// <summary>What a host calls to start the game in the current run.</summary>
public static class KnurlPilotGame
{
    private const int BoardLayers = 9;

    public static void Launch(bool testStartup = false)
    {
        // "Layer 1" holds a level's frontmost boards; the hindmost layer only lies behind the others.
        SortingLayers.Define([
            "Background", "Board", .. Enumerable.Range(1, BoardLayers).Reverse().Select(layer => $"Layer {layer}"),
            "Tile", "Block", "Particle", "UI", "UIParticle", "ScreenOverlay"]);
        Scenes.Register(StartupScene.Name, StartupScene.Build);
        GameTemplates.Register();
        Scenes.Open(testStartup ? TestStartupTemplates.SceneName : StartupScene.Name);
    }

    /// <summary>
    /// Answers a request to close the window: <paramref name="close"/> is called with true once everything is saved, or with
    /// false if the player chooses to quit without saving. A level that would cost a heart to leave is asked about first.
    /// </summary>
    public static void AskToClose(Action<bool> close)
    {
        void AskAboutTheSave() => UnsavedProgress.AskBeforeClosing(close);
        if (ActionPhaseManager.InstanceOrNone is { } level)
        {
            level.AskBeforeClosing(AskAboutTheSave);
        }
        else
        {
            AskAboutTheSave();
        }
    }
}
