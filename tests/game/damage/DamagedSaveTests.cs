/*
 * Damages the player's save at three levels, which are the encrypted record, the database file and
 * single fields within a readable record, and checks what the next launch makes of it. An
 * unreadable save is set aside unchanged and its backup is played with one notice; an impossible
 * field is mended and the rest of the record kept. Tests alter the store only while the game is
 * closed, except where they go through the game's own helpers.
 */
using System.Text.Json.Nodes;

namespace KnurlPilot.Tests;

public sealed class DamagedSaveTests : DamageTest
{
    private const string Notice = "Your saved game was damaged";

    /// <summary>
    /// Each entry turns the stored text into a damaged value. "cut short" keeps about half, rounded
    /// to a multiple of 4 (1004 / 8 * 4 = 500), so that what remains is still whole Base64 groups.
    /// The encrypted entries can be decrypted and fail only when they are parsed.
    /// </summary>
    private static readonly Dictionary<string, Func<string, object>> TextDamage = new()
    {
        ["cut short"] = text => text[..(text.Length / 8 * 4)],
        ["one letter changed"] = text => $"{text[..400]}{(text[400] == 'A' ? 'B' : 'A')}{text[401..]}",
        ["empty"] = _ => "",
        ["a number"] = _ => 7L,
        ["raw bytes"] = Convert.FromBase64String,
        ["not JSON"] = _ => EncryptionUtil.Encrypt("{\"CurrentLevel\": 3"),
        ["no record"] = _ => EncryptionUtil.Encrypt("null"),
        ["a list"] = _ => EncryptionUtil.Encrypt("[]"),
        ["a field of the wrong type"] = _ => EncryptionUtil.Encrypt("{\"CurrentLevel\": \"three\"}"),
    };

    /// <summary>
    /// "no header" blanks the 100 bytes of SQLite's file header. "pages of noise" leaves the first
    /// 4096 bytes intact, so the file still looks like a database at its start and the damage lies
    /// further in.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> FileDamage = new()
    {
        ["cut short"] = bytes => bytes[..(bytes.Length / 2)],
        ["empty"] = _ => [],
        ["no header"] = bytes => [.. new byte[100], .. bytes[100..]],
        ["pages of noise"] = bytes => [.. bytes.Select((value, index) => index < 4096 ? value : (byte)(index * 31))],
    };

    public static TheoryData<string> TextDamages => [.. TextDamage.Keys];

    public static TheoryData<string> FileDamages => [.. FileDamage.Keys];

    [Theory]
    [MemberData(nameof(TextDamages))]
    public void AnUnreadableRecordIsKeptAndItsBackupIsPlayed(string damage)
    {
        Game.Start();
        var damaged = TextDamage[damage](Prefs.GetString(UserProfile.dataKey));
        Game.Quit();
        Overwrite(UserProfile.dataKey, damaged);

        AssertTheBackupIsPlayed();

        // The whole store was set aside, so the damaged record is found in the copy under its
        // usual key.
        Assert.Equal(damaged, ReadStore("prefs-damaged-1.db")[UserProfile.dataKey]);
    }

    [Theory]
    [MemberData(nameof(FileDamages))]
    public void AnUnreadableStoreIsKeptAndItsBackupIsPlayed(string damage)
    {
        var damaged = FileDamage[damage](File.ReadAllBytes(PathOf("prefs.db")));
        File.WriteAllBytes(PathOf("prefs.db"), damaged);

        AssertTheBackupIsPlayed();

        Assert.Equal(damaged, File.ReadAllBytes(PathOf("prefs-damaged-1.db")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2000)]
    [InlineData(4100)]
    public void ASaveThatAKillCutsShortLeavesTheOneBefore(int bytesMissing)
    {
        Game.Launch().Core.CurrentCoin = 1;
        Game.Core.CurrentCoin = 2;
        // Both files are copied while the game runs and the second save is still in the
        // write-ahead log, then put back after the kill.
        File.Copy(PathOf("prefs.db"), PathOf("store"));
        File.Copy(PathOf("prefs.db-wal"), PathOf("journal"));
        Game.Kill();
        File.Move(PathOf("store"), PathOf("prefs.db"), overwrite: true);
        // With SQLite's default page of 4096 bytes a frame of this log takes 4120, so all three
        // cuts hit only the last one. The save it completes is then ignored, and the coins are 1
        // again without any error.
        File.WriteAllBytes(PathOf("prefs.db-wal"), File.ReadAllBytes(PathOf("journal"))[..^bytesMissing]);

        Assert.Equal(1, Game.Launch().Core.CurrentCoin);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void ADamagedSaveOnAFullDiskIsToldAndThenTheFailingSaves()
    {
        Game.Start();
        var damaged = Prefs.GetString(UserProfile.dataKey)[..100];
        Game.Quit();
        Overwrite(UserProfile.dataKey, damaged);
        Game.Disk.IsFull = true;

        Game.Launch().PassUntil(() => Game.Shows(Notice));
        Game.Pass(2);
        // Saving fails all this time, but that message has to wait until the player has closed the
        // first.
        Assert.True(Game.Shows(Notice));
        Game.Tap("OK");
        Game.PassUntil(() => Game.Shows("Your progress cannot be saved: the disk is full."));
        Assert.Equal((Level, Coins), (Game.Core.CurrentLevel, Game.Core.CurrentCoin));

        Game.Disk.IsFull = false;
        // Gives the game time to save again by itself. The kill after it rules out that a save on
        // quitting did the work.
        Game.Pass(1.5);
        Game.Kill();
        Game.Launch().Pass(2);
        Assert.False(Game.Shows(Notice));
        Assert.Equal((Level, Coins), (Game.Core.CurrentLevel, Game.Core.CurrentCoin));
    }

    [Theory]
    [InlineData("UserAvatar", "99", "UserAvatar is 99")]
    [InlineData("CurrentCityId", "-7", "CurrentCityId is -7")]
    [InlineData("CurrentBuildingId", "99", "CurrentBuildingId is 99")]
    [InlineData("OldRaceStep", "-7", "OldRaceStep is -7")]
    [InlineData("RaceBots", """[null, { "AvatarId": -7, "OldBotStep": -7, "FinalRank": 99 }]""", "Rival 0 is missing")]
    public void AnImpossibleValueIsMendedAndTheRestOfTheRecordIsPlayed(string field, string value, string message)
    {
        Game.Start();
        var record = JsonNode.Parse(SaveDataHelper.Get(UserProfile.dataKey, ""))!;
        record[field] = JsonNode.Parse(value);
        SaveDataHelper.Set(UserProfile.dataKey, record.ToJsonString());

        Game.Launch();

        Assert.Equal((Level, Coins), (Game.Core.CurrentLevel, Game.Core.CurrentCoin));
        // One error even for RaceBots, whose list breaks several rules: only the first, the
        // missing rival, is named.
        Assert.Contains(message, Assert.Single(Game.Errors));
        Assert.Equal(record.ToJsonString(), SaveDataHelper.Get("saveData-damaged-1", ""));
        // The mended values must also be usable by the screens that show them.
        VisitEveryScreen();
    }

    private void AssertTheBackupIsPlayed()
    {
        Game.Launch().PassUntil(() => Game.Shows(Notice));
        Assert.Equal((Level, Coins), (Game.Core.CurrentLevel, Game.Core.CurrentCoin));

        // The second launch is silent only if the first one wrote the backup back as the record.
        // Quit then closes the files, which the callers read next.
        Game.Launch().Pass(2);
        Assert.False(Game.Shows(Notice));
        Assert.Equal((Level, Coins), (Game.Core.CurrentLevel, Game.Core.CurrentCoin));
        Game.Quit();
    }
}
