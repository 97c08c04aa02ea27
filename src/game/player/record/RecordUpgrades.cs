/// <summary>Makes the record of a new player, and brings the records of earlier releases up to date.</summary>
public static class RecordUpgrades
{
    /// <summary>
    /// Ranks count from 0, so 0 is a real place and cannot stand for none.
    /// </summary>
    public const int NoRank = -1;
    public const int RacePrizes = 3;
    public const int FirstBattlePassMilestone = 1;

    private const string DefaultUserName = "USER12345";

    /// <summary>
    /// The fields left out of the initializer start at their defaults, so city 0 and building 0
    /// match the shovel requirement that is looked up here.
    /// </summary>
    public static UserProfileData NewPlayer(GameConfig config, int dataVersion)
    {
        var constants = config.commonConfig.GetData();
        var record = new UserProfileData
        {
            CurrentLevel = 1,
            CurrentHeart = constants.MAX_HEART,
            QuitTime = Clock.Now,
            HeartRecoverTime = constants.HEART_RECOVER_TIME,
            UnlimitHeartTime = constants.FIRST_UNLIMIT_HEART_TIME,
            CurrentBuildingLeftoverShovel = config.cityConfig.GetBuildingRequirementById(0, 0),
            MaxCity = config.cityConfig.GetListCityData().Count,
        };
        // Must follow the initializer, since it copies the counts just set there, such as the full
        // hearts, into the storage from which the game reads them.
        AddInventoryAndRace(record);
        AddStreakAndTreasure(record);
        AddProfileSpinAndPass(record);
        // Comes last, because each of the three steps writes its own version number and would
        // overwrite this one.
        record.DataVersion = dataVersion;
        return record;
    }

    /// <summary>
    /// Each step writes the version that the next test reads, so the steps chain: a record of
    /// version 0 passes through 1 and 2 to 3, while one of version 2 takes only the last step. A
    /// new step belongs at the end, with the next number.
    /// </summary>
    public static void Upgrade(UserProfileData record)
    {
        if (record.DataVersion < 1)
        {
            Log.Info("[SAVE DATA] Update data 1");
            AddInventoryAndRace(record);
        }

        if (record.DataVersion < 2)
        {
            Log.Info("[SAVE DATA] Update data 2");
            AddStreakAndTreasure(record);
        }

        if (record.DataVersion < 3)
        {
            AddProfileSpinAndPass(record);
        }

        FillNulls(record);
    }

    /// <summary>
    /// Rebuilds the storage from the separate count fields. On a record of version 1 or later this
    /// would replace the real counts with old ones, so the version test in Upgrade has to guard it.
    /// </summary>
    private static void AddInventoryAndRace(UserProfileData record)
    {
        (ItemId Id, int Quantity)[] counts =
        [
            (ItemId.Coin, record.CurrentCoin),
            (ItemId.Heart, record.CurrentHeart),
            (ItemId.UnlimitHeartTime, record.UnlimitHeartTime),
            (ItemId.Hole, record.NumberFreeHole),
            (ItemId.Hammer, record.NumberFreeHammer),
            (ItemId.Toolbox, record.NumberFreeToolbox),
            (ItemId.Shovel, record.CurrentShovel),
        ];
        record.DataVersion = 1;
        record.CurrentStorage = new UserStorage();
        foreach (var (id, quantity) in counts)
        {
            record.CurrentStorage.Items[id] = new Item { Id = id, Quantity = quantity };
        }

        record.RaceBots = [];
        record.FinalRank = NoRank;
        record.NumberRaceRewardLeft = RacePrizes;
        record.IsFirstRace = true;
        record.RaceStartTime = DateTime.MinValue;
    }

    private static void AddStreakAndTreasure(UserProfileData record)
    {
        record.DataVersion = 2;
        record.ClaimedWinStreak = [];
        record.WinStreakEndTime = DateTime.MinValue;
        record.ToolboxTreasureEndTime = DateTime.MinValue;
    }

    private static void AddProfileSpinAndPass(UserProfileData record)
    {
        record.DataVersion = 3;
        // Replaces whatever name the record holds, which is why it runs only below version 3.
        record.UserName = DefaultUserName;
        record.BattlePassMilestone = FirstBattlePassMilestone;
        record.LuckySpinEndTime = DateTime.MinValue;
        record.ClaimedBattlePass = [];
        record.ClaimedGoldBattlePass = [];
        record.BattlePassEndTime = DateTime.MinValue;
    }

    // Another writer of the format may put null where the game needs something, whatever the version says.
    private static void FillNulls(UserProfileData record)
    {
        record.UserName ??= DefaultUserName;
        record.CurrentStorage ??= new UserStorage();
        // Needs the storage from the line above. Nulls inside the collections are left for
        // RecordRepairs, which skips empty items and replaces missing rivals.
        record.CurrentStorage.Items ??= [];
        record.RaceBots ??= [];
        record.ClaimedWinStreak ??= [];
        record.ClaimedBattlePass ??= [];
        record.ClaimedGoldBattlePass ??= [];
    }
}
