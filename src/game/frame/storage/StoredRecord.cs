namespace Nimbral;

/// <summary>Reads the lesser records of the preference store, whose damage must not keep the game from opening.</summary>
public static class StoredRecord
{
    /// <summary>The record under the key, or a new one if there is none. A damaged one is reported and kept aside.</summary>
    /// <param name="read">Decodes the key's text, given the record that stands for none.</param>
    /// <param name="isSound">Says whether a record that parses also makes sense.</param>
    public static T Read<T>(string key, Func<string, T, T?> read, Predicate<T>? isSound = null)
        where T : new()
    {
        try
        {
            var record = read(key, new T()) ?? new T();
            return isSound?.Invoke(record) == false ? throw new FormatException("It holds an impossible value.") : record;
        }
        catch (Exception fault) when (RecordJson.IsDamage(fault))
        {
            Prefs.KeepDamaged(key, fault.Message);
            return new T();
        }
    }
}
