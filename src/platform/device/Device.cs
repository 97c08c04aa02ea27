namespace KnurlPilot.Platform;

/// <summary>Facts about the machine, and the few things it does for the game.</summary>
public static class Device
{
    private const string IdKey = "device_unique_id";

    public static bool IsOnline => Shell.IsOnline;

    public static string Clipboard
    {
        get => Shell.Clipboard;
        set => Shell.Clipboard = value;
    }

    /// <summary>Random, and the same for as long as the player's folder lasts.</summary>
    public static string UniqueId
    {
        get
        {
            if (Prefs.GetString(IdKey).Length == 0)
            {
                Prefs.SetString(IdKey, Chance.NewGuid().ToString("N"));
                Prefs.Flush();
            }

            return Prefs.GetString(IdKey);
        }
    }

    internal static IShell Shell => Engine.Current.Options.Shell;

    /// <summary>Opens a web address in the browser. Anything but http and https opens nothing.</summary>
    public static void OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Shell.OpenUrl(uri);
        }
    }

    public static void Vibrate(HapticStrength strength) => Shell.Vibrate(strength);
}
