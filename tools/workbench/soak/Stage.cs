/*
 * Holds the starting points for a soak and writes the player's record for them. Of maps a seed to
 * a stage, and Launch starts the game, passing Fill to write the record unless the stage covers
 * level 1 alone. Fill draws the level first, because FillCity derives the city from it, and stages
 * that begin at RaceLevel or later get event progress as well.
 */
namespace KnurlPilot.Workbench;

/// <summary>A point in a player's life from which a soak starts.</summary>
internal sealed record Stage(string Name, int FirstLevel, int LastLevel)
{
    private const int RaceLevel = 30;
    private const int MostShovels = 400;

    private static readonly Stage[] All =
    [
        new("new player", 1, 1),
        new("first levels", 2, 10),
        new("first city", 11, 19),
        new("events opening", 12, RaceLevel),
        new("under way", RaceLevel, 70),
        new("veteran", 71, 146),
        new("last levels", 147, 151),
        new("test start-up", 1, 60) { UsesTestStartup = true },
    ];

    public bool UsesTestStartup { get; private init; }

    /// <summary>
    /// Stages take turns: seed 1 is "new player", seed 8 "test start-up" and seed 9 "new player"
    /// again. Seeds must be 1 or more, since 0 would give the index -1.
    /// </summary>
    public static Stage Of(int seed) => All[(seed - 1) % All.Length];

    public void Launch(GameDriver game, Dice dice)
    {
        game.UsesTestStartup = UsesTestStartup;
        _ = LastLevel == 1 ? game.Launch() : game.Launch(record => Fill(record, dice));
    }

    // Rewards that would take hours to earn are put within a win or two.
    private static void FillEvents(UserProfileData record, GameConfig config, Dice dice)
    {
        record.NumberWinStreak = dice.Between(0, config.winStreakConfig.Data[^1].WinStreak);
        record.BattlePassMilestone =
            dice.Between(RecordUpgrades.FirstBattlePassMilestone, config.battlePassConfig.Data.Count - 1);
        record.ToolboxTreasureMilestone = dice.Between(0, config.toolboxTreasureConfig.Data.Count - 1);
        if (dice.OneIn(2) && Clock.Now.Hour >= 4)
        {
            GameDriver.JoinRace(record, config.raceConfig.RaceMaxStep - dice.Between(0, 2));
        }
    }

    private static void FillCity(UserProfileData record, List<CityData> cities, Dice dice)
    {
        // One city for every 25 levels, by whole division and capped at the last: level 24 gives
        // 0, and level 60 gives 2 if there are that many.
        record.CurrentCityId = Math.Min(record.CurrentLevel / 25, cities.Count - 1);
        var needs = cities[record.CurrentCityId].BuildingRequirement;
        // The last building comes up at least half the time, which often puts the city's end in
        // reach.
        record.CurrentBuildingId = dice.Pick(dice.Between(0, needs.Count - 1), needs.Count - 1);
        record.CurrentBuildingLeftoverShovel = needs[record.CurrentBuildingId];
        record.CurrentShovel = dice.Between(0, MostShovels);
    }

    private void Fill(UserProfileData record, Dice dice)
    {
        var config = new GameConfig();
        record.CurrentLevel = dice.Between(FirstLevel, LastLevel);
        record.LevelTutorial = record.CurrentLevel - 1;
        record.CurrentCoin = dice.Pick(0, 95, 400, 3000);
        record.CurrentHeart = dice.Between(0, record.CurrentHeart);
        record.UnlimitHeartTime = dice.Pick(0, 0, 90, record.UnlimitHeartTime);
        (record.NumberFreeHole, record.NumberFreeHammer, record.NumberFreeToolbox) =
            (dice.Between(0, 3), dice.Between(0, 3), dice.Between(0, 3));
        FillCity(record, config.cityConfig.GetListCityData(), dice);
        // This goes by the stage and not by the level drawn, so "test start-up" gets no event
        // progress even at level 60.
        if (FirstLevel >= RaceLevel)
        {
            FillEvents(record, config, dice);
        }
    }
}
