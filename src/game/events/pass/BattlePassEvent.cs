/// <summary>The battle pass's season: every won level is a map, and enough maps pass a milestone.</summary>
public sealed class BattlePassEvent() : TimedEvent("battlePass", "BATTLE PASS")
{
    public static readonly BattlePassEvent Instance = new();

    public override BattlePassConfig Config => GameCore.CONFIG.battlePassConfig;

    public override DateTime Now => GameCore.NOW_BATTLE_PASS;

    public override CommonEventState State { get => Core.BattlePassState; set => Core.BattlePassState = value; }

    public override DateTime EndTime { get => Core.BattlePassEndTime; set => Core.BattlePassEndTime = value; }

    public override string EndContext => $"battle_pass{Core.BattlePassMilestone}";

    public override string EndMessage => "[BATTLE PASS] Event Battle Pass END";

    /// <summary>The milestone that the player is working towards; none once all are passed.</summary>
    public BattlePassData? NextMilestone => Config.Data.ElementAtOrDefault(Core.BattlePassMilestone);

    /// <summary>How much of the way to the next milestone is done, from 0 to 1.</summary>
    public float Progress => NextMilestone is { RequireMap: > 0 } next ? Math.Min(1, (float)Core.NumberMap / next.RequireMap) : 1;

    public void CountWin()
    {
        if (!IsOpen || NextMilestone is null)
        {
            return;
        }

        Core.NumberMap++;
        Core.NeedTriggerBPBtnAnim = true;
        while (NextMilestone is { } next && Core.NumberMap >= next.RequireMap)
        {
            Core.NumberMap -= next.RequireMap;
            Advance(1);
        }
    }

    /// <summary>Passes milestones, as far as there are any. After the last one the bar stays full.</summary>
    public void Advance(int milestones)
    {
        Core.BattlePassMilestone = Math.Min(Core.BattlePassMilestone + milestones, Config.Data.Count);
        if (NextMilestone is null)
        {
            Core.NumberMap = Config.Data[^1].RequireMap;
        }
    }

    /// <summary>The ultimate pass can leave the player with all the maps of a milestone that no win has passed yet.</summary>
    public bool IsClaimable(int index) => index < Core.BattlePassMilestone
        || (index == Core.BattlePassMilestone && Core.NumberMap >= Config.Data[index].RequireMap);

    public bool IsClaimed(int index, bool isGold) =>
        (isGold ? Core.ClaimedGoldBattlePass : Core.ClaimedBattlePass).Contains($"{index}");

    /// <summary>How many lists of rewards the player could claim now, on the free track and, with the pass, the gold one.</summary>
    public int WaitingRewards => Enumerable.Range(0, Config.Data.Count).Where(IsClaimable)
        .Sum(index => (IsClaimed(index, isGold: false) ? 0 : 1) + (Core.HasPurchaseBP && !IsClaimed(index, isGold: true) ? 1 : 0));

    /// <summary>Marks a list as claimed and returns it, or nothing if it was claimed before. Pay it in the same write.</summary>
    public List<RewardData> Take(int index, bool isGold)
    {
        if (IsClaimed(index, isGold) || !IsClaimable(index) || (isGold && !Core.HasPurchaseBP))
        {
            return [];
        }

        if (isGold)
        {
            Core.ClaimedGoldBattlePass = [.. Core.ClaimedGoldBattlePass, $"{index}"];
            return Config.Data[index].GoldRewards;
        }

        Core.ClaimedBattlePass = [.. Core.ClaimedBattlePass, $"{index}"];
        return Config.Data[index].Rewards;
    }
}
