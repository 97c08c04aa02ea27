namespace Nimbral;

/// <summary>The managers and views of ads and analytics.</summary>
internal static class GameOpsTemplates
{
    public static void Register()
    {
        GameTemplates.Manager<EventManager>();
        GameTemplates.Manager<AdManager>();
        GameTemplates.Manager<TrackingManager>();
        GameTemplates.Manager<PopupShowInterstitialManager>();
        GameTemplates.View<PopupShowInterstitialUI>();
    }
}
