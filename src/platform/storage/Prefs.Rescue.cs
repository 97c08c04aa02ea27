using System.Collections;
using Microsoft.Data.Sqlite;

namespace KnurlPilot.Platform;

// Nothing damaged is ever overwritten: a file or a value is set aside first, and a backup stands in for the file.
partial class Prefs
{
    private const string BackupName = "prefs-backup.db";

    /// <summary>
    /// The file was unreadable at launch; it has been set aside, and the backup (or nothing) stands in its place.
    /// </summary>
    public static bool WasDamaged => Run.Value.WasDamaged;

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
        if (Find(key) is not { } found || !store.Reported.Add(key))
        {
            return;
        }

        // A text in UTF-8 is written over by the next value, so the copy is made of what it holds now.
        var value = found is Utf8Text text ? text.ToString() : found;

        // A value that nothing replaces is found again at every launch, and one copy of it is enough.
        var copy = Enumerable.Range(1, int.MaxValue).Select(number => $"{key}-damaged-{number}")
            .First(name => Find(name) is not { } kept || StructuralComparisons.StructuralEqualityComparer.Equals(kept, value));
        Log.Error($"[Prefs] \"{key}\" is damaged, and a copy is kept as \"{copy}\". {problem}");
        Set(copy, value);
    }

    private static string DamagedPath() => DataFolder.UnusedPath("prefs-damaged", "db");

    private static Store Open()
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            // SQLite takes an empty file for a new store, but one with a backup beside it once held a save.
            return new FileInfo(path) is { Exists: true, Length: 0 } && File.Exists(DataFolder.PathOf(BackupName))
                ? throw DatabaseFile.Emptied()
                : Store.Read(path);
        }
        catch (SqliteException fault) when (DatabaseFile.IsDamage(fault))
        {
            var aside = DamagedPath();
            foreach (var suffix in DatabaseFile.Parts.Where(suffix => File.Exists(path + suffix)))
            {
                File.Move(path + suffix, aside + suffix, overwrite: true);
            }

            Log.Error($"[Prefs] {FileName} is damaged and was moved to {Path.GetFileName(aside)}: {fault.Message}");
            var store = new Store(new PreferenceFile(path), ReadBackup()) { WasDamaged = true };
            store.File.Write([.. store.Values.Keys], store.Values);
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
}
