/// <summary>Owns the player record: loads it at launch, and saves the whole of it at every change.</summary>
public sealed partial class UserProfile : Component
{
    /// <summary>
    /// Names the record for reading, saving and keeping damaged copies. With another key, a launch
    /// would find nothing stored and begin a new game.
    /// </summary>
    public static readonly string dataKey = "saveData";

    /// <summary>
    /// Set by LoadData and kept until ReportSaveTrouble can tell the player.
    /// </summary>
    private RecordRescue.Outcome _outcome;

    public UserProfileData data { get; private set; } = null!;

    /// <summary>How often the current level has been started again; -1 before its first start.</summary>
    public int RetryTimes
    {
        get
        {
            // A read can therefore write and save. With a count stored for level 4 and the player
            // at level 5, it stores level 5 with -1, and the first increment gives 0.
            if (data.RetryTimes.level != CurrentLevel)
            {
                Store(out data.RetryTimes, new RetryData { level = CurrentLevel, times = -1 });
            }

            return data.RetryTimes.times;
        }

        // Changes the count but not its level. If the stored level is stale, the next read
        // discards what was set, so read first, as ++ does.
        set => Store(out data.RetryTimes.times, value);
    }

    public RaceState CurrentRaceState
    {
        get => data.CurrentRaceState;
        set
        {
            // Written straight to the fields, so that the one save below covers the reset and the
            // new state. The rivals and the start time stay as they are.
            if (value == RaceState.NOT_JOIN)
            {
                (data.CurrentRaceStep, data.OldRaceStep) = (0, 0);
                (data.NumberRaceRewardLeft, data.FinalRank) = (RecordUpgrades.RacePrizes, RecordUpgrades.NoRank);
            }

            Store(out data.CurrentRaceState, value);
        }
    }

    public CommonEventState WinStreakState
    {
        get => data.WinStreakState;
        // Only END clears the progress; a change to PLAYING keeps what is there.
        set => StoreState(out data.WinStreakState, value, () => (data.NumberWinStreak, data.ClaimedWinStreak) = (0, []));
    }

    public CommonEventState ToolboxTreasureState
    {
        get => data.ToolboxTreasureState;
        set => StoreState(
            out data.ToolboxTreasureState, value, () => (data.NumberTTShovel, data.ToolboxTreasureMilestone) = (0, 0));
    }

    public CommonEventState LuckySpinState
    {
        get => data.LuckySpinState;
        set => StoreState(out data.LuckySpinState, value, () => data.NumberLuckySpin = 0);
    }

    public CommonEventState BattlePassState
    {
        get => data.BattlePassState;
        set => StoreState(out data.BattlePassState, value, () =>
        {
            (data.NumberMap, data.BattlePassMilestone, data.HasPurchaseBP) = (0, RecordUpgrades.FirstBattlePassMilestone, false);
            (data.ClaimedBattlePass, data.ClaimedGoldBattlePass) = ([], []);
        });
    }

    public void SaveData() => SaveDataHelper.SetJSONData(dataKey, data);

    public void SetQuantity(ItemId id, int quantity, StorageAction action = StorageAction.Set)
    {
        data.CurrentStorage.SetQuantity(id, quantity, action);
        SaveData();
    }

    protected override void OnCreate() => data = LoadData();

    protected override void OnStart() => StartRoutine(ReportSaveTrouble());

    protected override void OnPause(bool paused)
    {
        // Resuming changes nothing, so the time of the pause stands until the next pause, quit or
        // change of the hearts.
        if (paused)
        {
            QuitTime = Clock.Now;
        }
    }

    protected override void OnQuit() => QuitTime = Clock.Now;

    protected override void OnDestroy()
    {
        // A launch that failed before the record was read has nothing to put in its place.
        if (data is not null)
        {
            SaveData();
        }
    }

    /// <summary>
    /// The order matters: Upgrade fills in the null storage and rival list that Mend goes through,
    /// and Mend would throw without them. The finished record is not saved here, but at the first
    /// change.
    /// </summary>
    private UserProfileData LoadData()
    {
        var dataVersion = RuntimeConfig.DataVersion;
        (var record, _outcome) = RecordRescue.Read(dataKey);
        if (record is null)
        {
            Log.Info("[SAVE DATA] New user");
            return RecordUpgrades.NewPlayer(GameCore.CONFIG, dataVersion);
        }

        Log.Info("[SAVE DATA] Old user");
        RecordUpgrades.Upgrade(record);
        // Matches a list with at least one fault. The faults are joined into sentences, such as
        // "CurrentLevel is 0. FinalRank is 7."
        if (RecordRepairs.Mend(record, GameCore.CONFIG) is [_, ..] faults)
        {
            Prefs.KeepDamaged(dataKey, $"{string.Join(". ", faults)}.");
        }

        return record;
    }

    private IEnumerator<Wait> ReportSaveTrouble()
    {
        // The first screen, and the tutorial that it opens after half a second, would cover an earlier notice.
        const float noticeDelay = 0.75f;
        const float failureCheckInterval = 0.25f;
        yield return Yielders.Get(noticeDelay);
        if (_outcome != RecordRescue.Outcome.Sound)
        {
            RecordRescue.TellPlayer(_outcome);
        }

        // Keeps polling, since a write can begin to fail, or recover, at any time. TellIfFailing
        // remembers what was told, so the notice does not come up every quarter of a second.
        while (true)
        {
            UnsavedProgress.TellIfFailing();
            yield return Yielders.Get(failureCheckInterval);
        }
    }

    /// <summary>
    /// The slot is the record's own field, assigned before the save so that the save contains it.
    /// An equal value is saved all the same.
    /// </summary>
    private void Store<T>(out T slot, T value)
    {
        slot = value;
        SaveData();
    }

    private void StoreState(out CommonEventState slot, CommonEventState value, Action clearProgress)
    {
        if (value == CommonEventState.END)
        {
            // Runs before Store, so that the ended state and the cleared progress reach the disk
            // in the same save.
            clearProgress();
        }

        Store(out slot, value);
    }
}
