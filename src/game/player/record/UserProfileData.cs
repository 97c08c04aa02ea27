/// <summary>The whole saved state of a player. The names and the order of the fields are the format of the save.</summary>
/// <remarks>
/// Coins, hearts, unlimited-heart time, boosters and shovels are counted in <see cref="CurrentStorage"/>. The fields of those
/// names only feed it when a record of version 0 is upgraded.
/// </remarks>
public sealed class UserProfileData
{
    public int DataVersion;
    public int UserAvatar;
    public string UserName = "";
    public int CurrentLevel;

    /// <summary>A bolt has been collected in the running level.</summary>
    public bool LevelHasBeenPlay;

    /// <summary>The level of the last tutorial that was shown.</summary>
    public int LevelTutorial;
    public int CurrentCoin;
    public int CurrentHeart;

    /// <summary>The last pause, quit or change of the hearts, from which the next launch counts recovered hearts.</summary>
    public DateTime QuitTime;
    public bool HasFinishFirstUnlimitHeart;

    /// <summary>Seconds until the next heart.</summary>
    public int HeartRecoverTime;
    public int UnlimitHeartTime;
    public int NumberFreeHole;
    public int NumberFreeHammer;
    public int NumberFreeToolbox;
    public int CurrentShovel;
    public int CurrentCityId;
    public int CurrentBuildingId;

    /// <summary>The shovels that the current building still needs.</summary>
    public int CurrentBuildingLeftoverShovel;

    /// <summary>How many cities the game had when it last ran.</summary>
    public int MaxCity;
    public UserStorage CurrentStorage = new();
    public bool HasTriggerTutorialRating;
    public int CurrentRaceStep;
    public int OldRaceStep;

    /// <summary>Counted from 0; -1 for none.</summary>
    public int FinalRank;
    public bool HasTriggerTutorialRace;
    public bool IsFirstRace;
    public RaceState CurrentRaceState;
    public DateTime RaceStartTime;
    public List<RaceBotData> RaceBots = [];
    public int RaceRemind;
    public int NumberRaceRewardLeft;
    public RetryData RetryTimes;
    public int NumberWinStreak;
    public List<string> ClaimedWinStreak = [];
    public bool HasTriggerTutorialWinStreak;
    public CommonEventState WinStreakState;
    public DateTime WinStreakEndTime;
    public int NumberTTShovel;
    public int ToolboxTreasureMilestone;
    public bool HasTriggerTutorialTT;
    public CommonEventState ToolboxTreasureState;
    public DateTime ToolboxTreasureEndTime;
    public int NumberLuckySpin;
    public CommonEventState LuckySpinState;
    public DateTime LuckySpinEndTime;

    /// <summary>The won levels counted towards the next milestone of the pass.</summary>
    public int NumberMap;
    public int BattlePassMilestone;
    public List<string> ClaimedBattlePass = [];
    public List<string> ClaimedGoldBattlePass = [];
    public bool HasTriggerTutorialBP;
    public bool HasPurchaseBP;
    public CommonEventState BattlePassState;
    public DateTime BattlePassEndTime;
}
