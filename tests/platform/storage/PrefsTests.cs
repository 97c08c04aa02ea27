/*
 * Checks what the preference store keeps through restarts, kills, full disks, failed writes and
 * damaged files. Most tests set values, flush them and then let the host start a new run, so that
 * what is read comes from the file and not from memory. Host.Kill ends a run without a last save,
 * which separates flushed values from pending ones. Others cover texts given in UTF-8 and texts
 * made only when they are written.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace KnurlPilot.Tests;

/// <summary>What the preference store keeps across a quit, a kill and a damaged file.</summary>
public sealed class PrefsTests : PlatformTest
{
    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        Prefs.SetInt("coins", int.MinValue);
        // A whole number set as a float must come back as one, and "007" below must stay a text
        // with its zeros.
        Prefs.SetFloat("whole", 2);
        Prefs.SetString("it's; id", "007");
        Prefs.SetString("gone", "soon");
        Prefs.Flush();
        // The key is already in the file, so the deletion has to reach it as well for the key to
        // stay gone.
        Prefs.Delete("gone");

        Host.Start();

        Assert.Equal((int.MinValue, 2f, "007"), (Prefs.GetInt("coins"), Prefs.GetFloat("whole"), Prefs.GetString("it's; id")));
        // Asking for a number where a text is stored gives the fallback and converts nothing.
        Assert.Equal(-1, Prefs.GetInt("it's; id", fallback: -1));
        Assert.False(Prefs.HasKey("gone"));
    }

    [Fact]
    public void ChangesThatAFullDiskRefusesAreKeptAndWrittenOnceThereIsRoom()
    {
        Prefs.SetInt("coins", 5);
        Prefs.Flush();
        Host.Disk.IsFull = true;
        Prefs.SetInt("coins", 9);
        Prefs.SetString("level", "3");
        Prefs.Flush();
        // The failed flush does not throw. It reports its reason, and the new value stays readable
        // in memory.
        Assert.Equal((StorageFault.DiskFull, true, 9), (Prefs.WriteFailure, Prefs.HasUnsavedChanges, Prefs.GetInt("coins")));

        Host.Kill();
        Host.Start();
        // The refused changes died with the run, while the earlier flush is intact and readable
        // even on a full disk.
        Assert.Equal((5, false), (Prefs.GetInt("coins"), Prefs.HasKey("level")));

        Prefs.SetInt("coins", 9);
        Prefs.Flush();
        Host.Disk.IsFull = false;
        // No flush is called after room returns; the store tries again by itself within this time.
        Host.Pass(1.1);
        Assert.Equal(((StorageFault?)null, false), (Prefs.WriteFailure, Prefs.HasUnsavedChanges));

        Host.Kill();
        Host.Start();
        Assert.Equal(9, Prefs.GetInt("coins"));
    }

    [Fact]
    public void ALaunchOnAFullDiskIsRefusedForTheFullDiskThoughSqliteCallsItAnInputOutputError()
    {
        Prefs.SetInt("coins", 5);
        Prefs.Flush();
        Host.Kill();
        Host.Disk.IsFull = true;
        Host.Start();

        var fault = Assert.ThrowsAny<Exception>(Prefs.Load);
        Assert.Equal(StorageFault.DiskFull, StorageFaults.KindOf(fault, Host.DataFolder));
        Host.Disk.IsFull = false;
        // The same exception is judged differently once there is room, so the kind depends on the
        // disk's state at the time of asking.
        Assert.Equal(StorageFault.Other, StorageFaults.KindOf(fault, Host.DataFolder));
    }

    [Theory]
    [InlineData("Ünder the bridge")]
    [InlineData("")]
    public void ATextGivenInUtf8IsStoredAsAnyOtherText(string text)
    {
        Prefs.SetString("record", "a string at first");
        Prefs.SetUtf8String("record", "a"u8);
        // The text grows from 1 byte to 280 and then shrinks again, so leftovers of a longer value
        // would show.
        Prefs.SetUtf8String("record", Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("longer ", 40))));
        Prefs.SetUtf8String("record", Encoding.UTF8.GetBytes(text));
        Prefs.Flush();
        Assert.Equal(text, Prefs.GetString("record"));

        Host.Kill();
        Host.Start();

        Assert.Equal((true, text), (Prefs.HasString("record"), Prefs.GetString("record")));
        Assert.False(Prefs.HasKey("record-damaged-1"));
    }

    [Fact]
    public void TheCopyOfADamagedTextInUtf8KeepsItsValue()
    {
        Prefs.SetUtf8String("level", "seven"u8);
        // Reading the text as a number marks it as damaged, so the next write first sets a copy
        // aside.
        Assert.Equal(-1, Prefs.GetInt("level", fallback: -1));

        Prefs.SetUtf8String("level", "eight"u8);

        // The copy must hold the old bytes and not those of the text that replaced them.
        Assert.Equal(("eight", "seven"), (Prefs.GetString("level"), Prefs.GetString("level-damaged-1")));
    }

    [Fact]
    public void ANumberSetOverATextMadeAtTheFlushKeepsACopyOfTheText()
    {
        Prefs.WriteTogether(() =>
        {
            Prefs.SetUtf8StringWhenFlushed("level", () => "seven"u8);
            // The text has not been made yet when the number replaces it, so it must be made for
            // the copy to have something to hold.
            Prefs.SetInt("level", 8);
        });

        Assert.Equal((8, "seven"), (Prefs.GetInt("level"), Prefs.GetString("level-damaged-1")));
    }

    [Fact]
    public void ATextMadeAtTheFlushIsMadeOnceForABatchFromWhatTheBatchLeft()
    {
        var record = new StringBuilder("no coins");
        var made = 0;
        // Counts its calls and puts the count into the text, so a stored value tells which call
        // made it.
        ReadOnlySpan<byte> Save() => Encoding.UTF8.GetBytes($"{record} ({++made})");

        Prefs.WriteTogether(() =>
        {
            Prefs.SetUtf8StringWhenFlushed("record", Save);
            record.Clear().Append("one coin");
            Prefs.SetUtf8StringWhenFlushed("record", Save);
            record.Clear().Append("two coins");
            Prefs.SetUtf8StringWhenFlushed("gone", Save);
            Prefs.Delete("gone");
        });
        // Two requests for one key lead to one call, and the deleted key to none.
        Assert.Equal(1, made);
        Prefs.Flush();
        Assert.Equal(1, made);

        Prefs.WriteTogether(() =>
        {
            Prefs.SetUtf8StringWhenFlushed("record", Save);
            // Asking whether the key exists does not make the text: the read below still gets
            // number 2.
            Assert.True(Prefs.HasKey("record"));
            Assert.Equal("two coins (2)", Prefs.GetString("record"));
            // The read has used up the text made so far, so this new request is made as number 3
            // when the batch ends.
            Prefs.SetUtf8StringWhenFlushed("record", Save);
        });
        // There is no flush before the kill, so the end of the batch must have written the text
        // itself.
        Host.Kill();
        Host.Start();

        Assert.Equal(("two coins (3)", false), (Prefs.GetString("record"), Prefs.HasKey("gone")));
    }

    [Fact]
    public void AKilledRunKeepsWhatWasFlushedAndNothingLater()
    {
        Prefs.SetInt("level", 7);
        Prefs.Flush();
        Prefs.SetInt("level", 8);

        Host.Kill();
        Host.Start();

        Assert.Equal(7, Prefs.GetInt("level"));
    }

    [Fact]
    public void AFlushThatFailsHalfwayIsUndoneAndTriedAgain()
    {
        // Loads first so that the table exists when the trigger is put on it.
        Prefs.Load();
        using var other = new SqliteConnection($"Data Source={DataFolder.PathOf("prefs.db")};Pooling=False");
        other.Open();
        // Makes the database reject a single key, so the flush fails after another key may have
        // gone in.
        Run(other, "CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN NEW.key = 'refused' BEGIN SELECT RAISE(ABORT, 'no'); END");
        Prefs.SetInt("kept", 1);
        Prefs.SetInt("refused", 2);
        Prefs.Flush();
        // The accepted key is missing too, because the flush is all or nothing.
        Assert.Equal(0L, Run(other, "SELECT count(*) FROM prefs WHERE key = 'kept'"));

        Run(other, "DROP TRIGGER refuse");
        Prefs.Flush();
        Host.Kill();
        Host.Start();

        Assert.Equal((1, 2), (Prefs.GetInt("kept"), Prefs.GetInt("refused")));
    }

    [Fact]
    public void ADamagedFileIsKeptAsideAndTheBackupTakesItsPlace()
    {
        const string rubbish = "These bytes are no database, but they may be all that is left of someone's save.";
        Prefs.SetInt("level", 7);
        Prefs.Flush();
        Prefs.TakeBackup();
        // Quits first, so that the run's own last save cannot overwrite the rubbish.
        Host.Quit();
        File.WriteAllText(Path.Combine(Host.DataFolder, "prefs.db"), rubbish);

        Host.Start();

        Assert.Equal((true, 7), (Prefs.WasDamaged, Prefs.GetInt("level")));
        Assert.Equal(rubbish, File.ReadAllText(DataFolder.PathOf("prefs-damaged-1.db")));
    }

    /// <summary>
    /// Also serves statements that return no rows, for which ExecuteScalar gives null. SQLite's
    /// count comes back as a long, hence the 0L in the comparison.
    /// </summary>
    private static object? Run(SqliteConnection connection, string statement)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        return command.ExecuteScalar();
    }
}
