namespace Nimbral;

/// <summary>The view of the offer of a heart for a video.</summary>
public sealed class PopupOutOfHeartUI : RefillPopupUI
{
    protected override string content => "WAIT FOR HEART OR\nWATCH A SHORT VIDEO\nFOR {0} HEART?";

    protected override int RefillValue => GameCore.CONST.OUT_OF_HEART_VALUE;

    protected override Node Build() => Offer("OUT OF HEARTS", Kit.Picture(Art.BrokenHeart, 280));
}
