/*
 * Registers with GameTemplates the shop's manager and the views that ShopManager opens by type.
 */
namespace Nimbral;

/// <summary>The shop's manager and views.</summary>
internal static class ShopTemplates
{
    public static void Register()
    {
        GameTemplates.Manager<ShopManager>();
        GameTemplates.View<IAPShopUI>();
        GameTemplates.View<IAPOfferUI>();
        GameTemplates.View<IAPLoadingUI>();
    }
}
