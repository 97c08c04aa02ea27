/// <summary>What the race's button, screens and rivals share: its hours, its prizes and the report of its end.</summary>
internal static class RaceRules
{
    public const string TrackingName = "race";

    /// <summary>Races run from this hour to midnight.</summary>
    public const int OpeningHour = 4;

    public static RaceConfig Config => GameCore.CONFIG.raceConfig;

    public static double SecondsUntilClosing => (Core.RaceStartTime.Date.AddDays(1) - GameCore.NOW_RACE).TotalSeconds;

    /// <summary>Negative once today's races have opened.</summary>
    public static double SecondsUntilOpening => (TimeSpan.FromHours(OpeningHour) - GameCore.NOW_RACE.TimeOfDay).TotalSeconds;

    public static bool HasPlayerArrived => Core.CurrentRaceStep >= Config.RaceMaxStep;

    /// <summary>A place on the podium keeps the race open past midnight, until its prize is paid.</summary>
    public static bool IsPrizeOwed => Core is { CurrentRaceState: RaceState.PLAYING, FinalRank: >= 0 };

    private static GameCore Core => GameCore.Instance;

    /// <summary>Moves the player one step, for as long as there is a prize to run for.</summary>
    public static void CountWin()
    {
        if (Core.CurrentRaceState != RaceState.PLAYING || Core.NumberRaceRewardLeft < 1 || HasPlayerArrived)
        {
            return;
        }

        Core.CurrentRaceStep++;
        Core.NeedTriggeRaceBtnAnim = true;
        if (HasPlayerArrived)
        {
            AwardPlace(rank => Core.FinalRank = rank);
        }
    }

    /// <summary>Gives the best place that is still open, if any is, to a racer who has arrived.</summary>
    public static void AwardPlace(Action<int> take)
    {
        if (Core.NumberRaceRewardLeft > 0)
        {
            // Taking the prize saves the record, so the place must be in it by then.
            take(RecordUpgrades.RacePrizes - Core.NumberRaceRewardLeft);
            Core.NumberRaceRewardLeft--;
        }
    }

    /// <summary>The prize of a place on the podium, counted from 0.</summary>
    public static List<RewardData> PrizeOf(int rank) => rank switch
    {
        0 => Config.Race1stReward,
        1 => Config.Race2ndReward,
        _ => Config.Race3rdReward,
    };

    /// <summary>Puts a place, counted from 0, into words counted from 1; without a place on the podium the text is empty.</summary>
    public static string DescribePlace(int rank, Func<int, string> describe)
    {
        if (rank is >= 0 and < RecordUpgrades.RacePrizes)
        {
            return describe(rank + 1);
        }

        Log.Error("[RACE] Something wrong!");
        return "";
    }

    public static void ReportEnd(string context = "lose")
    {
        TrackingManager.Instance.TrackingEventEnd(TrackingName, context);
        Log.Info("[Race] Event Race END");
    }

    public static void ReportOpenedWhileClosed() =>
        Log.Error($"[Race] Something wrong! RaceUI don't start with Racetate.{Core.CurrentRaceState}");
}
