namespace ATT;

/// <summary>The system's tracking prompt, which this platform does not have.</summary>
public sealed class AppTrackingTransparency;
