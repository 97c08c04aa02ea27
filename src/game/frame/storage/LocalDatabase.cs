/*
 * Keeps values in the preference store under string keys, choosing the store's int, float or
 * string form by the value's type. Records pass through RecordJson and are stored as strings by
 * the same SetValue.
 */
using System.Globalization;

namespace Korvane.Common;

/// <summary>Plain values and plain JSON records in the preference store, every write flushed at once.</summary>
public static class LocalDatabase
{
    /// <summary>
    /// The default's type picks the getter, so a key must be read with the type it was written
    /// with. A bool, for one, is stored as the text "True" and converted back.
    /// </summary>
    public static T GetValue<T>(string key, T defaultValue) => (T)(defaultValue switch
    {
        int whole => Prefs.GetInt(key, whole),
        float real => Prefs.GetFloat(key, real),
        _ => Convert.ChangeType(Prefs.GetString(key, TextOf(defaultValue)), typeof(T), CultureInfo.InvariantCulture),
    });

    public static void SetValue<T>(string key, T value)
    {
        switch (value)
        {
            case int whole:
                Prefs.SetInt(key, whole);
                break;
            case float real:
                Prefs.SetFloat(key, real);
                break;
            default:
                Prefs.SetString(key, TextOf(value));
                break;
        }

        Prefs.Flush();
    }

    public static T? GetJSONData<T>(string key, T? defaultData) => RecordJson.Read(Prefs.GetString(key), defaultData);

    public static void SetJSONData<T>(string key, T data) => SetValue(key, RecordJson.Write(data));

    public static bool ContainKey(string key) => Prefs.HasKey(key);

    public static void Delete(string key)
    {
        Prefs.Delete(key);
        Prefs.Flush();
    }

    /// <summary>
    /// The invariant culture keeps stored text readable after the device's language changes: a
    /// double of 1.5 is "1.5" everywhere.
    /// </summary>
    private static string TextOf<T>(T value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
