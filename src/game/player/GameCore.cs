/// <summary>The one door through which the game reads and changes the player's state.</summary>
public sealed partial class GameCore : SingletonMono<GameCore>
{
    private const int TallScreenRatio = 2;

    private static readonly RunLocal<DeviceRatio> LastRatio = new(() => DeviceRatio.IPAD);
    private static readonly RunLocal<GameConfig> Configuration = new(() => ConfigManager.Instance.gameCfg);

    public static GameConfig CONFIG => Configuration.Value;

    public static CommonData CONST => CONFIG.commonConfig.GetData();

    /// <summary>What <see cref="GetScreenRatio"/> last found.</summary>
    public static DeviceRatio DEVICE => LastRatio.Value;

    public static int MaxLevel => CONFIG.levelListConfig.GetLevelCount();

    public static DateTime NOW_RACE => Clock.Now;

    public static DateTime NOW_WIN_STREAK => Clock.Now;

    public static DateTime NOW_TOOLBOX_TREASURE => Clock.Now;

    public static DateTime NOW_LUCKY_SPIN => Clock.Now;

    public static DateTime NOW_BATTLE_PASS => Clock.Now;

    public static DateTimeOffset NOW_IAP => Clock.NowWithOffset;

    public required UserProfile UserProfile { get; init; }

    public required WorldController WorldCtrl { get; init; }

    public Camera? HomeCam { get; init; }

    /// <summary>Like the level's time and bolt count, this is the standard level's even while an alternative is played.</summary>
    public LevelDifficulty CurrentLevelDifficulty => CONFIG.levelListConfig.GetLevel().Difficulty;

    public float CurrentLevelTime => CONFIG.levelListConfig.GetLevel().Time;

    public int CurrentLevelBolt => GetAllBoltInCurrentLevel();

    /// <summary>The continues bought in the running level.</summary>
    public int KeepPlayingTimes { get; set; }

    public int Moves { get; set; }

    /// <summary>Tells one play of a level from another in analytics.</summary>
    public string UniqueID { get; set; } = "";

    /// <summary>The shovels spent since the city screen opened.</summary>
    public int ShovelsUsed { get; set; }

    /// <summary>The screen from which the player is buying.</summary>
    public string ScreenIAPTracking { get; set; } = "";

    public string CurrentScreenViewId { get; set; } = "";

    public int GetAllBoltInCurrentLevel() => CONFIG.levelListConfig.GetLevel().ListBolt.Sum(box => box.quantityBolt);

    /// <summary>Moves the level counter on, also past the last level, which is then played again.</summary>
    public void NextLevel()
    {
        CurrentLevel++;
        if (MaxLevel < CurrentLevel)
        {
            RatingManager.Instance.ShowLastLevelNotice();
        }
    }

    public DeviceRatio GetScreenRatio() =>
        LastRatio.Value = Screen.Height / Screen.Width >= TallScreenRatio ? DeviceRatio.IPHONE_13_PM : DeviceRatio.IPAD;

    public void GenerateNewUniqueID() => UniqueID = Chance.NewGuid().ToString();

    public void ShowCity() => WorldCtrl.Node.IsActive = true;

    public void HideCity() => WorldCtrl.Node.IsActive = false;

    /// <summary>Loads the current level's own scene afresh, for a level that is built as a scene.</summary>
    public void ReloadLevel() => StartRoutine(ReloadLevelRoutine());

    protected override void OnStart()
    {
        // Read first, because every change of the hearts moves the quit time on.
        var secondsClosed = SecondsSince(UserProfile.QuitTime);
        if (UnlimitHeartTime > 0)
        {
            TriggerUnlimitHeart(0, null);
        }

        Prefs.WriteTogether(() =>
        {
            ChargeAbandonedLevel();
            RunHeartCountdown(secondsClosed);

            // The hearts now hold the time away, which a kill before they next change must not count again.
            UserProfile.QuitTime = Clock.Now;
            OpenAddedCities();
            PromiseLeftoverRewards();
        });
    }

    // Hearts come back wherever the player is, in a level as at home, so that a screen without a heart bar holds no time back.
    protected override void OnUpdate()
    {
        PayLeftoverRewards();
        AdvanceHeartRecovery();
    }

    protected override void OnPause(bool paused)
    {
        CreditPendingCoins();
        if (paused)
        {
            _pausedAt = Clock.UtcNow;
        }
        else
        {
            RecoverHeartsSincePause();
        }
    }

    protected override void OnQuit()
    {
        CreditPendingCoins();
        Ledger.SettleAll();
        RecoverHeartsSincePause();

        // The last to be torn down, so that the screens can still let go of it, and the record is saved after them.
        Node.KeepAcrossScenes();
        Node.BringToFront();
    }

    // A player who had finished every city stands one past the old list, which is the first of the new cities.
    private void OpenAddedCities()
    {
        var cityCount = CONFIG.cityConfig.GetListCityData().Count;
        if (UserProfile.MaxCity < cityCount)
        {
            UserProfile.MaxCity = cityCount;
            if (CurrentCityId >= 0 && CurrentCityId < cityCount)
            {
                CurrentBuildingLeftoverShovel = CONFIG.cityConfig.GetBuildingRequirementById(CurrentCityId, 0);
            }
        }
    }

    private IEnumerator<Wait> ReloadLevelRoutine()
    {
        var scene = $"Level {CurrentLevel}";
        yield return Scenes.Unload(scene);
        yield return Scenes.LoadAdditive(scene);
    }
}
