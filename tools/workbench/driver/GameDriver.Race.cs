namespace KnurlPilot.Workbench;

partial class GameDriver
{
    /// <summary>Launches at home in a running race, whose rivals rest at their steps; no progress has been seen yet.</summary>
    /// <param name="playerStep">At the goal, the player has arrived after the rivals who stand there.</param>
    /// <param name="rivalSteps">Of the first rivals; the others are at the start.</param>
    public GameDriver LaunchInRace(int playerStep, params int[] rivalSteps) =>
        LaunchWithTimedEvents(record => JoinRace(record, playerStep, rivalSteps));

    internal static void JoinRace(UserProfileData record, int playerStep, params int[] rivalSteps)
    {
        var goal = RaceConfig.Load().RaceMaxStep;
        int RankAt(int step) => step == goal && record.NumberRaceRewardLeft > 0
            ? RecordUpgrades.RacePrizes - record.NumberRaceRewardLeft--
            : RecordUpgrades.NoRank;

        (record.CurrentRaceState, record.IsFirstRace) = (RaceState.PLAYING, false);
        record.NumberRaceRewardLeft = RecordUpgrades.RacePrizes;
        record.RaceBots =
        [
            .. Enumerable.Range(0, RaceConfig.BotCount).Select(index => new RaceBotData
            {
                AvatarId = index + 1,
                BotStep = rivalSteps.ElementAtOrDefault(index),
                FinalRank = RankAt(rivalSteps.ElementAtOrDefault(index)),
                NextStepTime = Clock.NowWithOffset.AddDays(1).ToUnixTimeSeconds(),
            }),
        ];
        (record.CurrentRaceStep, record.OldRaceStep, record.FinalRank) = (playerStep, 0, RankAt(playerStep));
    }
}
