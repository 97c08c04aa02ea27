namespace Nimbral;

/// <summary>The one rule for what may open over the home screen, and over whatever is on show there, at a given moment.</summary>
/// <remarks>
/// Three things can stand over the home screen: a payout, from its opening until its last coin has landed on the bar; an offer
/// screen, until it has gone; and any other screen that covers it. A payout opens over an offer, since buying from it is what
/// brought the payout, but never over another payout, whose coins it would hide. An offer that the player asked for opens over
/// anything but a payout or another offer: over a payout it would hide the goods just given, and over an offer it would leave
/// two sets of live prices, one pushed under the other. What opens by itself, an offer not yet seen or a prompt such as an
/// event's introduction or a finished race's track, waits until nothing at all covers the home screen, since it is a full
/// screen that would hide what stands under it until the player left.
/// </remarks>
public static class HomeCover
{
    private static readonly Dictionary<Opening, Cover> KeptBackBy = new()
    {
        [Opening.Payout] = Cover.Payout,
        [Opening.AskedOffer] = Cover.Payout | Cover.Offer,
        [Opening.ByItself] = Cover.Payout | Cover.Offer | Cover.OtherScreen,
    };

    /// <summary>What wants to open.</summary>
    public enum Opening
    {
        /// <summary>A screen that hands rewards over.</summary>
        Payout,

        /// <summary>An offer screen that the player pressed a button for.</summary>
        AskedOffer,

        /// <summary>A screen that comes up unasked: an offer not yet seen, a tutorial's or an event's prompt.</summary>
        ByItself,
    }

    [Flags]
    private enum Cover
    {
        Payout = 1,
        Offer = 2,
        OtherScreen = 4,
    }

    /// <summary>Nothing that would be hidden by it, or that it would be hidden by, stands over the home screen now.</summary>
    public static bool MayOpen(Opening what) => !IsCovered(KeptBackBy[what]);

    // Each cover is asked of itself: an offer that is closing, or that stands on another layer than the home screen's, and
    // coins still flying once their popup has gone, cover the home screen all the same.
    private static bool IsCovered(Cover by) =>
        (by.HasFlag(Cover.Payout) && PayoutQueue.Current.IsHandingOver)
        || (by.HasFlag(Cover.Offer) && ShopManager.InstanceOrNone?.IsOfferOpen == true)
        || (by.HasFlag(Cover.OtherScreen) && MainMenuManager.InstanceOrNone?.IsWaiting != true);
}
