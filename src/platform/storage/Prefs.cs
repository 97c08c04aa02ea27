using Microsoft.Data.Sqlite;

namespace KnurlPilot.Platform;

/// <summary>Integers, reals and texts kept between runs. Changes reach the disk at <see cref="Flush"/>.</summary>
public static partial class Prefs
{
    private const string FileName = "prefs.db";
    private static readonly RunLocal<Store> Run = new(Open);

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

    public static bool HasKey(string key) => Run.Value.Values.ContainsKey(key) || Run.Value.Pending.ContainsKey(key);

    public static bool HasString(string key) => Find(key) is { } value && IsText(value);

    public static int GetInt(string key, int fallback = 0) => (int?)(Find(key, IsInt, "a whole number") as long?) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        (float?)(Find(key, IsFloat, "a real number") as double?) ?? fallback;

    public static string GetString(string key, string fallback = "") => Find(key, IsText, "a text")?.ToString() ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Stores a text that is given in UTF-8. A text that is large and saved often is best kept so, since no string is made
    /// of it, nor a copy for the file.
    /// </summary>
    public static void SetUtf8String(string key, ReadOnlySpan<byte> value)
    {
        if (Find(key) is Utf8Text kept)
        {
            kept.Replace(value);
            Run.Value.Changed.Add(key);
        }
        else
        {
            Set(key, new Utf8Text(value));
        }
    }

    /// <summary>
    /// Stores a text in UTF-8 that is made only when the changes are flushed or the key is read. A record that each of its
    /// changes saves whole is so made once for a batch of them, as they leave it.
    /// </summary>
    public static void SetUtf8StringWhenFlushed(string key, Func<ReadOnlySpan<byte>> value) => Run.Value.Pending[key] = value;

    public static void Delete(string key)
    {
        Run.Value.Pending.Remove(key);
        Run.Value.Values.Remove(key);
        Run.Value.Changed.Add(key);
    }

    /// <summary>Why the last flush could not write the changes, which are kept and tried again; null once they are written.</summary>
    public static StorageFault? WriteFailure => Run.Value.Failure;

    /// <summary>Some change is not on disk yet, because it has not been flushed or because its flush failed.</summary>
    public static bool HasUnsavedChanges => Run.Value is { Changed.Count: > 0 } or { Pending.Count: > 0 };

    /// <summary>
    /// Writes every change at once or none of them. What fails is kept, tried again at the next flush, and logged once for
    /// as long as the failure lasts.
    /// </summary>
    public static void Flush()
    {
        var store = Run.Value;
        if (store.OpenBatches == 0)
        {
            MakePending(store);
        }

        if (store is not { OpenBatches: 0, Changed.Count: > 0 })
        {
            return;
        }

        try
        {
            Write(store);
        }
        catch (Exception fault) when (StorageFaults.IsStorage(fault))
        {
            var reason = StorageFaults.KindOf(fault, Engine.Current.Options.DataFolder);
            if (reason != store.Failure)
            {
                Log.Error($"[Prefs] Flush failed, and will be tried again: {fault.Message}");
            }

            (store.Failure, store.FailedAt) = (reason, Time.Real);
            return;
        }

        store.Changed.Clear();
        if (store.Failure is not null)
        {
            Log.Info("[Prefs] Flushed again: every change kept since the failure is written");
            store.Failure = null;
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

    private static object? Find(string key)
    {
        if (Run.Value.Pending.Remove(key, out var value))
        {
            SetUtf8String(key, value());
        }

        return Run.Value.Values.GetValueOrDefault(key);
    }

    // Find takes each key out of the texts to be made as it makes it; a dictionary may lose entries while its keys are walked.
    private static void MakePending(Store store)
    {
        foreach (var key in store.Pending.Keys)
        {
            Find(key);
        }
    }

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

    private static bool IsText(object value) => value is string or Utf8Text;

    private static void Set(string key, object value)
    {
        // A text still to be made is made first, so that a value of another kind set over it finds it and keeps a copy.
        if (Find(key) is { } old && KindOf(old) != KindOf(value))
        {
            KeepDamaged(key, "It is of the wrong type.");
        }

        Run.Value.Values[key] = value;
        Run.Value.Changed.Add(key);
    }

    private static Type KindOf(object value) => IsText(value) ? typeof(string) : value.GetType();

    private static void Write(Store store) => store.File.Write(store.Changed, store.Values);

    /// <summary>Tries a failed flush again once a second, so that changes reach the disk once it has room, whatever the game does.</summary>
    internal static void RetryFailedFlush()
    {
        const double retryInterval = 1;
        if (Run.Value is { Failure: not null } store && Time.Real - store.FailedAt >= retryInterval)
        {
            Flush();
        }
    }

    private static bool Try(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault) when (StorageFaults.IsStorage(fault))
        {
            Log.Error($"[Prefs] {what} failed: {fault.Message}");
            return false;
        }
    }

    /// <summary>The open file and its values, with the keys that have changed since the last flush.</summary>
    private sealed record Store(PreferenceFile File, Dictionary<string, object> Values) : IDisposable
    {
        public HashSet<string> Changed { get; } = [];

        /// <summary>The texts that are made as the changes are flushed.</summary>
        public Dictionary<string, Func<ReadOnlySpan<byte>>> Pending { get; } = [];

        public HashSet<string> Reported { get; } = [];

        public bool WasDamaged { get; init; }

        public int OpenBatches { get; set; }

        public StorageFault? Failure { get; set; }

        /// <summary>When the last flush failed, in real seconds since the run began.</summary>
        public double FailedAt { get; set; }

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
