/*
 * Reports facts about the player to product analytics as user properties and mirrors most of them
 * in PlayerInfo. StartUserPropertiesReport waits for Firebase and then runs ReportUserProperties,
 * which needs FirstOpenDate and RetainedDays to be set already. The last value of most properties
 * is kept in the preference store, so an unchanged one is not sent again.
 */
using KnurlPilot.Services;
using Korvane.Common;

namespace Korvane.GameOps;

partial class AnalyticsManager
{
    private const string MediaSourceKey = "ADJUST_MEDIASOURCE";
    private const string RetainedDaysKey = "USER_PROPERTY_RETAINEDDAYS";

    /// <summary>
    /// Start can ask for a report just after LogSession has done so; the running routine kept here
    /// makes the second request do nothing.
    /// </summary>
    private Routine? _userPropertiesReport;

    /// <summary>
    /// Raised before the ad tracking answer is even requested, so PlayerInfo.LimitedAdTracking may
    /// still change afterwards.
    /// </summary>
    public event Action? OnRequiredUserPropertiesReported;

    /// <summary>The user properties as they were last reported.</summary>
    public UserInfo PlayerInfo { get; } = new();

    /// <summary>Only the first network that an install is put down to is reported.</summary>
    public void AdjustAttributionChangedDelegate(Attribution attribution) => _appService.RunOnMainThread(() =>
    {
        // An attribution without a network name stores nothing, which leaves the place free for a
        // later one that has a name.
        if (Prefs.GetString(MediaSourceKey).Length == 0 && attribution.Network is { Length: > 0 } network)
        {
            LocalDatabase.SetValue(MediaSourceKey, network);
            _appService.WaitForFirebaseReady(() => Sdks.Analytics.SetUserProperty("Mediasource", network));
        }
    });

    private static string DescribeDevice()
    {
        try
        {
            var (width, height, density, xDpi, yDpi) = Sdks.Android.GetDisplayMetrics();
            // Pixels divided by dots per inch give the screen size in inches.
            var kind = KorvaneGameOpsUtils.IsTablet(new Vector2(width / xDpi, height / yDpi)) ? "Tablet" : "Phone";
            // The smaller side comes first, so turning the device does not change the text. A
            // screen of 1080 by 2400 pixels at density 2.625 ends in _411_914, as the casts drop
            // the fractions.
            return $"{kind}_{(int)(Math.Min(width, height) / density)}_{(int)(Math.Max(width, height) / density)}";
        }
        catch (AndroidCallException)
        {
            // Nothing is stored, so the next report asks again.
            return "";
        }
    }

    // Sends the value when it differs from the one that was last sent, and answers with it.
    private static string Report(string property, string key, Func<string, string> valueAfter)
    {
        // The value last sent is handed to valueAfter, which can return it unchanged to prevent a
        // new report.
        var sent = Prefs.GetString(key);
        var value = valueAfter(sent);
        if (value != sent)
        {
            Sdks.Analytics.SetUserProperty(property, value);
            LocalDatabase.SetValue(key, value);
        }

        return value;
    }

    /// <summary>
    /// The value function runs only while nothing is stored; after that the stored text is
    /// answered, even if the function would now give another.
    /// </summary>
    private static string ReportOnce(string property, string key, Func<string> value) =>
        Report(property, key, sent => sent.Length > 0 ? sent : value());

    private void StartUserPropertiesReport()
    {
        if (_userPropertiesReport is not { IsRunning: true })
        {
            _userPropertiesReport = _appService.WaitForFirebaseReady(ReportUserProperties);
        }
    }

    private void ReportUserProperties()
    {
        PlayerInfo.Device = ReportOnce("Device", "USER_PROPERTY_DEVICE_TYPE", DescribeDevice);
        // The local date is fixed by the first report. A first launch at 23:30 UTC on 1 March
        // gives 2 March in a zone seven hours ahead.
        PlayerInfo.JoinDate = ReportOnce("JoinDate", "USER_PROPERTY_JOIN_DATE", () => $"{FirstOpenDate.ToLocalTime():yyyyMMdd}");
        PlayerInfo.Version = Report("Version", "USER_PROPERTY_VERSION", _ => App.Version);
        ReportUserRetainedDays();
        OnRequiredUserPropertiesReported?.Invoke();
        NativeHelper.RequestIsLimitedAdTracking(isLimited =>
        {
            Sdks.Analytics.SetUserProperty("LimitedAdTracking", $"{isLimited}");
            PlayerInfo.LimitedAdTracking = isLimited;
        });
    }

    private void ReportUserRetainedDays()
    {
        // The default of -1 makes day 0 count as a change, so it is reported on the first launch.
        if (Prefs.GetInt(RetainedDaysKey, -1) == RetainedDays)
        {
            return;
        }

        // Negative days are stored too. Going from 5 to -2 and back to 5 therefore sends 5 again,
        // because it differs from the stored -2.
        LocalDatabase.SetValue(RetainedDaysKey, RetainedDays);

        // A clock that was set back gives negative days, which would only pollute the dashboards.
        if (RetainedDays >= 0)
        {
            // RetainedDays is read when the callback runs, so a date change during the wait sends
            // the newer number.
            _appService.WaitForFirebaseReady(() => Sdks.Analytics.SetUserProperty("RetainedDays", $"{RetainedDays}"));
        }
    }

    /// <summary>What product analytics has been told about the player.</summary>
    public sealed class UserInfo
    {
        public string JoinDate { get; set; } = "";

        public string Mediasource { get; set; } = "";

        public int RetainedDays { get; set; }

        public string Version { get; set; } = "";

        public bool LimitedAdTracking { get; set; }

        public string Device { get; set; } = "";

        /// <summary>
        /// Copies from the argument into this object, not the other way round.
        /// </summary>
        public void Clone(UserInfo other)
        {
            (JoinDate, Mediasource, RetainedDays) = (other.JoinDate, other.Mediasource, other.RetainedDays);
            (Version, LimitedAdTracking, Device) = (other.Version, other.LimitedAdTracking, other.Device);
        }
    }
}
