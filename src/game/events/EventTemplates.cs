/// <summary>The managers and views of the battle pass, the toolbox treasure and the win streak.</summary>
internal static class EventTemplates
{
    public static void Register()
    {
        GameTemplates.Manager<BattlePassManager>();
        GameTemplates.Manager<BattlePassRewardManager>();
        GameTemplates.Manager<PopupBattlePassManager>();
        GameTemplates.Manager<ToolboxTreasureManager>();
        GameTemplates.Manager<WinStreakManager>();
        GameTemplates.View<BattlePassUI>();
        GameTemplates.View<BattlePassRewardUI>();
        GameTemplates.View<PopupBattlePassUI>();
        GameTemplates.View<ToolboxTreasureUI>();
        GameTemplates.View<WinStreakUI>();
    }
}
