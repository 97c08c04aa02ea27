/*
 * Adds the hearts as soon as the video has earned them, and closes the popup once the ad has gone.
 */
namespace Nimbral;

/// <summary>Offers hearts for a video.</summary>
public sealed class PopupOutOfHeartManager()
    : RefillManager<PopupOutOfHeartManager, PopupOutOfHeartUI>("[OUT OF HEART]", AdsPlacement.RewardHeart)
{
    protected override void Earn()
    {
        var hearts = new RewardData(RewardData.RewardType.HEART, GameCore.CONST.OUT_OF_HEART_VALUE);
        GameCore.Instance.AddReward(hearts);
        Report(hearts);
    }

    protected override void PlayOut(PopupOutOfHeartUI popup, Action? okCallback) => CloseIfOpen(popup, okCallback);

    /// <summary>
    /// The notice is the popup's closing callback, so it does not appear if the popup is already
    /// gone.
    /// </summary>
    protected override void OnFailed(PopupOutOfHeartUI popup) =>
        CloseIfOpen(popup, PopupConfirmManager.Instance.ShowVideoNotReady);
}
