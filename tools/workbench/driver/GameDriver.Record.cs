namespace KnurlPilot.Workbench;

partial class GameDriver
{
    private static readonly (ItemId Id, CountOf Field)[] Counts =
    [
        (ItemId.Coin, record => ref record.CurrentCoin),
        (ItemId.Heart, record => ref record.CurrentHeart),
        (ItemId.UnlimitHeartTime, record => ref record.UnlimitHeartTime),
        (ItemId.Hole, record => ref record.NumberFreeHole),
        (ItemId.Hammer, record => ref record.NumberFreeHammer),
        (ItemId.Toolbox, record => ref record.NumberFreeToolbox),
        (ItemId.Shovel, record => ref record.CurrentShovel),
    ];

    private delegate ref int CountOf(UserProfileData record);

    public GameCore Core => GameCore.Instance;

    /// <summary>
    /// The record as the running game last saved it, with the inventory's counts copied to the fields of their names.
    /// </summary>
    public UserProfileData SavedRecord => ReadRecord() ?? throw new InvalidOperationException("No record has been saved.");

    /// <summary>
    /// Launches with a changed record: the saved one, or else a new player's, who has half an hour of unlimited hearts.
    /// </summary>
    /// <param name="change">May set the inventory's counts by their fields, as in <c>record.CurrentCoin = 500</c>.</param>
    public GameDriver Launch(Action<UserProfileData> change)
    {
        var usual = BeforeLaunch;
        BeforeLaunch = (() => ChangeRecord(change)) + usual;
        try
        {
            return Launch();
        }
        finally
        {
            BeforeLaunch = usual;
        }
    }

    private static UserProfileData? ReadRecord()
    {
        var record = SaveDataHelper.GetJSONData<UserProfileData>(UserProfile.dataKey, null);
        foreach (var (id, field) in record is null ? [] : Counts)
        {
            field(record!) = record!.CurrentStorage.GetQuantity(id);
        }

        return record;
    }

    private static void ChangeRecord(Action<UserProfileData> change)
    {
        var record = ReadRecord() ?? RecordUpgrades.NewPlayer(new GameConfig(), RuntimeConfig.DataVersion);
        var before = Array.ConvertAll(Counts, count => count.Field(record));
        change(record);
        foreach (var ((id, field), was) in Counts.Zip(before))
        {
            if (field(record) != was)
            {
                record.CurrentStorage.SetQuantity(id, field(record));
            }
        }

        SaveDataHelper.SetJSONData(UserProfile.dataKey, record);
    }
}
