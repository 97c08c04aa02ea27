namespace Nimbral;

partial class MainMenuManager
{
    private const int MostOffersAtOnce = 2;

    /// <summary>Gives each running offer its button, and pops up those that the player has not seen yet.</summary>
    public void ShowSpecialBundleOffers()
    {
        if (MainMenuUIIns is not { } view)
        {
            return;
        }

        view.DisableAllOfferBtns();
        var store = IAPManager.Instance;
        List<IAPBundle> unseen = [];
        foreach (var offer in store.SpecialBundleOffers)
        {
            // A saved offer can outlive its row in the product table.
            if (!Qualifies(offer) || store.GetIAPBundle(offer.BundleId) is not { } bundle)
            {
                continue;
            }

            if (!store.DidShowBundle(bundle.BundleId) && unseen.Count < MostOffersAtOnce)
            {
                unseen.Add(bundle);
                store.AddBundleShowHistory(bundle.BundleId);
            }

            if (offer.Type is SBundleType.Quantity or SBundleType.Loop)
            {
                var button = view.GetOfferBtnUI();
                button.Setup(bundle);
                button.Node.IsActive = true;
            }
        }

        if (unseen.Count > 0)
        {
            ShopManager.Instance.ShowOfferUI(unseen);
        }
    }

    private static bool Qualifies(SBundleOfferData offer) =>
        GameCore.Instance.CurrentLevel >= offer.Level
        && (offer.Type != SBundleType.Loop || IAPManager.Instance.IsLoopOfferActive(offer));
}
