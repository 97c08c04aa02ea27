namespace Nimbral;

/// <summary>The objects that the game starts with, in the order in which their hooks run.</summary>
internal static class StartupScene
{
    public const string Name = "Boostrap";

    public static Node[] Build() => [.. Foundation(), Node.Of(new MainManager())];

    /// <summary>Everything but the component that decides what opens first.</summary>
    public static Node[] Foundation()
    {
        var screens = new UIManager();
        return
        [
            // WIRE: ConfigManager, LumoSDKBridge, GameCore with UserProfile, TutorialManager, EffectManager, IAPManager
            Node.Of(screens),
            Node.Of(new GameModeContainer()),
            Node.Of(new AppManager(screens.UILayers[^1].Add(AppManager.LoadingOverlay()))),
        ];
    }
}
