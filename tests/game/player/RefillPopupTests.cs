/*
 * Checks the popups that offer hearts or coins for watching a video. Each test opens one through
 * Offer, plays, fails or delays the ad, then compares the item's quantity with the callbacks noted
 * in _outcomes. xUnit builds a new instance for each case, so the launch and the list start
 * afresh.
 */
namespace KnurlPilot.Tests;

public sealed class RefillPopupTests : PlayerTest
{
    private readonly List<string> _outcomes = [];

    public RefillPopupTests() => Launch(record => record.CurrentHeart = 0);

    [Theory]
    [InlineData(ItemId.Heart)]
    [InlineData(ItemId.Coin)]
    public void AWatchedVideoRefillsOnceAndClosesThePopup(ItemId item)
    {
        Game.WaitForAds();
        Offer(item);
        var watch = Game.WaitForControl("WATCH").Node;
        Game.Tap(watch);
        // The second tap on the same node must not lead to a second payment.
        Game.Tap(watch);
        Game.WatchAd();
        Assert.Null(Game.FindControl("WATCH"));

        Game.PassUntil(() => Game.Find<RefillPopupUI>() is null);

        Assert.Equal(["refilled"], _outcomes);
        var refill = item == ItemId.Heart ? GameCore.CONST.OUT_OF_HEART_VALUE : GameCore.CONST.OUT_OF_COIN_VALUE;
        Assert.Equal(refill, Core.GetQuantity(item));
        Assert.Single(Game.EventsNamed("earn_virtual_currency"));
    }

    /// <summary>
    /// After a failure the heart popup closes while the coin popup stays open, and neither runs a
    /// callback.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Heart, false)]
    [InlineData(ItemId.Coin, true)]
    public void AVideoThatFailsIsReportedAndPaysNothing(ItemId item, bool staysOpen)
    {
        EventManager.Instance.ShowRewardedAd = (_, _, _, onFailure, _) => onFailure!();
        Offer(item);

        Game.Tap("WATCH");
        Game.PassUntil(() => Game.Shows("Video is not ready"));

        Assert.Equal(staysOpen, Game.Find<RefillPopupUI>() is not null);
        Assert.Equal(0, Core.GetQuantity(item));
        Assert.Empty(_outcomes);
    }

    [Theory]
    [InlineData(ItemId.Heart)]
    [InlineData(ItemId.Coin)]
    public void ARewardThatArrivesAfterThePopupWasClosedIsStillPaid(ItemId item)
    {
        Action? pay = null;
        // Joined delegates run in order, so calling pay later reports the reward first and then
        // the end of the video.
        EventManager.Instance.ShowRewardedAd = (_, onEarned, onPlayOut, _, _) => pay = onEarned + onPlayOut;
        Offer(item);
        Game.Tap("WATCH");
        Game.Tap("Close");
        Game.Pass(0.5);

        pay!();
        Game.Pass(2);

        Assert.True(Core.GetQuantity(item) > 0);
        // The late payment must not add "refilled" after "closed".
        Assert.Equal(["closed"], _outcomes);
    }

    private void Offer(ItemId item)
    {
        Action<Action, Action> show =
            item == ItemId.Heart ? PopupOutOfHeartManager.Instance.Show : PopupOutOfCoinManager.Instance.Show;
        show(() => _outcomes.Add("refilled"), () => _outcomes.Add("closed"));
    }
}
