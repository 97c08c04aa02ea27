/*
 * Holds the placement strings as compile-time constants. LumoSDKBridge passes on the placement it
 * is given, but shows cold start and soft launch ads under literals of its own, so changing those
 * two constants here leaves its calls as they are.
 */
namespace Threadwise;

/// <summary>The names of the places in the game where ads are asked for.</summary>
public static class AdsPlacement
{
    public const string BannerAll = "banner_all";
    public const string InterGameOverClassic = "inter_gameover_classic";
    public const string InterColdStart = "inter_coldstart";
    public const string InterSoftLaunch = "inter_softlaunch";
    public const string InterAPNormal = "inter_actionphase_normal";
    public const string RewardAll = "reward_all";
    public const string RewardKeepPlaying = "reward_keep_playing";
    public const string RewardCoin = "reward_coingameover";
    public const string RewardHeart = "reward_heart";
    public const string RewardStartRace = "reward_startrace";
    public const string RewardSpinWheel = "reward_spinwheel";
}
