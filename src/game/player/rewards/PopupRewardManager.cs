namespace Nimbral;

/// <summary>
/// Shows rewards in the shared popup, grants them once it is open, and flies them to the bars on the player's OK.
/// </summary>
public sealed class PopupRewardManager : Singleton<PopupRewardManager>
{
    /// <summary>The source whose reward also moves the player on to the next city.</summary>
    public const string CitySource = "city_rwd";

    /// <summary>A claim that is reported as the popup reports its rewards.</summary>
    public static RewardClaim ClaimOf(List<RewardData> rewards, string source) =>
        new(rewards, new RewardReport(source));

    /// <summary>Rewards that come while another payout is on show get their own turn after it.</summary>
    /// <param name="source">Where analytics is told that the rewards came from.</param>
    public void Show(List<RewardData> rewards, string source, string title)
    {
        var claim = ClaimOf(rewards, source);

        // A city stays finished until its reward is granted, so it would offer the reward again itself.
        if (source != CitySource)
        {
            claim.Promise();
        }

        Show(claim, source, title);
    }

    /// <summary>Shows rewards that were promised ahead of their popup, as a wheel's prize is while the wheel turns.</summary>
    public void Show(RewardClaim claim, string source, string title) =>
        PayoutQueue.Current.Enqueue(() => Open(new Showing(claim, source, title)));

    private static void Grant(Showing showing)
    {
        if (showing.Claim.IsGranted)
        {
            return;
        }

        Prefs.WriteTogether(() =>
        {
            showing.Claim.Grant();
            if (showing.Source == CitySource)
            {
                CompleteCity();
            }
        });
    }

    private static void CompleteCity()
    {
        var (core, cities) = (GameCore.Instance, GameCore.CONFIG.cityConfig);
        var next = core.CurrentCityId + 1;
        if (next < cities.GetListCityData().Count)
        {
            core.CurrentBuildingLeftoverShovel = cities.GetBuildingRequirementById(next, 0);
        }

        core.CurrentBuildingId = 0;
        TrackingManager.Instance.TrackingCityOrdinal(next);
        core.CurrentCityId = next;
    }

    private PopupRewardUI Open(Showing showing)
    {
        var popup = Views.Open<PopupRewardUI>();
        popup.onFinishShowing = () => Grant(showing);
        popup.onOkPressed = () =>
        {
            AudioManager.Instance.PlaySfxTapButton();

            // The button is live while the popup is still opening.
            Grant(showing);
            if (showing.Claim.IsCollected)
            {
                return;
            }

            // The popup goes at once, so that the player can press on while the rewards fly, and its bars hold the turn
            // until the last lands, so that no payout, offer or prompt opens over them.
            var bars = popup.LeaveBarsBehind();
            PayoutQueue.Current.PassOn(popup, bars);
            popup.Close();
            showing.Claim.Collect(popup.TriggerAnimClaim, () => Landed(bars));
        };
        popup.ShowUI([.. showing.Claim.Rewards], showing.Title);
        return popup;
    }

    private static void Landed(ClaimBars bars)
    {
        GameCore.Instance.OnShovelChange?.Invoke();
        bars.GoAfterLanding(() => PayoutQueue.Current.Done(bars));
    }

    /// <summary>One turn of the popup.</summary>
    private sealed record Showing(RewardClaim Claim, string Source, string Title);
}
