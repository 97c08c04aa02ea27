namespace KnurlPilot.Platform;

/// <summary>A system that does nothing and remembers what it was asked.</summary>
public sealed class HeadlessShell : IShell
{
    public string Clipboard { get; set; } = "";

    public bool IsOnline { get; set; } = true;

    public float Dpi { get; set; } = 200;

    public bool IsEnteringText { get; private set; }

    public List<Uri> OpenedUrls { get; } = [];

    public List<HapticStrength> Haptics { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void SetTextEntry(bool active) => IsEnteringText = active;

    public void Vibrate(HapticStrength strength) => Haptics.Add(strength);
}
