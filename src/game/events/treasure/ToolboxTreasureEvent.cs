/// <summary>The toolbox treasure: the bolts of won levels fill one milestone after another.</summary>
public sealed class ToolboxTreasureEvent() : TimedEvent("toolboxTreasure", "TOOLBOX TREASURE")
{
    public static readonly ToolboxTreasureEvent Instance = new();

    public override ToolboxTreasureConfig Config => GameCore.CONFIG.toolboxTreasureConfig;

    public override DateTime Now => GameCore.NOW_TOOLBOX_TREASURE;

    public override CommonEventState State { get => Core.ToolboxTreasureState; set => Core.ToolboxTreasureState = value; }

    public override DateTime EndTime { get => Core.ToolboxTreasureEndTime; set => Core.ToolboxTreasureEndTime = value; }

    public override string EndContext => $"toolbox_treasure_{Core.ToolboxTreasureMilestone}";

    public override string EndMessage => "[Toolbox Treasure] Event Toolbox Treasure END";

    /// <summary>The milestone that is being filled; none once all are paid.</summary>
    public ToolboxTreasureData? NextMilestone => Config.Data.ElementAtOrDefault(Core.ToolboxTreasureMilestone);

    public bool IsMilestoneDue => NextMilestone is { } next && Core.NumberTTShovel >= next.NumberShovel;

    /// <summary>Counts the current level's bolts, so it comes before the level counter moves on. The home screen pays.</summary>
    public void CountWin()
    {
        if (IsOpen)
        {
            Core.NumberTTShovel += Core.CurrentLevelBolt;
            Core.NeedTriggeTTBtnAnim = true;
        }
    }

    /// <summary>Moves past a reached milestone and returns its reward. Pay it in the same write.</summary>
    public RewardData Take(ToolboxTreasureData milestone)
    {
        Core.ToolboxTreasureMilestone++;
        Core.OldTTShovel = 0;
        Core.TempNumberTTShovel -= milestone.NumberShovel;
        return milestone.Reward;
    }

    /// <summary>Takes every milestone that is reached, and returns the rewards, each kind once.</summary>
    public List<RewardData> TakeAllDue()
    {
        List<RewardData> rewards = [];
        while (IsMilestoneDue)
        {
            rewards.Add(Take(NextMilestone!));
        }

        return RewardData.Merged(rewards);
    }
}
