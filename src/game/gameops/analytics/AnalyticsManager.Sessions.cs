/*
 * Counts sessions and finished matches, measures how long the player has been around, and turns
 * chosen counts into events. Start fixes FirstOpenDate first, because the retention and session
 * checks are measured from it. Pausing or quitting stores the moment of leaving, and a later
 * launch or resume compares against it to decide whether a new session has begun. The counts live
 * in the preference store through StoredCount, so they carry on across launches.
 */
using Korvane.Common;

namespace Korvane.GameOps;

partial class AnalyticsManager
{
    private const string FirstOpenKey = "FIRST_OPEN_DATE_APPSFLYER";
    private const string LastOpenDateKey = "LAST_OPEN_DATE";
    private const string BackgroundTimeKey = "ENTER_BACKGROUND_START_TIME";
    private const int LoyalSession = 3;

    /// <summary>
    /// Only a launch or date change on exactly such a day counts: a player who is away on day 3 and
    /// returns on day 4 gets no day 3 event.
    /// </summary>
    private static readonly int[] RetentionDays = [1, 3, 7, 14, 21, 28, 30];
    private static readonly int[] MilestoneSessions = [10, 15, 20];

    // A second session counts for "day N" until that day, counted from the first launch, is over.
    private static readonly int[] SecondSessionDays = [1, 2];

    /// <summary>
    /// Keyed by total finished matches. A key of 2 would never be reached, because
    /// LogFinishedGameCount handles that count earlier.
    /// </summary>
    private static readonly Dictionary<int, string> MatchMilestones = new()
    {
        [3] = "finish_3rd_game",
        [5] = "finish_5th_games",
        [10] = "finish_10th_games",
    };

    private readonly StoredCount _sessionCount = new("SESSION_COUNT");
    private readonly StoredCount _matchCount = new("MATCH_COUNT");
    private readonly StoredCount _dayMatchCount = new("DAY_MATCH_COUNT");

    /// <summary>In UTC.</summary>
    public DateTime FirstOpenDate { get; private set; }

    /// <summary>Whole UTC calendar days since the first launch.</summary>
    public int RetainedDays { get; private set; }

    public int SessionCount => _sessionCount.Value;

    public int MatchCount => _matchCount.Value;

    public int DayMatchCount { get => _dayMatchCount.Value; set => _dayMatchCount.Value = value; }

    /// <summary>
    /// Elapsed time with a fraction, unlike RetainedDays. Two hours after a first launch at 23:00
    /// UTC this is about 0.08, while RetainedDays is already 1.
    /// </summary>
    private double DaysSinceFirstOpen => (Clock.UtcNow - FirstOpenDate).TotalDays;

    public void LogTutorialFinished() => TrackUAEvent("finish_tutorial");

    public void LogFinishedGameCount()
    {
        DayMatchCount++;
        // The count is raised before the switch, so the cases see the new total. A first match
        // finished more than a day after the first launch fails the guard, finds no milestone for
        // 1 and sends nothing.
        switch (++_matchCount.Value)
        {
            case 1 when DaysSinceFirstOpen <= 1:
                TrackUAEvent("finish_1st_game_d1");
                break;
            case 2:
                TrackUAEvent("finish_2nd_game");
                break;
            case var count when MatchMilestones.TryGetValue(count, out var milestone):
                TrackEvent(milestone, allAgents: true);
                break;
        }
    }

    private static void KeepBackgroundTime() => LocalDatabase.SetValue(BackgroundTimeKey, $"{Clock.UnixSeconds}");

    private void OnAppPaused(bool paused)
    {
        if (paused)
        {
            KeepBackgroundTime();
        }
        else
        {
            CheckToUpdateNewDateData();
            LogSession();
        }
    }

    private void OnDateChanged()
    {
        // Must precede ReportUserRetainedDays, which sends the RetainedDays computed here.
        LogUserRetained();
        CheckToUpdateNewDateData();
        ReportUserRetainedDays();
    }

    private void CheckToUpdateNewDateData()
    {
        var today = $"{Clock.Now:dMMyyyy}";
        // A difference in either direction starts a new day, so a clock that is set back also
        // resets the daily counts.
        if (today != Prefs.GetString(LastOpenDateKey))
        {
            _banners.ResetToday();
            _interstitials.ResetToday();
            _rewardedAds.ResetToday();
            DayMatchCount = 0;
            LocalDatabase.SetValue(LastOpenDateKey, today);
        }
    }

    // A stored moment that is no moment is replaced, as on a first launch.
    private void LogFirstOpenDate()
    {
        // The range check comes first because FromUnixTimeSeconds throws for seconds beyond the
        // last representable date.
        if (long.TryParse(Prefs.GetString(FirstOpenKey), out var seconds)
            && seconds >= 0 && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds())
        {
            FirstOpenDate = DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
        }
        else
        {
            Prefs.KeepDamaged(FirstOpenKey, "It is no moment.");
            LocalDatabase.SetValue(FirstOpenKey, $"{Clock.UnixSeconds}");
            FirstOpenDate = Clock.UtcNow;
        }
    }

    private void LogUserRetained()
    {
        // Midnights are subtracted, not moments: from 23:50 UTC to 00:10 UTC the next day is 1.
        PlayerInfo.RetainedDays = RetainedDays = (Clock.UtcNow.Date - FirstOpenDate.Date).Days;
        var name = $"retained_user_day_{RetainedDays}";
        // A count stored under the event's own name serves as a sent flag, so several launches on
        // one day send the event once.
        if (RetentionDays.Contains(RetainedDays) && new StoredCount(name) is { Value: 0 } timesSent)
        {
            timesSent.Value = 1;
            TrackUAEvent(name);
        }
    }

    private void LogSession()
    {
        // With no readable moment, leftAt is 0 and the gap is all the seconds since 1970, so the
        // launch opens a session.
        var leftAt = long.TryParse(Prefs.GetString(BackgroundTimeKey), out var seconds) ? seconds : 0;
        if (Clock.UnixSeconds - leftAt < _durationSessionTimeout)
        {
            return;
        }

        switch (++_sessionCount.Value)
        {
            case 2:
                // At 1.5 days both events go out, since 1.5 is below 2 and 3; at 2.5 days only the
                // one for day 2 does.
                foreach (var day in SecondSessionDays.Where(day => DaysSinceFirstOpen < day + 1))
                {
                    TrackUAEvent($"open_2nd_session_d{day}");
                }

                break;
            case LoyalSession:
                Tell(agent => agent.LogLoyalUser());
                break;
            case var count when MilestoneSessions.Contains(count):
                TrackEvent($"start_{count}th_session", allAgents: true);
                break;
        }

        StartUserPropertiesReport();
    }
}
