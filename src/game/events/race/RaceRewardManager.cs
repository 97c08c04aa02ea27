/// <summary>Pays the prize of a race that the player finished on the podium, and then offers the next race.</summary>
public sealed class RaceRewardManager() : PrizeManager<RaceRewardManager, RaceRewardUI>("[Race] Claim Race reward UI")
{
    public void Show(List<RewardData> rewards)
    {
        RaceRules.ReportEnd(GetContext());

        // Ending the race forgets the player's place, so the prize must reach the disk with it.
        Prefs.WriteTogether(() =>
        {
            Offer(rewards);
            GameCore.Instance.CurrentRaceState = RaceState.NOT_JOIN;
        });
    }

    protected override void TrackingReward(RewardData data)
    {
        if (data.Type != RewardData.RewardType.UNLIMIT_HEART_TIME)
        {
            RewardTracking.Report(data, RaceRules.TrackingName);
        }
    }

    protected override void OnCollected()
    {
        RaceManager.Instance.RaceUI?.Release();
        if (GameCore.Instance.CurrentRaceState != RaceState.END)
        {
            RaceTriggerManager.Instance.Show();
        }
    }

    private static string GetContext() => RaceRules.DescribePlace(place => $"win_{place}");
}
