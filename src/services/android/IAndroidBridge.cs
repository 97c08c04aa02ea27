namespace KnurlPilot.Services;

/// <summary>What the services ask of a phone's system. A call that fails throws <see cref="AndroidCallException"/>.</summary>
public interface IAndroidBridge
{
    string DeviceModel { get; }

    string OperatingSystem { get; }

    DisplayMetrics GetDisplayMetrics();

    /// <summary>The two-letter region of the locale; empty when the locale has none.</summary>
    string GetLocaleCountry();

    string GetAdvertisingId();

    bool IsLimitAdTrackingEnabled();

    /// <summary>
    /// Answers later, or never, with the id, whether tracking is enabled, and an error text that is empty on success.
    /// </summary>
    void RequestAdvertisingId(Action<string, bool, string> onAnswer);

    void RunOnUiThread(Action action);
}

/// <summary>The display's size in pixels, its pixels per density unit, and its dots per inch both ways.</summary>
public readonly record struct DisplayMetrics(int Width, int Height, float Density, float XDpi, float YDpi);
