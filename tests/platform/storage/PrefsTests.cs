namespace KnurlPilot.Tests;

/// <summary>What the preference store keeps across a quit, a kill and a damaged file.</summary>
public sealed class PrefsTests : PlatformTest
{
    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        Prefs.SetInt("coins", int.MinValue);
        Prefs.SetFloat("whole", 2);
        Prefs.SetString("it's; id", "007");
        Prefs.SetString("gone", "soon");
        Prefs.Flush();
        Prefs.Delete("gone");

        Host.Start();

        Assert.Equal((int.MinValue, 2f, "007"), (Prefs.GetInt("coins"), Prefs.GetFloat("whole"), Prefs.GetString("it's; id")));
        Assert.Equal(-1, Prefs.GetInt("it's; id", fallback: -1));
        Assert.False(Prefs.HasKey("gone"));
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
    public void ADamagedFileIsKeptAsideAndTheBackupTakesItsPlace()
    {
        const string rubbish = "These bytes are no database, but they may be all that is left of someone's save.";
        Prefs.SetInt("level", 7);
        Prefs.Flush();
        Prefs.TakeBackup();
        Host.Quit();
        File.WriteAllText(Path.Combine(Host.DataFolder, "prefs.db"), rubbish);

        Host.Start();

        Assert.Equal((true, 7), (Prefs.WasDamaged, Prefs.GetInt("level")));
        Assert.Equal(rubbish, File.ReadAllText(DataFolder.PathOf("prefs-damaged-1.db")));
    }
}
