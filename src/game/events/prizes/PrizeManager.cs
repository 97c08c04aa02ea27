/// <summary>Opens an event's prize screen in its turn among the payouts, and pays its claim once.</summary>
/// <param name="claimLogLine">Logged at the press that pays.</param>
public abstract class PrizeManager<T, TView>(string claimLogLine) : SingletonMono<T>
    where T : PrizeManager<T, TView>
    where TView : PrizeUI
{
    /// <summary>
    /// Promises the rewards, so call it in the write that ends the event. Their screen opens after any payout that is on show,
    /// and grants them as it opens, so that what is paid is on screen when it is paid.
    /// </summary>
    /// <param name="prepare">Tells the screen, as it opens, what it must show beside the rewards.</param>
    protected RewardClaim Offer(List<RewardData> rewards, Action<TView>? prepare = null)
    {
        var claim = new RewardClaim(rewards, Report);
        claim.Promise();
        PayoutQueue.Current.Enqueue(() => Open(claim, prepare));
        return claim;
    }

    /// <summary>What analytics hears of the prize as it is granted.</summary>
    protected abstract RewardReport Report { get; }

    /// <summary>The last reward has landed, and the screen has gone.</summary>
    protected virtual void OnCollected()
    {
    }

    private TView Open(RewardClaim claim, Action<TView>? prepare)
    {
        // The flag is the screen's own, so that a press repeated on one prize's screen pays nothing of the next prize.
        var view = Views.OpenWithInput<TView>();
        prepare?.Invoke(view);
        var hasClaimReward = false;
        view.OnClaimPressed = () =>
        {
            AudioManager.Instance.PlaySfxTapButton();
            if (!hasClaimReward)
            {
                hasClaimReward = true;
                claim.Collect(view.TriggerAnimClaim, () => Collected(view));
                Log.Info(claimLogLine);
            }
        };
        view.Show([.. claim.Rewards]);
        claim.Grant();
        return view;
    }

    private void Collected(TView view)
    {
        view.Release();
        OnCollected();
        PayoutQueue.Current.Done(view);
    }
}
