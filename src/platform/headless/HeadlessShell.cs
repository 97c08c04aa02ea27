namespace KnurlPilot.Platform;

/// <summary>A system that does nothing and remembers what it was asked.</summary>
public sealed class HeadlessShell : IShell
{
    public string Clipboard { get; set; } = "";

    public bool IsOnline { get; set; } = true;

    public float Dpi { get; set; } = 200;

    public bool IsEnteringText { get; private set; }

    /// <summary>Whether the system has a program for pages and files; without one nothing opens.</summary>
    public bool CanOpen { get; set; } = true;

    public List<Uri> OpenedUrls { get; } = [];

    public List<HapticStrength> Haptics { get; } = [];

    public bool OpenUrl(Uri address)
    {
        if (CanOpen)
        {
            OpenedUrls.Add(address);
        }

        return CanOpen;
    }

    public void SetTextEntry(bool active) => IsEnteringText = active;

    public void Vibrate(HapticStrength strength) => Haptics.Add(strength);
}
