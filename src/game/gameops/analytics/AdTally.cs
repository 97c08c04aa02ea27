namespace Korvane.GameOps;

/// <summary>How many ads of one format were seen today, and what that format has earned since the install.</summary>
internal sealed class AdTally(string format, string todayKey, string earnedKey)
{
    private const string TotalEarnedKey = "AD_CUM_SUM_VALUE_USD";

    /// <summary>The US dollars of all formats together.</summary>
    public static float TotalEarned => Prefs.GetFloat(TotalEarnedKey);

    public string Format => format;

    public int Today { get; private set; } = Prefs.GetInt(todayKey);

    /// <summary>
    /// An ad is reported several times, each with the count from before it; only the first report finds that unchanged.
    /// </summary>
    public AdTally Counting(int numberBeforeAd)
    {
        if (numberBeforeAd == Today)
        {
            Today++;
        }

        return this;
    }

    public void KeepToday() => Prefs.SetInt(todayKey, Today);

    public void ResetToday()
    {
        Today = 0;
        KeepToday();
    }

    public void Earn(float dollars)
    {
        Prefs.SetFloat(earnedKey, Prefs.GetFloat(earnedKey) + dollars);
        Prefs.SetFloat(TotalEarnedKey, TotalEarned + dollars);
    }
}
