namespace Nimbral;

/// <summary>The city screen's view: the city's name, the shovels in hand, and the way home once they are spent.</summary>
public sealed partial class CityPhaseUI : UIController
{
    private Label _cityTxt = null!;
    private Label ShovelTxt = null!;
    private Node ItemObj = null!;
    private Node ContinueButtonObj = null!;
    private Node _backObj = null!;

    public Action? onContinuePressed { get; set; }

    public Action? onCloseBanner { get; set; }

    public void Show()
    {
        ShowShovels();
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    /// <summary>Called at every shovel spent, a frame apart while a finger is held down, and as the next city comes.</summary>
    public void ShowShovels()
    {
        var core = GameCore.Instance;
        _cityTxt.Text = GameCore.CONFIG.cityConfig.GetCityName(CityProgress.ShownCityId);
        ItemObj.IsActive = core.CurrentShovel > 0 && !CityProgress.IsEveryCityBuilt;
        ContinueButtonObj.IsActive = !ItemObj.IsActive;
        ShovelTxt.Text = $"{core.CurrentShovel}";
        if (core.CurrentShovel <= 0 && core.ShovelsUsed > 0)
        {
            TrackingManager.Instance.TrackResourceEvent(
                "sink", "n/a", "build", "shovel", core.ShovelsUsed, core.CurrentLevel, core.CurrentShovel);
            core.ShovelsUsed = 0;
        }
    }

    public void OnContinuePressed() => onContinuePressed?.Invoke();

    public void OnCloseBannerPressed() => onCloseBanner?.Invoke();
}
