namespace ATT;

/// <summary>What the system's tracking prompt says about the game.</summary>
public static class ATTSettings
{
    public const bool UseXcode12 = true;
    public const string Description = "This only uses device info for more interesting and relevant ads";
    public const string GAME_NAME = "Knurl Pilot";
}
