using Korvane.GameOps;

namespace Nimbral;

/// <summary>The objects that the game starts with, in the order in which their hooks run.</summary>
internal static class StartupScene
{
    public const string Name = Global.GameScene.BOOSTRAP;

    public static Node[] Build() => [.. Foundation(), Node.Of(new MainManager())];

    /// <summary>Everything but the component that decides what opens first.</summary>
    public static Node[] Foundation()
    {
        var world = new WorldController();
        var screens = new UIManager();
        var ui = Node.Of(screens);
        screens.MainCanvas.Node.Add(Node.Of(new EffectManager()));
        return
        [
            Node.Of(new ConfigManager()),
            PlayerTemplates.Core(world),
            Node.Of(world),
            ui,
            Node.Of(new GameModeContainer()),
            Node.Of(new AppManager(screens.UILayers[^1].Add(AppManager.LoadingOverlay()))),
            Node.Of(new LumoSDKBridge()),
            Node.Of(new TutorialManager()),
            Node.Of(new IAPManager(Sdks.Store)),
        ];
    }
}
