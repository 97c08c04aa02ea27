namespace KnurlPilot.Workbench;

/// <summary>Works out what the player has earned from how the record moves on, without asking the code that pays.</summary>
internal sealed class Earnings
{
    private Progress? _last;

    private static GameConfig Config => GameCore.CONFIG;

    public static List<RewardData> RacePrize(int rank) => rank switch
    {
        0 => Config.raceConfig.Race1stReward,
        1 => Config.raceConfig.Race2ndReward,
        2 => Config.raceConfig.Race3rdReward,
        _ => [],
    };

    /// <summary>Adds what has been earned since the last call.</summary>
    /// <remarks>A streak that a given-up level breaks pays what it reached and left unclaimed, as its event's end does.</remarks>
    /// <param name="ended">The events that have ended, which may have begun again within the frame.</param>
    public void AddTo(Purse owed, GameCore core, List<object> ended)
    {
        var now = new Progress(
            core.CurrentCityId, core.ToolboxTreasureMilestone, core.NumberTTShovel, core.NumberWinStreak, core.ClaimedWinStreak,
            core.ClaimedBattlePass, core.ClaimedGoldBattlePass, core.BattlePassMilestone, core.NumberMap, core.HasPurchaseBP,
            core.CurrentRaceState == RaceState.PLAYING ? core.FinalRank : RecordUpgrades.NoRank, core.LevelTutorial);

        // A launch into a level opens its tutorial before the first call.
        var last = _last ?? now with { Tutorial = core.CurrentLevel - 1 };
        if (last != now || ended.Count > 0)
        {
            owed.Add(Between(last, now));
            owed.Add(ended.Contains(BattlePassEvent.Instance.TrackingName) ? LeftBySeason(last) : []);
            owed.Add(ended.Contains(ToolboxTreasureEvent.Instance.TrackingName) ? LeftByTreasure(last) : []);
            owed.Add(ended.Contains(WinStreakEvent.Instance.TrackingName) || now.Wins < last.Wins ? LeftByStreak(last) : []);
        }

        _last = now;
    }

    private static IEnumerable<RewardData> Between(Progress last, Progress now) =>
    [
        .. Passed(last.City, now.City).SelectMany(Config.cityConfig.GetRewardByCityId),
        .. Passed(last.Treasure, now.Treasure).Select(index => Config.toolboxTreasureConfig.Data[index].Reward),
        .. Marked(last.Streak, now.Streak)
            .SelectMany(wins => Config.winStreakConfig.Data.Single(row => row.WinStreak == wins).Rewards),
        .. Marked(last.Free, now.Free).SelectMany(index => Config.battlePassConfig.Data[index].Rewards),
        .. Marked(last.Gold, now.Gold).SelectMany(index => Config.battlePassConfig.Data[index].GoldRewards),
        .. now.RaceRank == RecordUpgrades.NoRank ? RacePrize(last.RaceRank) : [],
        .. now.Tutorial > last.Tutorial ? Gift(Config.tutorialConfig.GetTutorialByLevel(now.Tutorial)?.TutorialType) : [],
    ];

    private static IEnumerable<int> Passed(int from, int to) => Enumerable.Range(from, Math.Max(to - from, 0));

    private static IEnumerable<int> Marked(List<string> before, List<string> after) => after.Except(before).Select(int.Parse);

    private static List<RewardData> Gift(TutorialType? tutorial) => tutorial switch
    {
        TutorialType.BOOSTER_HOLE => [new(RewardData.RewardType.HOLE, GameCore.CONST.HOLE_AMOUNT)],
        TutorialType.BOOSTER_HAMMER => [new(RewardData.RewardType.HAMMER, GameCore.CONST.HAMMER_AMOUNT)],
        TutorialType.BOOSTER_TOOLBOX => [new(RewardData.RewardType.TOOLBOX, GameCore.CONST.TOOLBOX_AMOUNT)],
        _ => [],
    };

    private static IEnumerable<RewardData> LeftByTreasure(Progress treasure)
    {
        var bolts = treasure.Bolts;
        return Config.toolboxTreasureConfig.Data.Skip(treasure.Treasure)
            .TakeWhile(row => (bolts -= row.NumberShovel) >= 0).Select(row => row.Reward);
    }

    private static IEnumerable<RewardData> LeftByStreak(Progress streak) => Config.winStreakConfig.Data
        .Where(row => streak.Wins >= row.WinStreak && !streak.Streak.Contains($"{row.WinStreak}"))
        .SelectMany(row => row.Rewards);

    private static IEnumerable<RewardData> LeftBySeason(Progress season)
    {
        var reached = Config.battlePassConfig.Data.Index()
            .Where(row => row.Index < season.Milestone || (row.Index == season.Milestone && season.Maps >= row.Item.RequireMap));
        return
        [
            .. reached.Where(row => !season.Free.Contains($"{row.Index}")).SelectMany(row => row.Item.Rewards),
            .. reached.Where(row => season.HasGold && !season.Gold.Contains($"{row.Index}"))
                .SelectMany(row => row.Item.GoldRewards),
            new(RewardData.RewardType.COIN, (season.Milestone - 1) * BattlePassManager.ChestCoinsPerMilestone),
        ];
    }

    /// <summary>How far the player has come in everything that pays a reward.</summary>
    /// <remarks>The game replaces its lists of claim marks and never changes them, so they need no copying.</remarks>
    private readonly record struct Progress(
        int City, int Treasure, int Bolts, int Wins, List<string> Streak, List<string> Free, List<string> Gold, int Milestone,
        int Maps, bool HasGold, int RaceRank, int Tutorial);
}
