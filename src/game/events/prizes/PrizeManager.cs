/// <summary>Opens an event's prize screen, and pays its claim once however often the player presses.</summary>
/// <param name="claimLogLine">Logged at the press that pays.</param>
public abstract class PrizeManager<T>(string claimLogLine) : SingletonMono<T>
    where T : PrizeManager<T>
{
    private bool hasClaimReward;

    /// <summary>Shows the rewards and returns their claim, which the caller grants in the write that ends its event.</summary>
    protected RewardClaim Offer(PrizeUI view, List<RewardData> rewards)
    {
        var claim = new RewardClaim(rewards, TrackingReward);
        hasClaimReward = false;
        view.OnClaimPressed = () => Collect(claim, view);
        view.Show(rewards);
        return claim;
    }

    protected abstract void TrackingReward(RewardData data);

    /// <summary>The last reward has landed, and the screen can go.</summary>
    protected abstract void OnCollected();

    private void Collect(RewardClaim claim, PrizeUI view)
    {
        AudioManager.Instance.PlaySfxTapButton();
        if (!hasClaimReward)
        {
            hasClaimReward = true;
            claim.Collect(view.TriggerAnimClaim, OnCollected);
            Log.Info(claimLogLine);
        }
    }
}
