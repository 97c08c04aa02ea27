/*
 * Checks that saved values survive encryption, serialization and a restart of the host. Two stores
 * are exercised, and in places one reads what the other wrote. Where the exact JSON matters, the
 * stored text is compared with what the general serializer writes for the same object. Killing and
 * starting the host between writing and reading forces the values to come from disk and not from
 * memory.
 */
using Korvane.Common;

namespace KnurlPilot.Tests;

public sealed class StoreTests : PlatformTest
{
    [Theory]
    [InlineData("abc", 44)]
    [InlineData("sixteen bytes...", 64)]
    public void EachEncryptionHasItsOwnVectorAndWholeBlocks(string text, int length)
    {
        var (first, second) = (EncryptionUtil.Encrypt(text), EncryptionUtil.Encrypt(text));

        // The same text encrypted twice must differ, which shows that the vector is not reused.
        Assert.NotEqual(first, second);
        Assert.Equal((length, text), (first.Length, EncryptionUtil.Decrypt(second)));
    }

    [Fact]
    public void ARecordSavedOverALongerOneReadsAsItsOwnJson()
    {
        // The long record is saved first so that any of its text left over would show up in the
        // short one. Its "Ü" takes two bytes in UTF-8, so byte and character counts differ as
        // well.
        var (longer, shorter) = (new Dictionary<string, string> { ["name"] = "Ünder the bridge" }, new List<int> { 1, 2 });
        SaveDataHelper.SetJSONData("first", longer);
        SaveDataHelper.SetJSONData("second", shorter);

        Assert.Equal(RecordJson.Write(longer), SaveDataHelper.Get("first", ""));
        Assert.Equal(RecordJson.Write(shorter), SaveDataHelper.Get("second", ""));
    }

    [Fact]
    public void ThePlayersRecordIsSavedAsTheGeneralSerializerWritesIt()
    {
        // The values are picked for the cases where a serializer could stray: quotes and "<" in a
        // name, UTC and local times, a null bot, a null list, a null item, and enum numbers such
        // as 7 and 99 cast in directly.
        var record = new UserProfileData
        {
            UserName = "Ünder \"the\" bridge <3",
            QuitTime = new DateTime(2027, 3, 10, 8, 30, 15, 250, DateTimeKind.Utc),
            RaceStartTime = new DateTime(2027, 3, 9, 23, 0, 0, DateTimeKind.Local),
            CurrentRaceState = RaceState.PLAYING,
            RaceBots = [new RaceBotData { AvatarId = 3, BotStep = 4, NextStepTime = 1_800_000_000 }, null!],
            RetryTimes = new RetryData { level = 12, times = 2 },
            ClaimedBattlePass = ["1", "2"],
            ClaimedGoldBattlePass = null!,
            WinStreakState = CommonEventState.END,
            LuckySpinState = (CommonEventState)7,
        };
        record.CurrentStorage.SetQuantity(ItemId.Shovel, 120);
        record.CurrentStorage.SetQuantity(ItemId.Coin, -5);
        record.CurrentStorage.Items[(ItemId)99] = null!;

        SaveDataHelper.SetJSONData("record", record);

        Assert.Equal(RecordJson.Write(record), SaveDataHelper.Get("record", ""));
    }

    [Fact]
    public void ARecordChangedAfterItsSaveInABatchKeepsWhatWasSaved()
    {
        // Rivals catch up in memory as the player looks, and reach the disk with the player's next change.
        var record = new UserProfileData { RaceBots = [new RaceBotData { BotStep = 4 }] };
        // The bot's step rises from 4 to 5 after the save but before the batch ends. Reading back
        // 4 shows that the record was captured when it was saved, not when the batch was written.
        Prefs.WriteTogether(() =>
        {
            SaveDataHelper.SetJSONData("record", record);
            record.RaceBots[0].BotStep++;
        });
        Host.Kill();
        Host.Start();

        Assert.Equal(4, SaveDataHelper.GetJSONData<UserProfileData>("record", null)!.RaceBots[0].BotStep);
    }

    [Fact]
    public void EveryKindOfValueIsOnDiskAtOnce()
    {
        var moment = new DateTime(2027, 3, 10, 8, 30, 15, DateTimeKind.Utc);
        SaveDataHelper.Set("empty", "");
        SaveDataHelper.Set("flag", -1);
        // The 900 ms are expected to be gone on reading, as times are kept to the whole second.
        SaveDataHelper.Set("moment", moment.AddMilliseconds(900));
        LocalDatabase.SetValue("real", 1.5f);
        // Five thousand million is beyond a 32-bit integer, so a narrowed value would be caught.
        LocalDatabase.SetValue("long", 5_000_000_000);
        LocalDatabase.SetJSONData("counts", new Dictionary<string, int> { ["pack"] = 2 });

        Host.Kill();
        Host.Start();

        Assert.Equal(("none", true), (SaveDataHelper.Get("empty", "none"), LocalDatabase.ContainKey("empty")));
        // The flag was stored as the number -1 and is read as a bool, where it counts as true.
        Assert.Equal((true, moment), (SaveDataHelper.Get("flag", false), SaveDataHelper.Get("moment", DateTime.MinValue)));
        Assert.Equal((1.5f, 5_000_000_000), (LocalDatabase.GetValue("real", 0f), LocalDatabase.GetValue("long", 0L)));
        Assert.Equal("""{"pack":2}""", Prefs.GetString("counts"));
        Assert.Equal(7, LocalDatabase.GetJSONData("missing", 7L));
    }
}
