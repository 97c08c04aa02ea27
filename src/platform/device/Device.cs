using System.Diagnostics.CodeAnalysis;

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

    /// <summary>Opens a web address in the browser, and says whether it did. Anything but http and https opens nothing.</summary>
    public static bool OpenUrl(string? address)
    {
        if (IsWebAddress(address, out var uri))
        {
            return Shell.OpenUrl(uri);
        }

        if (!string.IsNullOrEmpty(address))
        {
            Log.Warning($"[Shell] {address} is not a web address, so it was not opened");
        }

        return false;
    }

    /// <summary>Opens a file that ships with the game, such as a page for the browser, and says whether it did.</summary>
    public static bool OpenFile(string path) => Shell.OpenUrl(new Uri(Path.GetFullPath(path)));

    public static void Vibrate(HapticStrength strength) => Shell.Vibrate(strength);

    public static bool IsWebAddress(string? address) => IsWebAddress(address, out _);

    private static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
