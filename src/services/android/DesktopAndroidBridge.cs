/*
 * Answers what the game asks of a phone from the runtime, the window and the stored preferences.
 * The locale and advertising getters pass their result through Answer, which throws while Fails is
 * set; the model, system and display members do not. Callbacks and UI-thread actions are posted to
 * the main thread.
 */
using System.Runtime.InteropServices;

namespace KnurlPilot.Services;

/// <summary>Answers a phone's questions from the desktop and its window.</summary>
public sealed class DesktopAndroidBridge : IAndroidBridge
{
    private const float DpiAtDensityOne = 160;
    private const string AdvertisingIdKey = "device_advertising_id";

    /// <summary>Makes the locale and advertising calls throw, and leaves a request for the id unanswered.</summary>
    public bool Fails { get; set; }

    public bool LimitsAdTracking { get; set; }

    /// <summary>In the form "en_US.UTF-8".</summary>
    public string Locale { get; set; } =
        Environment.GetEnvironmentVariable("LC_ALL") ?? Environment.GetEnvironmentVariable("LANG") ?? "";

    /// <summary>Stands in for the window's own measures.</summary>
    public DisplayMetrics? Display { get; set; }

    public string DeviceModel => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public DisplayMetrics GetDisplayMetrics() =>
        Display ?? new DisplayMetrics(Screen.Width, Screen.Height, Screen.Dpi / DpiAtDensityOne, Screen.Dpi, Screen.Dpi);

    /// <summary>
    /// Only a language and a country split into two parts: "en_US.UTF-8" is cut to "en_US" and
    /// gives "US", while "C" gives an empty text.
    /// </summary>
    public string GetLocaleCountry() => Answer(Locale.Split('.', '@')[0].Split('_') is [_, var country] ? country : "");

    public string GetAdvertisingId()
    {
        // The id is made once and flushed, so later runs report the same one.
        if (!Prefs.HasKey(AdvertisingIdKey))
        {
            Prefs.SetString(AdvertisingIdKey, Chance.NewGuid().ToString());
            Prefs.Flush();
        }

        return Answer(Prefs.GetString(AdvertisingIdKey));
    }

    public bool IsLimitAdTrackingEnabled() => Answer(LimitsAdTracking);

    public void RequestAdvertisingId(Action<string, bool, string> onAnswer) => MainThread.Post(() =>
    {
        // Fails is read when the posted action runs, not when the request is made.
        if (!Fails)
        {
            onAnswer(GetAdvertisingId(), !LimitsAdTracking, "");
        }
    });

    public void RunOnUiThread(Action action) => MainThread.Post(action);

    private T Answer<T>(T value) => Fails ? throw new AndroidCallException("The system did not answer") : value;
}
