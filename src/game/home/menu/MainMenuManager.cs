/*
 * Opens the home view, hands it the callbacks for its buttons, and takes it down when the player
 * leaves for a level or the city. ShowMainMenu opens with canClick false; after SettleSeconds,
 * Settle sets it, runs the tutorial checks and shows the offers. Both ways out go through
 * ReleaseView, so that MainMenuUIIns, which other managers and the offers code go by, is null from
 * then on.
 */
namespace Nimbral;

/// <summary>Runs the home screen, the hub between levels: its buttons, the events' introductions and the offers.</summary>
public sealed partial class MainMenuManager : SingletonMono<MainMenuManager>
{
    // Time for the events' fly effects to start before anything may cover or leave the screen.
    private const float SettleSeconds = 0.9f;

    /// <summary>
    /// This can still point at a view that is no longer alive, so read it through MainMenuUIIns,
    /// which turns a dead view into null.
    /// </summary>
    private MainMenuUI? _mainMenuUI;
    /// <summary>
    /// False from ShowMainMenu until Settle. Settings, shop and play check it before they act, and
    /// IsWaiting needs it too.
    /// </summary>
    private bool canClick;

    /// <summary>The open view, or null.</summary>
    public MainMenuUI? MainMenuUIIns => _mainMenuUI is { IsAlive: true } ? _mainMenuUI : null;

    public bool IsInMainMenu => MainMenuUIIns is not null;

    /// <summary>The home screen has settled and nothing covers it, so that any of its buttons may be the next tap.</summary>
    public bool IsWaiting => canClick && MainMenuUIIns is { } view && UIManager.Instance.IsActiveOnTop(view);

    public void ShowMainMenu()
    {
        var view = _mainMenuUI = Views.OpenWithInput<MainMenuUI>();
        GameCore.Instance.ShowCity();
        IAPManager.Instance.UpdateSpecialEventStatus();
        view.OnOpenSetting = OpenSetting;
        view.OnOpenShop = OpenShop;
        view.OnButtonPlayClick = Play;
        view.OnButtonCityClick = () => ButtonPress.AnswerWithHaptics(OpenCity, "[HOME] Click City button");
        view.onCloseBanner = CloseBanner;
        view.OnProfileClick = OpenProfile;
        // The manager outlives its views, so the flag can still be true from the last visit.
        // Without this reset, the new view would take taps before it has settled.
        canClick = false;
        view.Show();

        view.RaceBtn.Show();
        view.WinStreakBtn.Show();
        view.ToolboxTreasureBtn.Show();
        view.LuckySpinBtn.Show();
        view.BattlePassBtn.Show();
        Tween.After(this, SettleSeconds, Settle).InRealTime();
        EventManager.Instance.ShowBannerAd?.Invoke();
        LevelFlow.PrepareNextLevel();
    }

    public void PlayLevel()
    {
        // The view goes before the level's routine starts, so IsInMainMenu is already false in the
        // level. SettingManager relies on that to decide whether closing the settings resumes the
        // level's clock.
        ReleaseView();
        LevelFlow.GetNextLevelReady();
        StartRoutine(MainManager.PlayLevelRoutine());
    }

    protected override void OnStart()
    {
        // Both events can be raised while no home view is open. The handler returns at once then,
        // so the subscriptions can last as long as the manager does.
        EventManager.Instance.OnIAPItemPurchased += ShowSpecialBundleOffers;
        EventManager.Instance.OnSpecialBundlesUpdated += ShowSpecialBundleOffers;
    }

    protected override void OnDestroy()
    {
        // At teardown the event manager may be gone already, and then there is nothing to
        // unsubscribe from.
        EventManager.InstanceOrNone?.OnIAPItemPurchased -= ShowSpecialBundleOffers;
        EventManager.InstanceOrNone?.OnSpecialBundlesUpdated -= ShowSpecialBundleOffers;
    }

    private static void CloseBanner() => ButtonPress.AnswerWithHaptics(null, "[HOME] Click banner close");

    private static void OpenProfile() => ButtonPress.AnswerWithHaptics(PopupProfileManager.Instance.Show, "[HOME] Click profile");

    private void Settle()
    {
        canClick = true;
        TutorialManager.Instance.CheckAndTriggerRace();
        TutorialManager.Instance.CheckAndTriggerWinStreak();
        TutorialManager.Instance.CheckAndTriggerToolboxTreasure();
        // The offers look at what covers the screen at this moment, so the place of this call
        // among the tutorial checks matters. If they may not pop up now, OnUpdate tries again
        // later.
        ShowSpecialBundleOffers();
        TutorialManager.Instance.CheckAndTriggerBattlePass();
    }

    private void OpenSetting()
    {
        AudioManager.Instance.PlaySfxTapButton();
        if (canClick)
        {
            HapticManager.LightFeedback();
            SettingManager.Instance.ShowUI();
            Log.Info("[HOME] Click Setting button");
        }
    }

    private void OpenShop()
    {
        AudioManager.Instance.PlaySfxTapButton();
        if (canClick)
        {
            HapticManager.LightFeedback();
            ShopManager.Instance.ShowUI();
            Log.Info("[HOME] Click Heart/Coin button");
        }
    }

    private void Play()
    {
        AudioManager.Instance.PlaySfxTapButton();
        HapticManager.LightFeedback();
        // Sound and haptics have already answered the tap here, even a locked one. Settings and
        // shop give a locked tap the sound alone.
        if (!canClick)
        {
            return;
        }

        var core = GameCore.Instance;
        // MaxLevel itself can still be played: if it were 100, level 100 would start and level 101
        // would bring the notice. This comes before the heart check, so a player with no hearts
        // sees the notice too.
        if (core.CurrentLevel > GameCore.MaxLevel)
        {
            RatingManager.Instance.ShowLastLevelNotice();
        }
        else if (core.CurrentHeart > 0 || core.HasUnlimitHeart)
        {
            core.HideCity();
            PlayLevel();
        }
        else
        {
            PopupOutOfHeartManager.Instance.Show(null, null);
        }

        Log.Info("[HOME] Click Play button");
    }

    private void OpenCity()
    {
        ReleaseView();
        CityManager.Instance.Show();
    }

    private void ReleaseView()
    {
        // With no live view this only clears the field, so calling it twice does no harm.
        MainMenuUIIns?.Release();
        _mainMenuUI = null;
    }
}
