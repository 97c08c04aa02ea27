/// <summary>The root of the configuration. Making one reads and checks the files of content/config.</summary>
public sealed class GameConfig
{
    /// <summary>
    /// Field initializers run from top to bottom while the object is made. If one Load throws,
    /// construction ends there and the files after it are not read. ConfigManager makes its
    /// GameConfig in a field initializer, so this happens when that manager is created.
    /// </summary>
    public readonly SpriteScrewConfig spriteScrewConfig = SpriteScrewConfig.Load();
    public readonly LevelListConfig levelListConfig = LevelListConfig.Load();
    public readonly AlternativeLevelListConfig alternativeLevelListConfig = AlternativeLevelListConfig.Load();
    public readonly TutorialConfig tutorialConfig = TutorialConfig.Load();
    public readonly CityConfig cityConfig = CityConfig.Load();
    public readonly MultiplyCoinConfig multiplyCoinConfig = MultiplyCoinConfig.Load();
    public readonly CommonConfig commonConfig = CommonConfig.Load();
    public readonly CommonSpriteConfig commonSpriteConfig = CommonSpriteConfig.Load();
    public readonly RaceConfig raceConfig = RaceConfig.Load();
    /// <summary>
    /// This and the next three share TimedEventConfig.Read, which checks the unlock level and both
    /// durations before their own data. RaceConfig has no such base and does its own checks.
    /// </summary>
    public readonly WinStreakConfig winStreakConfig = WinStreakConfig.Load();
    public readonly ToolboxTreasureConfig toolboxTreasureConfig = ToolboxTreasureConfig.Load();
    public readonly LuckySpinConfig luckySpinConfig = LuckySpinConfig.Load();
    public readonly BattlePassConfig battlePassConfig = BattlePassConfig.Load();

    // No feature reads these, so they keep their defaults and have no files for a launch to parse.
    public readonly ExtraFeatureConfig extraFeatureConfig = new();
    /// <summary>
    /// In minutes: 720 is 12 hours.
    /// </summary>
    public readonly int maxOfflineRemindMinute = 720;
    /// <summary>
    /// Starts empty, and readonly fixes only the reference, so entries could still be added.
    /// </summary>
    public readonly SerializedDictionary<RewardType, Sprite> iconDictionary = [];
    public readonly SerializedDictionary<int, Sprite> iconGiftDictionary = [];
    public readonly SerializedDictionary<int, Sprite> iconGiftOpenedDictionary = [];
    public readonly EventLevelRoadConfig eventLevelRoadConfig = new();
    public readonly PiggyBankConfig piggyBankConfig = new();
    public readonly TournamentConfig tournamentConfig = new();
    public readonly ProgressionRewardConfig progressionRewardConfig = new();
    public readonly LeaderboardConfig leaderboardConfig = new();
}
