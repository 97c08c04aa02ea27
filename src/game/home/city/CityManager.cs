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
        _cityPhaseUI.onContinuePressed = () => ButtonPress.AnswerWithHaptics(Continue, "[CITY] Click continue button");
        _cityPhaseUI.onCloseBanner = CloseBanner;
        _cityPhaseUI.Show();
        GameCore.Instance.ShovelsUsed = 0;
    }

    public void UpdateCityUI()
    {
        if (CanBuild)
        {
            _cityPhaseUI!.ShowShovels();
        }
    }

    // A finished city's reward moves the world on to the next city while the popup is still open, and the name goes with it.
    protected override void OnStart()
    {
        GameCore.Instance.OnShovelChange += UpdateCityUI;
        GameCore.Instance.OnCurrentCityChange += UpdateCityUI;
    }

    protected override void OnDestroy()
    {
        if (GameCore.InstanceOrNone is { } core)
        {
            core.OnShovelChange -= UpdateCityUI;
            core.OnCurrentCityChange -= UpdateCityUI;
        }
    }

    private static void CloseBanner() => ButtonPress.AnswerWithHaptics(null, "[CITY] Click banner close");

    private void Continue()
    {
        _cityPhaseUI?.Release();
        _cityPhaseUI = null;
        MainMenuManager.Instance.ShowMainMenu();
        GameCore.Instance.WorldCtrl.HideAllConfetti();
    }
}
