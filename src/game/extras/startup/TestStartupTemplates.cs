namespace Nimbral;

/// <summary>The scene that the test start-up opens, and the leaderboard, which only it reaches.</summary>
internal static class TestStartupTemplates
{
    public const string SceneName = "TestStartup";

    public static void Register()
    {
        Scenes.Register(SceneName, () => [.. StartupScene.Foundation(), Node.Of(new TestMainManager())]);
        Templates.Register<HomeOpener>(TestMainManager.MainUIPath);
        GameTemplates.Manager<LeaderboardManager>();
        GameTemplates.View<LeaderboardUI>();
    }

    /// <summary>Opens the home screen when it starts.</summary>
    private sealed class HomeOpener : Component
    {
        protected override void OnStart() => MainMenuManager.Instance.ShowMainMenu();
    }
}
