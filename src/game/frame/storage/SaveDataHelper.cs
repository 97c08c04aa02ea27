using Korvane.Common;

namespace Nimbral;

/// <summary>The player's progress in the preference store: texts and records encrypted, every write flushed at once.</summary>
public static class SaveDataHelper
{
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
    /// together, such as a shovel spent and the building's step, make its text once, as the last of them leaves it.
    /// </summary>
    public static void SetJSONData<T>(string key, T data)
    {
        Prefs.SetUtf8StringWhenFlushed(key, () => EncryptionUtil.EncryptToUtf8(RecordJson.WriteUtf8(data)));
        Prefs.Flush();
    }

    /// <summary>A damaged text raises a fault that <see cref="RecordJson.IsDamage"/> knows, and stays as it is.</summary>
    public static T? GetJSONData<T>(string key, T? defaultData) => RecordJson.Read(Get(key, ""), defaultData);
}
