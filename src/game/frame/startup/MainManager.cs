/// <summary>Creates the managers and opens the first screen.</summary>
public sealed class MainManager : SingletonMono<MainManager>
{
    internal const string MainMusic = "MainBG";

    /// <summary>
    /// Level 10 is the last that opens straight into play; from level 11 on, the start leads to the
    /// main menu.
    /// </summary>
    private const int LastLevelBeforeHome = 10;

    /// <summary>
    /// Each name serves twice, as the template's path under "Nimbral/" and as the name of the node
    /// built from it, so an entry must match a template exactly. The modules are made in this
    /// order.
    /// </summary>
    internal static readonly IReadOnlyList<string> Managers =
    [
        "EventManager", "AudioManager", "MainMenuManager", "RatingManager", "SettingManager", "ShopManager",
        "ActionPhaseManager", "VictoryManager", "GameOverManager", "PopupTutorialManager", "PopupBuyBoosterManager",
        "CityManager", "PopupOutOfCoinManager", "PopupHardLevelManager", "AdManager", "TrackingManager",
        "PopupConfirmManager", "RaceManager", "RaceTriggerManager", "RaceRewardManager", "WinStreakManager",
        "ToolboxTreasureManager", "PopupTimeLevelManager", "PopupProfileManager", "LuckySpinManager", "BattlePassManager",
        "BattlePassRewardManager", "PopupBattlePassManager", "PopupShowInterstitialManager",
    ];

    public static void CreateModule(string module, string nameModule) =>
        GameModeContainer.Instance.Manager.Add(Templates.Load(module).Build().Named(nameModule));

    public void CreateMenuNimbral()
    {
        foreach (var manager in Managers)
        {
            CreateModule($"Nimbral/{manager}", manager);
        }

        // The calls from here on reach managers that the loop has just made, so they must stay
        // below it.
        ShopManager.Instance.InitializeIAP();
        if (GameCore.Instance.CurrentLevel > LastLevelBeforeHome)
        {
            MainMenuManager.Instance.ShowMainMenu();
        }
        else
        {
            GameCore.Instance.HideCity();
            StartRoutine(PlayLevelRoutine());
        }

        AudioManager.Instance.PlayBackgroundMusic(MainMusic);
    }

    /// <summary>
    /// Builds the menu's module alone, without the rest of the list, and shows it whatever the
    /// current level is.
    /// </summary>
    public void CreateMainMenu()
    {
        CreateModule("Nimbral/MainMenuManager", "MainMenuManager");
        MainMenuManager.Instance.ShowMainMenu();
        AudioManager.Instance.PlayBackgroundMusic(MainMusic);
    }

    public static IEnumerator<Wait> PlayLevelRoutine()
    {
        // The routine resumes only once the gameplay scene is loaded, so the new game is set up,
        // and the tutorial checked, with that scene in place.
        yield return Scenes.LoadAdditive(GameplayScene.Name);

        GameStateController.Instance.InitNewGame();
        TutorialManager.Instance.CheckAndTriggerTutorial();
        ActionPhaseManager.Instance.ShowActionPhase();
    }

    protected override void OnStart()
    {
        App.TargetFrameRate = AppManager.FrameRate;
        Node.KeepAcrossScenes();
        GameModeContainer.Instance.InitGame();
        CreateMenuNimbral();

        // AdManager is one of the modules that CreateMenuNimbral builds, so its Init has to follow
        // that call.
        AdManager.Instance.Init();
    }
}
