/// <summary>Pays the prize of a race that the player finished on the podium, and then offers the next race.</summary>
public sealed class RaceRewardManager : SingletonMono<RaceRewardManager>
{
    private RaceRewardUI? _raceRewardUI;
    private bool hasClaimReward;

    public void Show(List<RewardData> rewards)
    {
        var claim = new RewardClaim(rewards, TrackingReward);
        var view = _raceRewardUI = AppManager.Instance.ShowSafeTopUI<RaceRewardUI>("Nimbral/RaceRewardUI");
        UIManager.Instance.SetUIInteractable(true);
        hasClaimReward = false;
        view.OnClaimPressed = () => Claim(claim, view);
        view.Show(rewards);
        RaceRules.ReportEnd(GetContext());

        // Ending the race forgets the player's place, so the prize must reach the disk with it.
        Prefs.WriteTogether(() =>
        {
            GameCore.Instance.CurrentRaceState = RaceState.NOT_JOIN;
            claim.Grant();
        });
    }

    private static string GetContext() => RaceRules.DescribePlace(place => $"win_{place}");

    private static void TrackingReward(RewardData data)
    {
        if (data.Type != RewardData.RewardType.UNLIMIT_HEART_TIME)
        {
            RewardTracking.Report(data, RaceRules.TrackingName);
        }
    }

    private void Claim(RewardClaim claim, RaceRewardUI view)
    {
        AudioManager.Instance.PlaySfxTapButton();
        if (!hasClaimReward)
        {
            hasClaimReward = true;
            claim.Collect(view.TriggerAnimClaim, OfferNextRace);
            Log.Info("[Race] Claim Race reward UI");
        }
    }

    private void OfferNextRace()
    {
        _raceRewardUI?.Release();
        _raceRewardUI = null;
        RaceManager.Instance.RaceUI?.Release();
        if (GameCore.Instance.CurrentRaceState != RaceState.END)
        {
            RaceTriggerManager.Instance.Show();
        }
    }
}
