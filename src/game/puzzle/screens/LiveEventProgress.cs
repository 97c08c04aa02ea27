namespace Nimbral;

/// <summary>What a won or given-up level does to the live events that are running.</summary>
internal static class LiveEventProgress
{
    /// <summary>Must run before the level counter moves on.</summary>
    public static void RecordWin()
    {
        RaceRules.CountWin();
        WinStreakEvent.Instance.CountWin();
        ToolboxTreasureEvent.Instance.CountWin();
        BattlePassEvent.Instance.CountWin();
    }

    public static void RecordGivingUp() => WinStreakEvent.Instance.Break();
}
