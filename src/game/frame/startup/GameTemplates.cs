namespace Nimbral;

/// <summary>Registers every feature's managers, views and scenes.</summary>
internal static class GameTemplates
{
    public static void Register()
    {
        FrameTemplates.Register();
        PlayerTemplates.Register();
        PuzzleTemplates.Register();
        GameOpsTemplates.Register();
        LevelScreenTemplates.Register();
        ShopTemplates.Register();
        HomeTemplates.Register();
        EventTemplates.Register();
        ExtrasTemplates.Register();
        LumoID.LoginTemplates.Register();
        TestStartupTemplates.Register();
    }

    /// <summary>Registers a manager under "Nimbral/" and its class name.</summary>
    public static void Manager<T>()
        where T : Component, new() => Templates.Register<T>($"Nimbral/{typeof(T).Name}");

    /// <summary>Registers a view under the screen manager's folder, by default where <see cref="Views"/> looks for it.</summary>
    public static void View<T>(string? path = null)
        where T : UIController, new() => Templates.Register(
            $"{UIManager.ViewFolder}/{path ?? Views.PathOf<T>()}",
            () => new Node().Stretch().With(new Canvas()).With(new GraphicRaycaster()).With(new CanvasGroup()).With(new T()));
}
