/// <summary>The race's managers and views.</summary>
internal static class RaceTemplates
{
    /// <summary>
    /// The managers open their views by type, as RaceTriggerManager does with RaceTriggerUI, so a
    /// new manager needs its view registered too.
    /// </summary>
    public static void Register()
    {
        GameTemplates.Manager<RaceManager>();
        GameTemplates.Manager<RaceTriggerManager>();
        GameTemplates.Manager<RaceRewardManager>();
        GameTemplates.View<RaceUI>();
        GameTemplates.View<RaceTriggerUI>();
        GameTemplates.View<RaceRewardUI>();
    }
}
