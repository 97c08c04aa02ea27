namespace Korvane.GameOps;

/// <summary>Where a full-screen slot stands between two ads.</summary>
public enum FullscreenAdState
{
    Null,
    Loading,
    LoadFailed,
    Loaded,
    Used,
}
