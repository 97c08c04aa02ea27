namespace Nimbral;

/// <summary>The rules of the piggy bank, which fills with coins for the stars of won levels, and its saved record.</summary>
public sealed class PiggyBankLogic
{
    public const string PiggyBankRemindStateKey = "pf_piggybank_remind";

    private const string ProfileKey = "pf_piggy_bank_profile";
    private const int HardPick = 2;

    private Profile _profile = new();
    private PiggyBankConfig? _config;

    public int PiggyCoin => _profile.PiggyCoin;

    public int PiggyLevel => Math.Max(_profile.PiggyLevel, 1);

    public int LastCoinAdd => _profile.LastAdd;

    public int LastStarAdd => _profile.LastStarAdd;

    public PiggyBankConfig Config => _config ?? throw new InvalidOperationException("The piggy bank has no configuration yet.");

    public PiggyBankLevelData CurrentLevelData => Config.Levels[PiggyLevel - 1];

    private static bool IsReminderSet => SaveDataHelper.Get(PiggyBankRemindStateKey, false);

    private static int PlayerLevel => PiggyBankManager.Instance.ProfileService.CurrentLevel;

    /// <summary>Stores a record for a bank that was kept elsewhere, unless there is one. It is read at the next load.</summary>
    public static void CheckMirgrateProfileIfAny(int piggyCoin, int piggyLevel)
    {
        if (!Prefs.HasKey(ProfileKey))
        {
            SaveDataHelper.SetJSONData(
                ProfileKey, new Profile { PiggyCoin = piggyCoin, PiggyLevel = piggyLevel, HasMigrated = true });
        }
    }

    public static bool IsContainCoinReward(IList<RewardData> rewards) =>
        rewards.Any(reward => reward.Type == RewardData.RewardType.COIN);

    public static PiggyBankModeRewardData? GetModeRewardDataByPickLevel(int pickLevel, PiggyBankConfig config) =>
        config.Modes.FirstOrDefault(mode => mode.ModeId == (pickLevel == HardPick ? "hard" : "easy"));

    public void Init(PiggyBankConfig config)
    {
        _config = config;
        _profile = StoredRecord.Read<Profile>(
            ProfileKey, SaveDataHelper.GetJSONData, profile => profile.PiggyLevel <= config.Levels.Count);
        if (!Prefs.HasKey(ProfileKey))
        {
            Save();
        }
    }

    public void AddPiggyCoin(int amount)
    {
        _profile.LastAdd = amount;
        SetPiggyCoin(PiggyCoin + amount);
    }

    public void SetPiggyCoin(int amount)
    {
        _profile.PiggyCoin = amount;
        Save();
    }

    public void SetPiggyLevel(int amount)
    {
        _profile.PiggyLevel = amount;
        Save();
    }

    /// <summary>Empties the bank; crediting its coins is up to the caller.</summary>
    public void AddPiggyCoinIntoUser() => SetPiggyCoin(0);

    public void UpdateProfilePiggyLevel() => SetPiggyLevel(Math.Min(PiggyLevel + 1, Config.Levels.Count));

    public void ClearLastValue() => _profile.LastAdd = _profile.LastStarAdd = 0;

    public bool IsPiggyBankFull() => PiggyCoin >= CurrentLevelData.MaxCoin;

    public int GetCurrentPiggyBankPurchasableCoin() => CurrentLevelData.PurchasableCoin;

    public bool ShouldShowPiggyBank()
    {
        if (PlayerLevel < Config.UnlockLevel)
        {
            return false;
        }

        var isWorthBuying = PiggyCoin >= CurrentLevelData.PurchasableCoin || IsPiggyBankFull();
        return (IsReminderSet && isWorthBuying) || IsPiggyBankForceToHome(CurrentLevelData);
    }

    /// <summary>A bank that cannot be bought yet still introduces itself on the level after its unlock.</summary>
    public bool IsPiggyBankForceToHome(PiggyBankLevelData level) =>
        PiggyCoin < level.PurchasableCoin && PlayerLevel == Config.UnlockLevel + 1 && IsReminderSet;

    /// <summary>Pays the stars that the level's earlier result had not earned, as far as the bank has room.</summary>
    public void SetupPiggyBankReward(int lastLevelResultStar, LevelResultData result, IList<int> coinRewardDatas)
    {
        var level = CurrentLevelData;
        var withEveryStar = PiggyCoin + coinRewardDatas.Sum();
        bool Crosses(int mark) => PiggyCoin < mark && withEveryStar >= mark;
        if (Crosses(level.PurchasableCoin) || Crosses(level.MaxCoin))
        {
            SaveDataHelper.Set(PiggyBankRemindStateKey, true);
        }

        _profile.LastStarAdd = Math.Max(result.Star - lastLevelResultStar, 0);
        var earned = Enumerable.Range(lastLevelResultStar, LastStarAdd).Sum(star => coinRewardDatas[star]);
        AddPiggyCoin(Math.Min(earned, level.RoomLeft(PiggyCoin)));
    }

    private void Save() => SaveDataHelper.SetJSONData(ProfileKey, _profile);

    /// <summary>The bank as it is saved.</summary>
    public sealed class Profile
    {
        public int PiggyCoin;

        /// <summary>0 and 1 both mean the first level.</summary>
        public int PiggyLevel;

        public int LastAdd;
        public int LastStarAdd;
        public bool HasMigrated;
    }
}
