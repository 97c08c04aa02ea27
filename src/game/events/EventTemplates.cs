/// <summary>The managers and views of the five live events.</summary>
internal static class EventTemplates
{
    /// <summary>
    /// Managers and views pair up by name, as RaceManager does with RaceUI, so a screen added to
    /// one group needs its partner in the other. Five events make nine pairs: three each for the
    /// battle pass and the race, and one for each of the rest.
    /// </summary>
    public static void Register()
    {
        GameTemplates.Manager<BattlePassManager>();
        GameTemplates.Manager<BattlePassRewardManager>();
        GameTemplates.Manager<PopupBattlePassManager>();
        GameTemplates.Manager<ToolboxTreasureManager>();
        GameTemplates.Manager<WinStreakManager>();
        GameTemplates.Manager<LuckySpinManager>();
        GameTemplates.Manager<RaceManager>();
        GameTemplates.Manager<RaceTriggerManager>();
        GameTemplates.Manager<RaceRewardManager>();
        GameTemplates.View<BattlePassUI>();
        GameTemplates.View<BattlePassRewardUI>();
        GameTemplates.View<PopupBattlePassUI>();
        GameTemplates.View<ToolboxTreasureUI>();
        GameTemplates.View<WinStreakUI>();
        GameTemplates.View<LuckySpinUI>();
        GameTemplates.View<RaceUI>();
        GameTemplates.View<RaceTriggerUI>();
        GameTemplates.View<RaceRewardUI>();
    }
}
