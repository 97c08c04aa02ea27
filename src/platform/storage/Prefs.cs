using System.Collections;
using Microsoft.Data.Sqlite;

namespace KnurlPilot.Platform;

/// <summary>Integers, reals and texts kept between runs. Changes reach the disk at <see cref="Flush"/>.</summary>
public static class Prefs
{
    private const string FileName = "prefs.db";
    private const string BackupName = "prefs-backup.db";
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static readonly RunLocal<Store> Run = new(Open);

    /// <summary>
    /// The file was unreadable at launch; it has been set aside, and the backup (or nothing) stands in its place.
    /// </summary>
    public static bool WasDamaged => Run.Value.WasDamaged;

    /// <summary>Opens the store now and not at its first use, and throws if it cannot be written.</summary>
    public static void Load()
    {
        // Beside a read-only file SQLite would leave read-only journals, which go on refusing once the file is put right.
        var path = DataFolder.PathOf(FileName);
        if (File.Exists(path))
        {
            File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        }

        Run.Value.File.RequireWritable();
    }

    public static bool HasKey(string key) => Run.Value.Values.ContainsKey(key);

    public static bool HasString(string key) => Find(key) is string;

    public static int GetInt(string key, int fallback = 0) => (int?)(Find(key, IsInt, "a whole number") as long?) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        (float?)(Find(key, IsFloat, "a real number") as double?) ?? fallback;

    public static string GetString(string key, string fallback = "") => Find(key, IsText, "a text") as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        Run.Value.Values.Remove(key);
        Run.Value.Changed.Add(key);
    }

    /// <summary>Writes every change at once or none of them; what fails is logged and tried again at the next flush.</summary>
    public static void Flush()
    {
        var store = Run.Value;
        if (store is { OpenBatches: 0, Changed.Count: > 0 } && Try("Flush", () => store.File.Write(store.Changed, store.Values)))
        {
            store.Changed.Clear();
        }
    }

    /// <summary>Holds every flush back until the changes are made, so that a killed process leaves all of them or none.</summary>
    /// <remarks>Changes that end in a fault are not flushed here, so a run that the fault stops leaves none.</remarks>
    public static void WriteTogether(Action changes)
    {
        Run.Value.OpenBatches++;
        try
        {
            changes();
        }
        finally
        {
            Run.Value.OpenBatches--;
        }

        Flush();
    }

    /// <summary>Copies the store as it is on disk. To be called once its contents have proved sound.</summary>
    public static void TakeBackup() => Try("Backup", () => Run.Value.File.CopyTo(DataFolder.PathOf(BackupName)));

    /// <summary>The text that the key had when the backup was taken, or null.</summary>
    public static string? GetBackupString(string key) => ReadBackup().GetValueOrDefault(key) as string;

    /// <summary>Keeps a copy of the whole store under a name of its own, before damaged values are replaced.</summary>
    public static bool SetAside() => Try("Setting aside", () => Run.Value.File.CopyTo(DamagedPath()));

    /// <summary>Logs that a value cannot be used, and copies it to a key of its own, where no write will replace it.</summary>
    public static void KeepDamaged(string key, string problem)
    {
        var store = Run.Value;
        if (Find(key) is not { } value || !store.Reported.Add(key))
        {
            return;
        }

        // A value that nothing replaces is found again at every launch, and one copy of it is enough.
        var copy = Enumerable.Range(1, int.MaxValue).Select(number => $"{key}-damaged-{number}")
            .First(name => Find(name) is not { } kept || StructuralComparisons.StructuralEqualityComparer.Equals(kept, value));
        Log.Error($"[Prefs] \"{key}\" is damaged, and a copy is kept as \"{copy}\". {problem}");
        Set(copy, value);
    }

    private static object? Find(string key) => Run.Value.Values.GetValueOrDefault(key);

    private static object? Find(string key, Predicate<object> isOfKind, string kind)
    {
        if (Find(key) is var value && (value is null || isOfKind(value)))
        {
            return value;
        }

        KeepDamaged(key, $"It is not {kind}.");
        return null;
    }

    private static bool IsInt(object value) => value is long and >= int.MinValue and <= int.MaxValue;

    private static bool IsFloat(object value) => value is double real && float.IsFinite((float)real);

    private static bool IsText(object value) => value is string;

    private static void Set(string key, object value)
    {
        if (Find(key) is { } old && old.GetType() != value.GetType())
        {
            KeepDamaged(key, "It is of the wrong type.");
        }

        Run.Value.Values[key] = value;
        Run.Value.Changed.Add(key);
    }

    private static string DamagedPath() => DataFolder.UnusedPath("prefs-damaged", "db");

    private static Store Open()
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            // SQLite takes an empty file for a new store, but one with a backup beside it once held a save.
            return new FileInfo(path) is { Exists: true, Length: 0 } && File.Exists(DataFolder.PathOf(BackupName))
                ? throw new SqliteException("It is empty.", SqliteCorrupt)
                : Store.Read(path);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            var aside = DamagedPath();
            foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            {
                File.Move(path + suffix, aside + suffix, overwrite: true);
            }

            Log.Error($"[Prefs] {FileName} is damaged and was moved to {Path.GetFileName(aside)}: {fault.Message}");
            var store = new Store(new PreferenceFile(path), ReadBackup()) { WasDamaged = true };
            store.File.Write(store.Values.Keys, store.Values);
            return store;
        }
    }

    private static Dictionary<string, object> ReadBackup()
    {
        Dictionary<string, object> values = [];
        var path = DataFolder.PathOf(BackupName);
        if (File.Exists(path))
        {
            Try("Reading the backup", () =>
            {
                using var backup = Store.Read(path);
                values = backup.Values;
            });
        }

        return values;
    }

    private static bool Try(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Prefs] {what} failed: {fault.Message}");
            return false;
        }
    }

    /// <summary>The open file and its values, with the keys that have changed since the last flush.</summary>
    private sealed record Store(PreferenceFile File, Dictionary<string, object> Values) : IDisposable
    {
        public HashSet<string> Changed { get; } = [];

        public HashSet<string> Reported { get; } = [];

        public bool WasDamaged { get; init; }

        public int OpenBatches { get; set; }

        public static Store Read(string path)
        {
            var file = new PreferenceFile(path);
            try
            {
                return new Store(file, file.ReadAll());
            }
            catch (SqliteException)
            {
                file.Dispose();
                throw;
            }
        }

        public void Dispose() => File.Dispose();
    }
}
