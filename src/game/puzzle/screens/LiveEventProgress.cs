namespace Nimbral;

/// <summary>What a won or given-up level does to the live events that are running.</summary>
internal static class LiveEventProgress
{
    private const int LastPrizeRank = 2;

    private static GameCore Player => GameCore.Instance;

    /// <summary>Must run before the level counter moves on.</summary>
    public static void RecordWin()
    {
        AdvanceRace();
        WinStreakEvent.Instance.CountWin();
        ToolboxTreasureEvent.Instance.CountWin();
        BattlePassEvent.Instance.CountWin();
    }

    public static void RecordGivingUp() => WinStreakEvent.Instance.Break();

    private static void AdvanceRace()
    {
        var finish = GameCore.CONFIG.raceConfig.RaceMaxStep;
        if (Player.CurrentRaceState != RaceState.PLAYING || Player.NumberRaceRewardLeft < 1 || Player.CurrentRaceStep >= finish)
        {
            return;
        }

        Player.CurrentRaceStep++;
        Player.NeedTriggeRaceBtnAnim = true;
        if (Player.CurrentRaceStep == finish)
        {
            Player.NumberRaceRewardLeft--;
            Player.FinalRank = LastPrizeRank - Player.NumberRaceRewardLeft;
        }
    }
}
