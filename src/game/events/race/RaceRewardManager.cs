/// <summary>Pays the prize of a race that the player finished on the podium, and then offers the next race.</summary>
public sealed class RaceRewardManager() : PrizeManager<RaceRewardManager, RaceRewardUI>("[Race] Claim Race reward UI")
{
    public void Show(List<RewardData> rewards)
    {
        var rank = GameCore.Instance.FinalRank;
        RaceRules.ReportEnd(RaceRules.DescribePlace(rank, place => $"win_{place}"));

        // Ending the race forgets the player's place, so the prize must reach the disk with it, and its screen, which may
        // wait behind another payout, is told the place.
        Prefs.WriteTogether(() =>
        {
            Offer(rewards, view => view.Rank = rank);
            GameCore.Instance.CurrentRaceState = RaceState.NOT_JOIN;
        });
    }

    protected override RewardReport Report { get; } = new(RaceRules.TrackingName, RewardData.RewardType.UNLIMIT_HEART_TIME);

    protected override void OnCollected()
    {
        RaceManager.Instance.RaceUI?.Release();
        if (GameCore.Instance.CurrentRaceState != RaceState.END)
        {
            RaceTriggerManager.Instance.Show();
        }
    }
}
