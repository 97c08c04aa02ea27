namespace Nimbral;

/// <summary>What a won or given-up level does to the live events that are running.</summary>
internal static class LiveEventProgress
{
    private const int LastPrizeRank = 2;

    private static GameCore Player => GameCore.Instance;

    private static bool IsWinStreakOn => IsOn(Player.WinStreakState, GameCore.CONFIG.winStreakConfig.LevelUnlock);

    /// <summary>Must run before the level counter moves on.</summary>
    public static void RecordWin()
    {
        AdvanceRace();
        if (IsWinStreakOn)
        {
            Player.NumberWinStreak++;
            Player.NeedTriggerWinStreakBtnAnim = true;
        }

        if (IsOn(Player.ToolboxTreasureState, GameCore.CONFIG.toolboxTreasureConfig.LevelUnlock))
        {
            Player.NumberTTShovel += Player.CurrentLevelBolt;
            Player.NeedTriggeTTBtnAnim = true;
        }

        AdvanceBattlePass();
    }

    public static void RecordGivingUp()
    {
        if (IsWinStreakOn)
        {
            Player.NumberWinStreak = 0;
            Player.ClaimedWinStreak = [];
        }
    }

    private static bool IsOn(CommonEventState state, int unlockLevel) =>
        state == CommonEventState.PLAYING && Player.CurrentLevel >= unlockLevel;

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

    private static void AdvanceBattlePass()
    {
        var pass = GameCore.CONFIG.battlePassConfig;
        var milestones = pass.Data;
        if (!IsOn(Player.BattlePassState, pass.LevelUnlock) || Player.BattlePassMilestone >= milestones.Count)
        {
            return;
        }

        Player.NumberMap++;
        Player.NeedTriggerBPBtnAnim = true;
        while (Player.BattlePassMilestone < milestones.Count && Player.NumberMap >= milestones[Player.BattlePassMilestone].RequireMap)
        {
            Player.NumberMap -= milestones[Player.BattlePassMilestone].RequireMap;
            Player.BattlePassMilestone++;
        }

        // A finished pass shows a full bar.
        if (Player.BattlePassMilestone == milestones.Count)
        {
            Player.NumberMap = milestones[^1].RequireMap;
        }
    }
}
