using System.Buffers;
using Korvane.Common;

namespace Nimbral;

/// <summary>The player's progress in the preference store: texts and records encrypted, every write flushed at once.</summary>
public static class SaveDataHelper
{
    private static readonly RunLocal<Dictionary<string, UnencryptedRecord>> Unencrypted = new(() => []);

    public static void Set(string key, string data) => LocalDatabase.SetValue(key, EncryptionUtil.Encrypt(data));

    public static string Get(string key, string defaultValue) =>
        Prefs.GetString(key) is { Length: > 0 } stored ? EncryptionUtil.Decrypt(stored) : defaultValue;

    public static void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public static bool Get(string key, bool defaultValue) => Prefs.HasKey(key) ? Prefs.GetInt(key) != 0 : defaultValue;

    public static void Set(string key, int value) => LocalDatabase.SetValue(key, value);

    public static int Get(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public static void Set(string key, DateTime value) => LocalDatabase.SetValue(key, Korvane.Utils.DateToString(value));

    /// <summary>The stored moment as a UTC clock time.</summary>
    public static DateTime Get(string key, DateTime defaultValue) =>
        Prefs.GetString(key) is { Length: > 0 } stored ? Korvane.Utils.StringToDate(stored) : defaultValue;

    /// <summary>
    /// Saved at every change, the record goes from its JSON to the file in UTF-8, with no string made of it. Changes written
    /// together, such as a shovel spent and the building's step, encrypt it once, as the last of them leaves it.
    /// </summary>
    public static void SetJSONData<T>(string key, T data)
    {
        // The JSON is taken now: what changes in the record before the batch is flushed, such as rivals that catch up as the
        // player looks, is saved with the next change and not with this one.
        if (!Unencrypted.Value.TryGetValue(key, out var record))
        {
            Unencrypted.Value[key] = record = new UnencryptedRecord();
        }

        record.Take(RecordJson.WriteUtf8(data));
        Prefs.SetUtf8StringWhenFlushed(key, record.Encrypt);
        Prefs.Flush();
    }

    /// <summary>A damaged text raises a fault that <see cref="RecordJson.IsDamage"/> knows, and stays as it is.</summary>
    public static T? GetJSONData<T>(string key, T? defaultData) => RecordJson.Read(Get(key, ""), defaultData);

    /// <summary>The JSON that a record was last saved with under its key, to be encrypted as the store makes its text.</summary>
    private sealed class UnencryptedRecord
    {
        private readonly ArrayBufferWriter<byte> _json = new();

        public UnencryptedRecord() => Encrypt = () => EncryptionUtil.EncryptToUtf8(_json.WrittenSpan);

        /// <summary>Made once, so that a record saved at every shovel spent hands the store no new delegate each time.</summary>
        public Func<ReadOnlySpan<byte>> Encrypt { get; }

        public void Take(ReadOnlySpan<byte> json)
        {
            _json.ResetWrittenCount();
            _json.Write(json);
        }
    }
}
