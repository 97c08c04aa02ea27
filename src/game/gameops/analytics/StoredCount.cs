using Korvane.Common;

namespace Korvane.GameOps;

/// <summary>A count in the preference store, flushed whenever it changes.</summary>
internal sealed class StoredCount(string key)
{
    public int Value
    {
        get => Prefs.GetInt(key);
        set
        {
            if (value != Value)
            {
                LocalDatabase.SetValue(key, value);
            }
        }
    }
}
