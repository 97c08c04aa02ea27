namespace Nimbral;

/// <summary>Opens a refill popup and plays its video; what a watched or a failed video leads to is the refill's own.</summary>
/// <param name="tag">What the refill's lines of the log begin with.</param>
public abstract class RefillManager<TSelf, TView>(string tag, string placement) : Singleton<TSelf>
    where TSelf : RefillManager<TSelf, TView>, new()
    where TView : RefillPopupUI
{
    /// <summary>
    /// The callbacks run after the popup has gone: the first after a refill, the second after its close button.
    /// </summary>
    public void Show(Action? okCallback, Action? closeCallback)
    {
        var popup = Views.Open<TView>();
        popup.onOkPressed = () =>
        {
            AudioManager.Instance.PlaySfxTapButton();
            EventManager.Instance.ShowRewardedAd?.Invoke(
                placement, Earn, () => PlayOut(popup, okCallback), () => Fail(popup), null);
            Log.Info($"{tag} Click Ok button");
        };
        popup.onClosePressed = () =>
        {
            AudioManager.Instance.PlaySfxTapButton();
            Log.Info($"{tag} Click Close button");
            popup.Close(closeCallback);
        };
        popup.Show();
    }

    /// <summary>Pays the refill, as soon as the video has earned it.</summary>
    protected abstract void Earn();

    /// <summary>
    /// Shows the refill once the ad has gone. The reward can arrive after the player has closed the popup, which is then left.
    /// </summary>
    protected abstract void PlayOut(TView popup, Action? okCallback);

    protected abstract void OnFailed(TView popup);

    protected void Report(RewardData refill)
    {
        Log.Info($"{tag}[RV] Add {refill.Type.ToString().ToLowerInvariant()}: {refill.Amount}");
        RewardTracking.Report(refill, "refill_rv");
    }

    protected static void CloseIfOpen(TView popup, Action? then)
    {
        if (popup.IsAlive)
        {
            popup.Close(then);
        }
    }

    private void Fail(TView popup)
    {
        OnFailed(popup);
        Log.Info($"{tag}[RV] Fail to show ads, click Ok button");
    }
}
