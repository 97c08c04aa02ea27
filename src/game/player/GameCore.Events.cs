// The live events' state. What is kept in the profile is saved at once; the rest lasts for one run.
partial class GameCore
{
    /// <summary>
    /// Goes with both CurrentRaceStep and OldRaceStep and carries no argument, so a handler has to
    /// read the two properties to learn what changed.
    /// </summary>
    public Action? OnRaceStepChange;
    public Action? OnRaceStateChange;
    public Action? OnClaimWinStreak;
    public Action<int>? OnOpenWSChestInfo;
    public Action? OnWinStreakStateChange;
    /// <summary>
    /// Goes with both shovel setters, because NumberTTShovel writes through TempNumberTTShovel.
    /// </summary>
    public Action? OnTTShovelChange;
    public Action? OnTTStateChange;
    public Action? OnLuckySpinStateChange;
    public Action? OnBPMilestoneChange;
    public Action? OnBPPurchaseChange;
    public Action? OnBPStateChange;
    public Action? OnClaimBP;
    public Action<int, bool>? OnOpenBPChestInfo;

    public int CurrentRaceStep
    {
        get => UserProfile.CurrentRaceStep;
        // The assignment is evaluated as an argument, so the profile already holds the new value
        // when Announce starts. The old value is not compared here. The other setters that use
        // Announce follow the same pattern.
        set => Announce(UserProfile.CurrentRaceStep = value, OnRaceStepChange);
    }

    public int OldRaceStep { get => UserProfile.OldRaceStep; set => Announce(UserProfile.OldRaceStep = value, OnRaceStepChange); }

    /// <summary>
    /// Set without a callback, so a view that shows it has to read it again by itself.
    /// </summary>
    public int FinalRank { get => UserProfile.FinalRank; set => UserProfile.FinalRank = value; }

    public bool HasTriggerTutorialRace
    {
        get => UserProfile.HasTriggerTutorialRace;
        set => UserProfile.HasTriggerTutorialRace = value;
    }

    public bool IsFirstRace { get => UserProfile.IsFirstRace; set => UserProfile.IsFirstRace = value; }

    public RaceState CurrentRaceState
    {
        get => UserProfile.CurrentRaceState;
        set => Announce(UserProfile.CurrentRaceState = value, OnRaceStateChange);
    }

    public DateTime RaceStartTime { get => UserProfile.RaceStartTime; set => UserProfile.RaceStartTime = value; }

    /// <summary>
    /// Only assigning a list runs this setter; adding to or changing the list in place does not.
    /// </summary>
    public List<RaceBotData> RaceBots { get => UserProfile.RaceBots; set => UserProfile.RaceBots = value; }

    public int RaceRemind { get => UserProfile.RaceRemind; set => UserProfile.RaceRemind = value; }

    public int NumberRaceRewardLeft { get => UserProfile.NumberRaceRewardLeft; set => UserProfile.NumberRaceRewardLeft = value; }

    public int NumberWinStreak { get => UserProfile.NumberWinStreak; set => UserProfile.NumberWinStreak = value; }

    /// <summary>
    /// As with the race's bots, a claim added to the list in place does not pass through the
    /// setter.
    /// </summary>
    public List<string> ClaimedWinStreak { get => UserProfile.ClaimedWinStreak; set => UserProfile.ClaimedWinStreak = value; }

    public bool HasTriggerTutorialWinStreak
    {
        get => UserProfile.HasTriggerTutorialWinStreak;
        set => UserProfile.HasTriggerTutorialWinStreak = value;
    }

    public CommonEventState WinStreakState
    {
        get => UserProfile.WinStreakState;
        set => Announce(UserProfile.WinStreakState = value, OnWinStreakStateChange);
    }

    /// <summary>
    /// Changing the moment notifies nobody. Set it before WinStreakState if the handlers of that
    /// state are to read the new end. The same goes for the end times of the other events.
    /// </summary>
    public DateTime WinStreakEndTime { get => UserProfile.WinStreakEndTime; set => UserProfile.WinStreakEndTime = value; }

    public int NumberTTShovel
    {
        get => UserProfile.NumberTTShovel;
        set
        {
            // The old number must be taken before the next line overwrites the profile. With 5
            // shovels and an old number of 5, setting 8 keeps 5 as the old number and stores 8. A
            // value that is not above the old number leaves the old number as it is.
            OldTTShovel = OldTTShovel < value ? NumberTTShovel : OldTTShovel;
            TempNumberTTShovel = value;
        }
    }

    /// <summary><see cref="NumberTTShovel"/>, changed without touching <see cref="OldTTShovel"/>.</summary>
    public int TempNumberTTShovel
    {
        // Reads the same profile value as NumberTTShovel; the two differ only in what their
        // setters do to OldTTShovel.
        get => UserProfile.NumberTTShovel;
        set => Announce(UserProfile.NumberTTShovel = value, OnTTShovelChange);
    }

    /// <summary>
    /// Set without a callback, unlike BattlePassMilestone, which has one of its own.
    /// </summary>
    public int ToolboxTreasureMilestone
    {
        get => UserProfile.ToolboxTreasureMilestone;
        set => UserProfile.ToolboxTreasureMilestone = value;
    }

    public bool HasTriggerTutorialTT { get => UserProfile.HasTriggerTutorialTT; set => UserProfile.HasTriggerTutorialTT = value; }

    public CommonEventState ToolboxTreasureState
    {
        get => UserProfile.ToolboxTreasureState;
        set => Announce(UserProfile.ToolboxTreasureState = value, OnTTStateChange);
    }

    public DateTime ToolboxTreasureEndTime
    {
        get => UserProfile.ToolboxTreasureEndTime;
        set => UserProfile.ToolboxTreasureEndTime = value;
    }

    /// <summary>
    /// Neither keeps an old number nor notifies anyone, unlike the shovels.
    /// </summary>
    public int NumberLuckySpin { get => UserProfile.NumberLuckySpin; set => UserProfile.NumberLuckySpin = value; }

    public CommonEventState LuckySpinState
    {
        get => UserProfile.LuckySpinState;
        set => Announce(UserProfile.LuckySpinState = value, OnLuckySpinStateChange);
    }

    public DateTime LuckySpinEndTime { get => UserProfile.LuckySpinEndTime; set => UserProfile.LuckySpinEndTime = value; }

    public int NumberMap
    {
        get => UserProfile.NumberMap;
        set
        {
            // Works like the shovels' old number and must also run before the profile is written:
            // moving from map 4 to 5 with an old map of 0 makes the old map 4. There is no
            // callback for a new map.
            OldMap = OldMap < value ? NumberMap : OldMap;
            UserProfile.NumberMap = value;
        }
    }

    public int BattlePassMilestone
    {
        get => UserProfile.BattlePassMilestone;
        set => Announce(UserProfile.BattlePassMilestone = value, OnBPMilestoneChange);
    }

    /// <summary>
    /// The two claim lists are separate, so a claim recorded in one does not show in the other.
    /// </summary>
    public List<string> ClaimedBattlePass { get => UserProfile.ClaimedBattlePass; set => UserProfile.ClaimedBattlePass = value; }

    public List<string> ClaimedGoldBattlePass
    {
        get => UserProfile.ClaimedGoldBattlePass;
        set => UserProfile.ClaimedGoldBattlePass = value;
    }

    public bool HasTriggerTutorialBP { get => UserProfile.HasTriggerTutorialBP; set => UserProfile.HasTriggerTutorialBP = value; }

    public bool HasPurchaseBP
    {
        get => UserProfile.HasPurchaseBP;
        set => Announce(UserProfile.HasPurchaseBP = value, OnBPPurchaseChange);
    }

    /// <summary>
    /// The steps are written out because one comes between storing and notifying: the state is
    /// stored, FillHearts runs if the pass has ended, and then the handlers are called.
    /// </summary>
    public CommonEventState BattlePassState
    {
        get => UserProfile.BattlePassState;
        set
        {
            UserProfile.BattlePassState = value;
            // The previous state is not checked, so setting END again fills the hearts again.
            if (value == CommonEventState.END)
            {
                FillHearts();
            }

            // Comes last, so that the handlers see the stored state and run after FillHearts.
            OnBPStateChange?.Invoke();
        }
    }

    public DateTime BattlePassEndTime { get => UserProfile.BattlePassEndTime; set => UserProfile.BattlePassEndTime = value; }

    /// <summary>
    /// From here on the values live in this object and not in the profile, so they start as false
    /// or zero in each run.
    /// </summary>
    public bool NeedTriggeRaceBtnAnim { get; set; }

    public bool NeedTriggerWinStreakBtnAnim { get; set; }

    public bool NeedTriggeTTBtnAnim { get; set; }

    public bool NeedTriggerBPBtnAnim { get; set; }

    /// <summary>
    /// This setter changes no other flag; code that wants to honour both this one and an event's
    /// own has to read both.
    /// </summary>
    public bool IsCheatTimeAll { get; set; }

    public bool IsCheatTimeRace { get; set; }

    public bool IsCheatTimeWinStreak { get; set; }

    public bool IsCheatTimeTT { get; set; }

    public bool IsCheatTimeSpin { get; set; }

    public bool IsCheatTimeBP { get; set; }

    public bool IsCheatTimeIAP { get; set; }

    /// <summary>The treasure's shovels as the home screen last showed them.</summary>
    public int OldTTShovel { get; set; }

    /// <summary>
    /// Zero at the start of a run, so the first NumberMap set above zero copies the stored map here
    /// before replacing it.
    /// </summary>
    public int OldMap { get; set; }
}
