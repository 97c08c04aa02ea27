namespace KnurlPilot.Platform;

/// <summary>What the game asks of the system around it.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    bool IsOnline { get; }

    float Dpi { get; }

    /// <summary>Opens a web page or a file as the system opens that kind, and says whether the system could.</summary>
    bool OpenUrl(Uri address);

    /// <summary>Starts or stops the delivery of typed text.</summary>
    void SetTextEntry(bool active);

    void Vibrate(HapticStrength strength);
}

/// <summary>The three strengths of haptic feedback.</summary>
public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}
