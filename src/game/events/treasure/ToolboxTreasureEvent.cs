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

    /// <summary>Counts the current level's bolts, so it comes before the level counter moves on. The home screen pays.</summary>
    public void CountWin()
    {
        if (IsOpen)
        {
            Core.NumberTTShovel += Core.CurrentLevelBolt;
            Core.NeedTriggeTTBtnAnim = true;
        }
    }
}
