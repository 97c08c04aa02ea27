namespace Nimbral;

/// <summary>The managers and views of the home screen, the city and the popups around them.</summary>
internal static class HomeTemplates
{
    public static void Register()
    {
        GameTemplates.Manager<MainMenuManager>();
        GameTemplates.View<MainMenuUI>();
        GameTemplates.View<TopUI>();
        GameTemplates.View<DownContainerUI>();
        GameTemplates.Manager<CityManager>();
        GameTemplates.View<CityPhaseUI>("Nimbral/CityUI");
        GameTemplates.Manager<SettingManager>();
        GameTemplates.View<SettingUI>();
        GameTemplates.Manager<RatingManager>();
        GameTemplates.View<RatingUI>();
        GameTemplates.Manager<PopupProfileManager>();
        GameTemplates.View<PopupProfileUI>();
    }
}
