using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace KnurlPilot.Workbench;

/// <summary>One save that is killed again and again in the city, where a held finger saves the record in every frame.</summary>
internal sealed class KillTrial : IDisposable
{
    private const string Store = "prefs.db";
    private const string Journal = "prefs.db-wal";
    private const string Backup = "prefs-backup.db";
    private const int Shovels = 1_000_000;
    private const int LongestHoldMilliseconds = 800;
    private const int LongestAimMicroseconds = 10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly GameDriver _driver = new() { ScreenSize = (360, 640) };
    private readonly string _executable;
    private readonly Vector2 _cityButton;
    private GameProcess? _game;

    public KillTrial(string executable)
    {
        _executable = executable;

        // A building that needs every shovel is never finished, so nothing interrupts the work.
        _driver.LaunchAtHome(change: record => record.CurrentShovel = record.CurrentBuildingLeftoverShovel = Shovels);
        _cityButton = HeadlessHost.ScreenPointOf(_driver.FindControl("City")!.Node);

        // An empty run opens no store, but can decrypt.
        _driver.Start();
    }

    /// <summary>Plays one round and describes it, or throws.</summary>
    public string KillAndRelaunch()
    {
        var flushed = KillWhileSaving(_game ??= Launch());
        var left = ReadWhatIsLeft();
        _game = Launch();

        // A launch copies the store as soon as it has read a sound record from it, and before it changes anything.
        var loaded = ReadRecord(PathOf(Backup));
        Require(_game.LaunchLog.Any(line => line.EndsWith("Old user", StringComparison.Ordinal)), "It began a new game.");
        Require(!Directory.EnumerateFiles(_driver.DataFolder, "prefs-damaged*").Any(), "It found the save damaged.");
        Require(loaded == left, "It did not load the record that the kill left.");
        Require(ShovelsOf(loaded) <= flushed, $"It loaded {ShovelsOf(loaded)} shovels, but {flushed} had been flushed.");
        Require(RecordOf(loaded).CurrentBuildingLeftoverShovel == ShovelsOf(loaded), "It loaded half of a step of building.");
        return $"{flushed} shovels seen on disk before the kill, {ShovelsOf(loaded)} loaded";
    }

    public void Dispose()
    {
        _game?.Dispose();
        _driver.Dispose();
    }

    private static void Require(bool holds, string problem)
    {
        if (!holds)
        {
            throw new SoakFailure(problem);
        }
    }

    private static UserProfileData RecordOf(string json) => RecordJson.Read<UserProfileData>(json, null)!;

    private static int ShovelsOf(string json) => RecordOf(json).CurrentStorage.GetQuantity(ItemId.Shovel);

    private static string ReadRecord(string store)
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = store, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var query = new SqliteCommand("PRAGMA integrity_check", connection);
        Require(query.ExecuteScalar() is "ok", $"{store} is corrupt.");
        query.CommandText = "SELECT value FROM prefs WHERE key = $key";
        query.Parameters.AddWithValue("$key", UserProfile.dataKey);
        return EncryptionUtil.Decrypt((string?)query.ExecuteScalar());
    }

    private GameProcess Launch() => new(_executable, _driver.DataFolder, _driver.ScreenSize);

    private string PathOf(string name) => Path.Combine(_driver.DataFolder, name);

    private int ShovelsOnDisk() => ShovelsOf(ReadRecord(PathOf(Store)));

    // Returns the last count of shovels that was seen to have reached the disk.
    private int KillWhileSaving(GameProcess game)
    {
        var (before, clock) = (ShovelsOnDisk(), Stopwatch.StartNew());
        do
        {
            Require(clock.Elapsed < Patience, "The game did not begin to build.");
            GameProcess.Release();
            game.Press(_cityButton);
            Thread.Sleep(Random.Shared.Next(LongestHoldMilliseconds / 8, LongestHoldMilliseconds));
        }
        while (ShovelsOnDisk() == before);

        // Saving takes a hundredth of a frame, so a kill has to be aimed: just after a save has begun to write.
        var flushed = ShovelsOnDisk();
        var written = File.GetLastWriteTimeUtc(PathOf(Journal));
        while (File.GetLastWriteTimeUtc(PathOf(Journal)) == written)
        {
            Require(clock.Elapsed < Patience, "The game stopped saving.");
        }

        var moment = clock.Elapsed + TimeSpan.FromMicroseconds(Random.Shared.Next(LongestAimMicroseconds));
        while (clock.Elapsed < moment)
        {
            Thread.SpinWait(1);
        }

        _game = null;
        game.Dispose();
        GameProcess.Release();
        return flushed;
    }

    // Reads a copy, since opening the store would do the recovery that the game is to do.
    private string ReadWhatIsLeft()
    {
        var copy = Directory.CreateDirectory(PathOf("copy")).FullName;
        try
        {
            File.Copy(PathOf(Store), Path.Combine(copy, Store));
            File.Copy(PathOf(Journal), Path.Combine(copy, Journal));
            return ReadRecord(Path.Combine(copy, Store));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
