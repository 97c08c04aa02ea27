/*
 * Shows the shop and its special offers, and buys from both. Launch gives both shoots the same
 * level and coins. Purchase follows one order from the price button through the waiting view and
 * the sheet to the reward, then repeats it for another bundle. Offers shows bundles by name
 * through a local helper and ends with a purchase that leads on to the next step of a looping
 * offer.
 */
namespace KnurlPilot.Workbench;

/// <summary>The shop, a purchase from the press to the reward, and each kind of special offer.</summary>
internal static class ShopShots
{
    private const int HomeLevel = 11;

    public static IEnumerable<Shoot> All => [new("shop", Purchase), new("shop-offer", Offers)];

    private static void Purchase(GameDriver game, Action<string> snap)
    {
        Launch(game);
        ShopManager.Instance.ShowUI();
        game.Pass(0.5);
        snap("bundles");

        // Scrolls to the bottom, where the coin packs are; a frame must pass before the picture
        // shows it.
        game.Find<IAPShopUI>()!.Node.FindBelow<ScrollView>()!.NormalizedPosition = 0;
        game.Step();
        snap("coins");

        game.TapPrice("$7.99");
        game.Pass(1);
        snap("wait");

        game.Pass(1);
        snap("sheet");

        game.ConfirmPurchase();
        snap("reward");

        game.Tap("OK");
        // The reward popup must be gone before the next price is tapped, or it would still cover
        // the shop.
        game.PassUntil(() => game.Find<PopupRewardUI>() is null, "the reward popup to close");
        game.TapPrice("$14.99");
        game.ConfirmPurchase();
        snap("reward-hearts");
    }

    private static void Offers(GameDriver game, Action<string> snap)
    {
        Launch(game);
        void Offer(string state, params string[] names)
        {
            // Bundles come in the order of IAPBundles, not in that of the names, and a name
            // without a bundle is left out silently.
            ShopManager.Instance.ShowOfferUI(IAPManager.Instance.IAPBundles.FindAll(row => names.Contains(row.BundleName)));
            game.Pass(0.5);
            snap(state);
            // Closes one popup per name, so "two" taps Close twice; each name must therefore have
            // brought up its own offer.
            Array.ForEach(names, _ => game.Tap("Close"));
            game.Pass(0.5);
        }

        Offer("quantity", "STARTER GIFT");
        Offer("time", "DASH DEAL");
        Offer("loop", "DAILY BOOST");
        Offer("two", "DAILY BOOST", "MASTER CART");

        var iap = IAPManager.Instance;
        // Moves the end of the deal to 545 after the present, so that the same offer is drawn with
        // little time left.
        iap.SetSpecialBundleEndTime(iap.IAPBundles.Find(row => row.BundleName == "DASH DEAL")!.BundleId, IAPManager.Now + 545);
        Offer("time-minutes", "DASH DEAL");

        // Not shown through Offer, because that would close the popup which the purchase below
        // needs.
        ShopManager.Instance.ShowOfferUI(iap.IAPBundles.FindAll(row => row.BundleName == "DAILY BOOST"));
        game.Pass(0.5);
        game.TapPrice("$1.49");
        game.ConfirmPurchase();
        game.Tap("OK");
        game.PassUntil(() => game.Find<PopupRewardUI>() is null, "the reward popup to close");
        game.Pass(3);
        snap("loop-bought");
    }

    private static void Launch(GameDriver game) =>
        game.Launch(record => (record.CurrentLevel, record.CurrentCoin) = (HomeLevel, 340)).Pass(1);
}
