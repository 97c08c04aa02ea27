partial class UserProfile
{
    /// <summary>
    /// Like the other properties over a plain field, this hands Store the field itself, so the new
    /// value is in the record before the save. No range is checked here; RecordRepairs confines
    /// values only at launch.
    /// </summary>
    public int UserAvatar { get => data.UserAvatar; set => Store(out data.UserAvatar, value); }

    public string UserName { get => data.UserName; set => Store(out data.UserName, value); }

    /// <summary>
    /// A change of level also makes the retry count stale: the next read of RetryTimes sees the
    /// difference and starts again from -1.
    /// </summary>
    public int CurrentLevel { get => data.CurrentLevel; set => Store(out data.CurrentLevel, value); }

    public bool LevelHasBeenPlay { get => data.LevelHasBeenPlay; set => Store(out data.LevelHasBeenPlay, value); }

    public int LevelTutorial { get => data.LevelTutorial; set => Store(out data.LevelTutorial, value); }

    /// <summary>
    /// Reads and writes the storage, not data.CurrentCoin, which keeps its old value after the
    /// upgrade. Setting replaces the count, so adding coins means reading first, as += does.
    /// </summary>
    public int CurrentCoin { get => QuantityOf(ItemId.Coin); set => SetQuantity(ItemId.Coin, value); }

    public int CurrentHeart
    {
        get => QuantityOf(ItemId.Heart);
        set
        {
            // A killed process sets no quit time, and its next launch must not count time that these hearts already hold.
            data.QuitTime = Clock.Now;
            // Saves the quit time set above together with the hearts, in one write. Were they
            // saved apart, a kill in between could leave new hearts beside an old time.
            SetQuantity(ItemId.Heart, value);
        }
    }

    /// <summary>
    /// Set through this property on pause and on quit, which saves at that moment. The heart
    /// setters write the field directly instead, as a save of their own follows.
    /// </summary>
    public DateTime QuitTime { get => data.QuitTime; set => Store(out data.QuitTime, value); }

    public bool HasFinishFirstUnlimitHeart
    {
        get => data.HasFinishFirstUnlimitHeart;
        set => Store(out data.HasFinishFirstUnlimitHeart, value);
    }

    public int HeartRecoverTime
    {
        get => data.HeartRecoverTime;
        set
        {
            // Like the hearts, the countdown holds the time up to now, which a launch after a kill must not count again.
            data.QuitTime = Clock.Now;
            // The countdown is a field of the record, unlike the hearts, which are in the storage;
            // so this goes through Store and not SetQuantity.
            Store(out data.HeartRecoverTime, value);
        }
    }

    /// <summary>
    /// Unlike the hearts and their countdown, a change here leaves QuitTime as it was.
    /// </summary>
    public int UnlimitHeartTime
    {
        get => QuantityOf(ItemId.UnlimitHeartTime);
        set => SetQuantity(ItemId.UnlimitHeartTime, value);
    }

    public int NumberFreeHole { get => QuantityOf(ItemId.Hole); set => SetQuantity(ItemId.Hole, value); }

    public int NumberFreeHammer { get => QuantityOf(ItemId.Hammer); set => SetQuantity(ItemId.Hammer, value); }

    public int NumberFreeToolbox { get => QuantityOf(ItemId.Toolbox); set => SetQuantity(ItemId.Toolbox, value); }

    public int CurrentShovel { get => QuantityOf(ItemId.Shovel); set => SetQuantity(ItemId.Shovel, value); }

    /// <summary>
    /// Leaves the building and its leftover shovels untouched. A caller that moves the player on
    /// sets those itself, and each assignment is a save of its own.
    /// </summary>
    public int CurrentCityId { get => data.CurrentCityId; set => Store(out data.CurrentCityId, value); }

    public int CurrentBuildingId { get => data.CurrentBuildingId; set => Store(out data.CurrentBuildingId, value); }

    public int CurrentBuildingLeftoverShovel
    {
        get => data.CurrentBuildingLeftoverShovel;
        set => Store(out data.CurrentBuildingLeftoverShovel, value);
    }

    public int MaxCity { get => data.MaxCity; set => Store(out data.MaxCity, value); }

    public bool HasTriggerTutorialRating
    {
        get => data.HasTriggerTutorialRating;
        set => Store(out data.HasTriggerTutorialRating, value);
    }

    /// <summary>
    /// This and OldRaceStep go back to 0 when CurrentRaceState is set to NOT_JOIN.
    /// </summary>
    public int CurrentRaceStep { get => data.CurrentRaceStep; set => Store(out data.CurrentRaceStep, value); }

    public int OldRaceStep { get => data.OldRaceStep; set => Store(out data.OldRaceStep, value); }

    /// <summary>
    /// From 0 to 2 for a prize place, or -1 for none.
    /// </summary>
    public int FinalRank { get => data.FinalRank; set => Store(out data.FinalRank, value); }

    public bool HasTriggerTutorialRace
    {
        get => data.HasTriggerTutorialRace;
        set => Store(out data.HasTriggerTutorialRace, value);
    }

    public bool IsFirstRace { get => data.IsFirstRace; set => Store(out data.IsFirstRace, value); }

    public DateTime RaceStartTime { get => data.RaceStartTime; set => Store(out data.RaceStartTime, value); }

    /// <summary>
    /// Hands out the record's own list. A change to the list or to a rival in it is not saved by
    /// itself: it reaches the disk with the next save of anything, or when the list is assigned
    /// again.
    /// </summary>
    public List<RaceBotData> RaceBots { get => data.RaceBots; set => Store(out data.RaceBots, value); }

    public int RaceRemind { get => data.RaceRemind; set => Store(out data.RaceRemind, value); }

    public int NumberRaceRewardLeft { get => data.NumberRaceRewardLeft; set => Store(out data.NumberRaceRewardLeft, value); }

    public int NumberWinStreak { get => data.NumberWinStreak; set => Store(out data.NumberWinStreak, value); }

    /// <summary>
    /// The same holds for this list as for RaceBots. Besides, the end of the event puts a new list
    /// in its place, so a reference kept from before no longer belongs to the record.
    /// </summary>
    public List<string> ClaimedWinStreak { get => data.ClaimedWinStreak; set => Store(out data.ClaimedWinStreak, value); }

    public bool HasTriggerTutorialWinStreak
    {
        get => data.HasTriggerTutorialWinStreak;
        set => Store(out data.HasTriggerTutorialWinStreak, value);
    }

    /// <summary>
    /// Independent of WinStreakState: passing or changing this time does not end the event or clear
    /// its progress here.
    /// </summary>
    public DateTime WinStreakEndTime { get => data.WinStreakEndTime; set => Store(out data.WinStreakEndTime, value); }

    public int NumberTTShovel { get => data.NumberTTShovel; set => Store(out data.NumberTTShovel, value); }

    public int ToolboxTreasureMilestone
    {
        get => data.ToolboxTreasureMilestone;
        set => Store(out data.ToolboxTreasureMilestone, value);
    }

    public bool HasTriggerTutorialTT { get => data.HasTriggerTutorialTT; set => Store(out data.HasTriggerTutorialTT, value); }

    public DateTime ToolboxTreasureEndTime
    {
        get => data.ToolboxTreasureEndTime;
        set => Store(out data.ToolboxTreasureEndTime, value);
    }

    public int NumberLuckySpin { get => data.NumberLuckySpin; set => Store(out data.NumberLuckySpin, value); }

    public DateTime LuckySpinEndTime { get => data.LuckySpinEndTime; set => Store(out data.LuckySpinEndTime, value); }

    public int NumberMap { get => data.NumberMap; set => Store(out data.NumberMap, value); }

    /// <summary>
    /// Starts at 1 and not at 0, both for a new record and after the pass has ended, though
    /// RecordRepairs lets 0 stand.
    /// </summary>
    public int BattlePassMilestone { get => data.BattlePassMilestone; set => Store(out data.BattlePassMilestone, value); }

    public List<string> ClaimedBattlePass { get => data.ClaimedBattlePass; set => Store(out data.ClaimedBattlePass, value); }

    public List<string> ClaimedGoldBattlePass
    {
        get => data.ClaimedGoldBattlePass;
        set => Store(out data.ClaimedGoldBattlePass, value);
    }

    public bool HasTriggerTutorialBP { get => data.HasTriggerTutorialBP; set => Store(out data.HasTriggerTutorialBP, value); }

    /// <summary>
    /// Belongs to one run of the pass, and is cleared with the claimed rewards when BattlePassState
    /// is set to END.
    /// </summary>
    public bool HasPurchaseBP { get => data.HasPurchaseBP; set => Store(out data.HasPurchaseBP, value); }

    public DateTime BattlePassEndTime { get => data.BattlePassEndTime; set => Store(out data.BattlePassEndTime, value); }

    /// <summary>
    /// Needs the record, so the counts cannot be read before OnCreate has loaded it.
    /// </summary>
    private int QuantityOf(ItemId id) => data.CurrentStorage.GetQuantity(id);
}
