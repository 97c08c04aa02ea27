using LumoID;

namespace Nimbral;

/// <summary>Starts the game with the login module and the secondary features, and opens their screens one over another.</summary>
public sealed class TestMainManager : SingletonMono<TestMainManager>
{
    internal const string MainUIPath = "MainUI";

    private const string EventHub = "EventManager";
    private const int SampleWins = 5;
    private const int SampleScore = 100;
    private const float LeaderboardDelay = 2;

    private static readonly (string Path, string Name)[] Modules =
    [
        Manager("AudioManager"),
        (LoginTemplates.PortraitModule, "LoginManager"),
        Manager("MainMenuManager"),
        Manager("DailyChallengeManager"),
        Manager("SelectLevelManager"),
        Manager("RatingManager"),
        Manager("SettingManager"),
        Manager("LeaderboardManager"),
        Manager("ShopManager"),
        Manager("DailyFreeCoinManager"),
        Manager("PiggyBankManager"),
    ];

    private static readonly Action<List<int>> OnStoryPressed = levels =>
    {
        Log.Info($"level : {levels[0]}");
        Announce(levels[0]);
    };

    private static readonly Action<int, bool> OnDayPressed = (level, showVideoAds) =>
    {
        Log.Info($"level : {level} : {showVideoAds}");
        Announce(level);
    };

    public static void CreateModule(string module, string nameModule) => MainManager.CreateModule(module, nameModule);

    public void CreateMenuNimbral()
    {
        // The home screen and the shop lead to the whole game, so its other managers are needed too; the event hub first.
        foreach (var (path, name) in Modules.Prepend(Manager(EventHub)).Union(MainManager.Managers.Select(Manager)))
        {
            CreateModule(path, name);
        }

        SelectLevelManager.Instance.Setup("Nimbral/SelectLevelUI", "QuestStory", OnStoryPressed);
        DailyChallengeManager.Instance.Setup(OnDayPressed);
        var today = Clock.Now.Date;
        var calendar = DailyChallengeManager.Instance.DailyChallengeUI;
        calendar.Setup(today);
        calendar.ProgressBarUI.UpdateBadgeIcon(SampleWins, today.AddDays(1 - today.Day));
        LeaderboardManager.Instance.Setup();
        ShopManager.Instance.InitializeIAP();
        ShopManager.Instance.ShowUI();
        MainMenuManager.Instance.ShowMainMenu();
        AudioManager.Instance.PlayBackgroundMusic(MainManager.MainMusic);
        StartRoutine(loopGetLeaderboard());
    }

    public void CreateMainMenu() => CreateModule(MainUIPath, "UI");

    /// <summary>Gives the login module time to sign in, then submits a score and fetches the leaderboard, once.</summary>
    public static IEnumerator<Wait> loopGetLeaderboard()
    {
        yield return Wait.Seconds(LeaderboardDelay);
        LeaderboardManager.Instance.UpdateLeaderboard(SampleScore);
        LeaderboardManager.Instance.GetLeaderboard();
    }

    protected override void OnStart()
    {
        App.TargetFrameRate = AppManager.FrameRate;
        Node.KeepAcrossScenes();
        GameModeContainer.Instance.InitGame();
        CreateMenuNimbral();
        Node.Attach(new TestScreenPile());

        // Without the ad rules, a video button would wait for an answer that never comes.
        AdManager.Instance.Init();
    }

    private static (string Path, string Name) Manager(string name) => ($"Nimbral/{name}", name);

    private static void Announce(int level) => RatingManager.Instance.ShowFeedbackThankUI("Level", $"Play Level {level}", "OK");
}
