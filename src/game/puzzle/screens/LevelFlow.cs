namespace Nimbral;

/// <summary>The ways on from a level, which the HUD, the win screen and the lose screen share.</summary>
internal static class LevelFlow
{
    /// <summary>The HUD is open: the player has not set off for the home screen.</summary>
    public static bool IsInLevel => ActionPhaseManager.Instance.ActionPhaseUI is not null;

    /// <summary>Starts the current level in the scene that is already loaded, under the HUD that is already open.</summary>
    public static void StartInPlace()
    {
        ActionPhaseManager.Instance.ShowTopUI();
        GameStateController.Instance.InitNewGame();
        TutorialManager.Instance.CheckAndTriggerTutorial();
    }

    /// <summary>
    /// A level goes on behind its popups, so it can end under them. They would lie beneath the win or lose screen, and
    /// follow the player into the next attempt or home. What stands above the screens is about the game as a whole, and
    /// stays until it is answered.
    /// </summary>
    public static void DismissPopups()
    {
        ShopManager.Instance.ShopUI?.Hide(null);
        Scenes.FindAll<PopupUI>()
            .FindAll(popup => popup.UILayer == UIManager.UI_LAYER_NORMAL)
            .FindAll(popup => popup is PopupBuyBoosterUI or PopupConfirmUI or PopupTutorialUI or SettingUI)
            .ForEach(popup => popup.Release());
    }

    /// <summary>
    /// Has the player's current level baked on another thread, while the win screen or the home screen shows: both lead to
    /// it, and its first frame should not wait for its boards.
    /// </summary>
    public static void PrepareNextLevel()
    {
        GameCore.CONFIG.levelListConfig.GetLevel().Prepare();
        foreach (var panel in GameplayScene.PanelPictures())
        {
            panel.MakeAhead(Kit.DesignView);
        }
    }

    /// <summary>
    /// Builds the level that opens in the next frame, and has the pictures made for it copied for drawing in this one, so that
    /// the frame in which it opens has only to wake it and the scene around it.
    /// </summary>
    public static void GetNextLevelReady()
    {
        var level = GameStateController.NextLevel;
        level.SendPictures();
        foreach (var panel in GameplayScene.PanelPictures())
        {
            panel.SendAhead(Kit.DesignView);
        }

        NodePool.Shared.Stock(level.Template);
    }

    public static void ReleaseHud() => ActionPhaseManager.Instance.ActionPhaseUI?.Release();

    public static Wait UnloadScene() => Scenes.Unload(GameplayScene.Name);

    public static void ShowHome() => MainMenuManager.Instance.ShowMainMenu();

    /// <summary>The ad rules decide whether an ad plays first; without them the player must still get home.</summary>
    public static void ShowHomeAfterAd(int level)
    {
        if (EventManager.Instance.ShowInterstitialAd is { } showAd)
        {
            showAd(AdsPlacement.InterGameOverClassic, level, ShowHome);
        }
        else
        {
            ShowHome();
        }
    }
}
