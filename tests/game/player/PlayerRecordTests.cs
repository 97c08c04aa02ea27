/*
 * Checks how the player's record is stored, upgraded, recovered and changed through Core. Tests
 * launch a game, change Core or plant a value in BeforeLaunch, then end the process by Kill, Quit
 * or another Launch and look at what came back. Game.SavedRecord shows what has been stored, while
 * Core shows the running game's view. The record lives as encrypted text under one Prefs key, so
 * damage can strike the text, its type or the whole database file. The last test needs no launch,
 * because UserStorage works alone.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace KnurlPilot.Tests;

public sealed class PlayerRecordTests : PlayerTest
{
    [Fact]
    public void AnotherProgramWithThePassPhraseReadsANewPlayersRecord()
    {
        Game.Launch();
        // The stored text is Base64 over a 16-byte IV followed by the CBC ciphertext, which is why
        // the slices below split at 16. Changing the layout, key or padding would lock out any
        // other reader of the record.
        var stored = Convert.FromBase64String(Prefs.GetString("saveData"));
        using var cipher = Aes.Create();
        cipher.Key = "quietharbor_lanternkey_sheltered"u8.ToArray();

        var json = Encoding.UTF8.GetString(cipher.DecryptCbc(stored[16..], stored[..16]));

        // The checks compare raw text rather than a deserialized object, so they also pin property
        // names, their order and number formats. A new field changes the count of 54.
        Assert.Equal(54, JsonElement.Parse(json).GetPropertyCount());
        Assert.StartsWith("""{"DataVersion":3,"UserAvatar":0,"UserName":"USER12345","CurrentLevel":1,""", json);
        // The offset is matched loosely because it depends on the time zone of the machine running
        // the test.
        Assert.Matches("""
            "QuitTime":"2027-03-10T12:00:00(\.\d+)?[+-]\d\d:\d\d"
            """, json);
        Assert.Contains("""
            "CurrentStorage":{"Items":{"Coin":{"Id":1000,"Category":0,"Quantity":0},"Heart":{"Id":1001,"Category":0,"Quantity":5},
            """, json);
        Assert.Contains("""
            "FinalRank":-1,"HasTriggerTutorialRace":false,"IsFirstRace":true,"CurrentRaceState":0,
            """, json);
        Assert.Contains("""
            "RetryTimes":{"level":
            """, json);
        Assert.EndsWith("""
            "BattlePassState":0,"BattlePassEndTime":"0001-01-01T00:00:00"}
            """, json);
    }

    [Fact]
    public void EveryChangeSurvivesAKilledProcess()
    {
        Launch();
        (Core.CurrentCoin, Core.UserName, Core.NumberFreeHammer) = (730, "Ünal 名", 4);
        // 5,000,000,000 is above int.MaxValue (2,147,483,647), so a step time narrowed to 32 bits
        // would not come back equal.
        Core.RaceBots = [new RaceBotData { AvatarId = 3, NextStepTime = 5_000_000_000 }];

        // Kill gives no orderly shutdown, so the values must already have been written when they
        // were assigned.
        Game.Kill();
        Game.Launch();

        Assert.Equal((730, "Ünal 名", 4), (Core.CurrentCoin, Core.UserName, Core.NumberFreeHammer));
        Assert.Equal(5_000_000_000, Core.RaceBots.Single().NextStepTime);
    }

    /// <summary>
    /// The rows show which upgrade each version still lacks. Version 0 keeps its 70 coins and logs
    /// two steps, version 1 logs one, and both lose the win streak mark. Version 2 has only its
    /// name replaced, and that step logs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 70, "USER12345", 0, 2)]
    [InlineData(1, 0, "USER12345", 0, 1)]
    [InlineData(2, 0, "USER12345", 1, 0)]
    [InlineData(4, 0, "Ada", 1, 0)]
    public void AnOlderRecordGetsOnlyTheUpgradesItLacks(int version, int coins, string name, int streakMarks, int loggedSteps)
    {
        Game.BeforeLaunch = () => SaveDataHelper.Set("saveData", $$"""
            {"DataVersion":{{version}},"UserName":"Ada","CurrentLevel":11,"CurrentCoin":70,
             "ClaimedWinStreak":["3"],"RaceBots":null}
            """);

        var saved = Game.Launch().SavedRecord;

        // A record from a later version keeps its number: 4 stays 4, while 0 to 2 become 3.
        Assert.Equal(Math.Max(version, 3), saved.DataVersion);
        Assert.Equal((coins, name, streakMarks), (saved.CurrentCoin, saved.UserName, saved.ClaimedWinStreak.Count));
        Assert.Equal(loggedSteps, Game.Log.Count(entry => entry.Message.StartsWith("[SAVE DATA] Update data")));
        // The planted null list must come back as an empty one.
        Assert.Empty(saved.RaceBots);
    }

    /// <summary>
    /// The samples fail at different stages: the first is not Base64, while "AAAA" decodes to three
    /// bytes, too few for the 16-byte IV.
    /// </summary>
    [Theory]
    [InlineData("not Base64", true)]
    [InlineData("AAAA", true)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=", true)]
    [InlineData("not Base64", false)]
    public void ADamagedRecordIsSetAsideAndTheLastGoodOneTakesItsPlace(string damage, bool hasPlayedBefore)
    {
        if (hasPlayedBefore)
        {
            Launch(record => record.CurrentCoin = 300);
        }

        // Runs ahead of the next launch, so the damage replaces the good record that the earlier
        // launch left, or stands alone when there was none.
        Game.BeforeLaunch = () =>
        {
            Prefs.SetString("saveData", damage);
            Prefs.Flush();
        };
        Game.Launch();

        Game.PassUntil(() => Game.Shows(hasPlayedBefore ? "an earlier copy" : "a new game"));
        Assert.Equal(hasPlayedBefore ? 300 : 0, Game.SavedRecord.CurrentCoin);
        // The damaged store is kept in a file of its own, with the unreadable text still in it.
        Assert.Contains(damage, File.ReadAllText(Path.Combine(Game.DataFolder, "prefs-damaged-1.db")));
        Game.Tap("OK");
    }

    [Fact]
    public void ARecordThatIsNoTextIsDamagedAndNotMissing()
    {
        Launch(record => record.CurrentCoin = 300);
        // A number under the record's key must take the recovery path; treated as missing, it
        // would start a new game with no coins.
        Game.BeforeLaunch = () => SaveDataHelper.Set("saveData", 7);

        Game.Launch().Pass(1);

        Assert.Equal((true, 300), (Game.Shows("an earlier copy"), Core.CurrentCoin));
    }

    [Fact]
    public void AStoreThatIsNoDatabaseIsReplacedByItsCopyAndReportedOnce()
    {
        Launch(record => record.CurrentCoin = 300);
        // Quitting first ends the game that uses the store, before its file is overwritten.
        Game.Quit();
        File.WriteAllText(Path.Combine(Game.DataFolder, "prefs.db"), new string('x', 4096));

        Game.Launch().Pass(1);
        Assert.True(Game.Shows("an earlier copy"));
        Assert.Equal(300, Core.CurrentCoin);

        // The second launch finds the store already replaced, so the notice must not return.
        Game.Launch().Pass(1);
        Assert.False(Game.Shows("damaged"));
    }

    [Fact]
    public void TheRetryCountStartsAfreshWithEachLevel()
    {
        Launch();
        Core.RetryTimes++;
        Core.RetryTimes++;
        // The count starts at -1, so two increments give 1.
        Assert.Equal(1, Core.RetryTimes);

        Core.NextLevel();

        Assert.Equal(-1, Core.RetryTimes);
        // The saved count carries its level, here 11 + 1 = 12.
        Assert.Equal(12, Game.SavedRecord.RetryTimes.level);
    }

    [Fact]
    public void AnEventThatEndsLosesItsProgressAndThePassFillsTheHeartsOnlyToTheCommonCap()
    {
        Launch(record => (record.HasPurchaseBP, record.CurrentHeart, record.BattlePassMilestone) = (true, 2, 9));
        (Core.NumberWinStreak, Core.NumberTTShovel, Core.NumberLuckySpin) = (4, 40, 2);
        (Core.CurrentRaceStep, Core.FinalRank) = (6, 1);
        Core.CurrentRaceState = RaceState.END;
        // Reaching END leaves the race step at 6 and the hearts at 2; the step and rank are reset
        // only once the state has moved on.
        Assert.Equal((2, 6), (Core.CurrentHeart, Core.CurrentRaceStep));

        Core.CurrentRaceState = RaceState.NOT_JOIN;
        Core.WinStreakState = Core.ToolboxTreasureState = Core.LuckySpinState = Core.BattlePassState = CommonEventState.END;

        var saved = Game.SavedRecord;
        Assert.Equal((0, 0, 0), (saved.NumberWinStreak, saved.NumberTTShovel, saved.NumberLuckySpin));
        Assert.Equal((0, -1), (saved.CurrentRaceStep, saved.FinalRank));
        // Ending the pass raises the hearts from 2 to 5 and takes back the purchase and the
        // milestones.
        Assert.Equal((false, 1, 5), (saved.HasPurchaseBP, saved.BattlePassMilestone, saved.CurrentHeart));
    }

    [Fact]
    public void APlayerWhoHadFinishedEveryCityGetsTheFirstOneAdded()
    {
        // No shovels left in the city numbered MaxCity describes a player with nothing more to
        // build; launching must load the requirement of that city's first building.
        Launch(record => (record.MaxCity, record.CurrentCityId, record.CurrentBuildingLeftoverShovel) = (2, 2, 0));

        Assert.Equal(GameCore.CONFIG.cityConfig.GetBuildingRequirementById(2, 0), Core.CurrentBuildingLeftoverShovel);
    }

    /// <summary>
    /// Starting from 3, removing 5 stops at 0 and removing -2 changes nothing, but adding -5 gives
    /// -2. Delete empties the entry whatever quantity is passed.
    /// </summary>
    [Theory]
    [InlineData(StorageAction.Remove, 5, 0)]
    [InlineData(StorageAction.Remove, -2, 3)]
    [InlineData(StorageAction.Add, -5, -2)]
    [InlineData(StorageAction.Delete, 1, 0)]
    public void OnlyRemovingFromTheInventoryIsClamped(StorageAction action, int quantity, int left)
    {
        var storage = new UserStorage();
        storage.SetQuantity(ItemId.Hammer, 3);

        storage.SetQuantity(ItemId.Hammer, quantity, action);

        Assert.Equal(left, storage.GetQuantity(ItemId.Hammer));
    }
}
