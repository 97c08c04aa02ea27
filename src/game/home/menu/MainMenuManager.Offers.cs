namespace Nimbral;

partial class MainMenuManager
{
    private const int MostOffersAtOnce = 2;

    /// <summary>An offer became new while something covered the home screen, and waits to pop up until nothing does.</summary>
    private bool _offersWaiting;

    /// <summary>Gives each running offer its button, and pops up those that the player has not seen yet.</summary>
    /// <remarks>A purchase can make an offer due while its reward is being handed over, or while the screen it was made on is
    /// still open, and another offer can be on show: nothing pops up over those, so a new offer waits until the home screen is
    /// the player's again.</remarks>
    public void ShowSpecialBundleOffers()
    {
        if (MainMenuUIIns is not { } view)
        {
            return;
        }

        view.DisableAllOfferBtns();
        var store = IAPManager.Instance;
        var mayPopUp = MayPopUp;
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
            }

            if (offer.Type is SBundleType.Quantity or SBundleType.Loop)
            {
                var button = view.GetOfferBtnUI();
                button.Setup(bundle);
                button.Node.IsActive = true;
            }
        }

        _offersWaiting = unseen.Count > 0 && !mayPopUp;
        if (unseen.Count > 0 && mayPopUp)
        {
            unseen.ForEach(bundle => store.AddBundleShowHistory(bundle.BundleId));
            ShopManager.Instance.ShowOfferUI(unseen);
        }
    }

    protected override void OnUpdate()
    {
        if (_offersWaiting && MayPopUp)
        {
            ShowSpecialBundleOffers();
        }
    }

    private static bool MayPopUp => HomeCover.MayOpen(HomeCover.Opening.ByItself);

    private static bool Qualifies(SBundleOfferData offer) =>
        GameCore.Instance.CurrentLevel >= offer.Level
        && (offer.Type != SBundleType.Loop || IAPManager.Instance.IsLoopOfferActive(offer));
}
