namespace Nimbral;

/// <summary>What the screens need to know about a level's countdown.</summary>
internal static class LevelClock
{
    public static bool IsTimed => GameCore.Instance.CurrentLevelDifficulty is LevelDifficulty.Time or LevelDifficulty.TimeHard;

    /// <summary>Minutes and whole seconds, as "01:30".</summary>
    public static string Text(float seconds) => $@"{TimeSpan.FromSeconds(Math.Max((int)seconds, 0)):mm\:ss}";
}
