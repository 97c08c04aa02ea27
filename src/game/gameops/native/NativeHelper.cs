using KnurlPilot.Services;

namespace Korvane.GameOps;

/// <summary>
/// The services' questions to the phone's system. Those that only another kind of phone can answer have fixed answers.
/// </summary>
public static class NativeHelper
{
    private const string FallbackCountry = "US";

    public static float GetDeviceNativeScale() => Sdks.Android.GetDisplayMetrics().Density;

    public static float GetDeviceScreenSizeHorizontal() => Screen.Width;

    public static float GetDeviceScreenSizeVertical() => Screen.Height;

    public static string GetCountryCode()
    {
        try
        {
            return Sdks.Android.GetLocaleCountry();
        }
        catch (AndroidCallException)
        {
            return FallbackCountry;
        }
    }

    /// <summary>The region's English name, or its code when it has none.</summary>
    public static string GetCountry()
    {
        var code = GetCountryCode();
        return Content.ReadJson<Dictionary<string, string>>(Content.ResourceFile("regions")).GetValueOrDefault(code, code);
    }

    public static void RequestIsLimitedAdTracking(Action<bool> callback) =>
        AndroidRequestAdvertisingIdentifierAsync.Request((advertisingId, trackingEnabled, error) =>
        {
            Log.Info($"advertisingId: {advertisingId} - trackingEnabled: {trackingEnabled} - error: {error}");
            callback(!trackingEnabled || error.Length > 0 || advertisingId.Length == 0);
        });

    public static bool IsTestFlightBuild() => false;

    public static bool IsMuted() => false;

    public static bool IsCheckingSoundSwitch() => false;

    public static bool IsFullScreenAdNativeClosed() => false;

    public static string getIDFA() => "";

    public static string getIDFV() => "";

    public static void CheckSoundSwitchStatus()
    {
    }

    public static void InitAdClosedObserver()
    {
    }

    public static void StartPlayingFullscreenAd()
    {
    }

    public static void FullScreenAdClosed()
    {
    }

    /// <summary>The request for the advertising id.</summary>
    public static class AndroidRequestAdvertisingIdentifierAsync
    {
        /// <summary>
        /// Answers before it returns, with the id, whether tracking is enabled, and an error text that is empty on
        /// success.
        /// </summary>
        public static void Request(Action<string, bool, string> callback)
        {
            var (id, isLimited, error) = ("", false, "");
            try
            {
                id = Sdks.Android.GetAdvertisingId();
                isLimited = Sdks.Android.IsLimitAdTrackingEnabled();
            }
            catch (AndroidCallException fault)
            {
                error = fault.Message;
            }

            callback(id, !isLimited, error);
        }
    }
}
