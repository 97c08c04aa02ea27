namespace Nimbral;

/// <summary>Opens the city screen, on which shovels are spent.</summary>
public sealed class CityManager : SingletonMono<CityManager>
{
    private CityPhaseUI? _cityPhaseUI;

    public bool CanBuild => _cityPhaseUI is { IsAlive: true };

    public void Show()
    {
        _cityPhaseUI = AppManager.Instance.ShowSafeTopUI<CityPhaseUI>("Nimbral/CityUI");
        UIManager.Instance.SetUIInteractable(true);
        _cityPhaseUI.onContinuePressed = Continue;
        _cityPhaseUI.onCloseBanner = CloseBanner;
        _cityPhaseUI.Show();
        GameCore.Instance.ShovelsUsed = 0;
    }

    public void UpdateCityUI()
    {
        if (CanBuild)
        {
            _cityPhaseUI!.Show();
        }
    }

    protected override void OnStart() => GameCore.Instance.OnShovelChange += UpdateCityUI;

    protected override void OnDestroy() => GameCore.InstanceOrNone?.OnShovelChange -= UpdateCityUI;

    private static void CloseBanner()
    {
        AudioManager.Instance.PlaySfxTapButton();
        HapticManager.LightFeedback();
        Log.Info("[CITY] Click banner close");
    }

    private void Continue()
    {
        AudioManager.Instance.PlaySfxTapButton();
        HapticManager.LightFeedback();
        _cityPhaseUI?.Release();
        _cityPhaseUI = null;
        MainMenuManager.Instance.ShowMainMenu();
        GameCore.Instance.WorldCtrl.HideAllConfetti();
        Log.Info("[CITY] Click continue button");
    }
}
