/// <summary>Pieces of text that go with the configuration records.</summary>
public static class ConfigString
{
    public const string Slash = "/";
    public const string Percent = "%";
    public const string PercentValuable = "% VALUABLE";

    /// <summary>The formulas of <see cref="Config"/>.</summary>
    public static class TypeConfig
    {
        public const string Curved = "Curved";
        public const string Function1 = "y = A * B ^ (x+i) + C";
        public const string Function2 = "y = A * x^2 + B*x + C";
        public const string Function3 = "y = Ax + B";
    }

    /// <summary>The texts of a level race.</summary>
    public static class EventLevelRace
    {
        public const string BeforeLevel = "Be the first to finish level ";
        public const string AfterLevel = " and win the grand prize!";
        public const string Finished = "Finished";
    }

    /// <summary>The texts of a tournament.</summary>
    public static class Tournament
    {
        public const string RankSuffix = "TH";
    }

    /// <summary>The texts of a daily task.</summary>
    public static class DailyTask
    {
        public const string BeforeCount = "Collect ";
        public const string AfterCount = " Foods";
    }
}
