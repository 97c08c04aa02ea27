/// <summary>Reads the saved player record, and falls back on the copy from the last good launch when it is damaged.</summary>
public static class RecordRescue
{
    /// <summary>How a launch came by its record.</summary>
    public enum Outcome
    {
        Sound,
        Restored,
        Lost,
    }

    /// <summary>The record is null for a new player.</summary>
    public static (UserProfileData? Record, Outcome Outcome) Read(string key)
    {
        if (!TryRead(() => ReadStored(key), out var record))
        {
            SetAside(key);
            TryRead(() => RecordJson.Read<UserProfileData>(EncryptionUtil.Decrypt(Prefs.GetBackupString(key)), null), out record);
        }
        else if (!Prefs.WasDamaged)
        {
            if (record is not null)
            {
                Prefs.TakeBackup();
            }

            return (record, Outcome.Sound);
        }

        return (record, record is null ? Outcome.Lost : Outcome.Restored);
    }

    public static void TellPlayer(Outcome outcome)
    {
        var text = outcome == Outcome.Restored
            ? "Your saved game was damaged, so an earlier copy has been loaded."
            : "Your saved game was damaged and could not be restored, so a new game has begun.";
        PopupConfirmManager.Instance.Show("SAVED GAME", text, "OK", false, null, null);
    }

    private static UserProfileData? ReadStored(string key) => !Prefs.HasKey(key) ? null
        : !Prefs.HasString(key) ? throw new FormatException("It is not stored as a text.")
        : SaveDataHelper.GetJSONData<UserProfileData>(key, null) ?? throw new FormatException("It is empty.");

    private static bool TryRead(Func<UserProfileData?> read, out UserProfileData? record)
    {
        try
        {
            record = read();
            return true;
        }
        catch (Exception fault) when (RecordJson.IsDamage(fault))
        {
            Log.Error($"[SAVE DATA] The record cannot be read: {fault.Message}");
            record = null;
            return false;
        }
    }

    // The next save replaces the damaged text. Where no file can be made for it, it stays in the store under a key of its own.
    private static void SetAside(string key)
    {
        if (!Prefs.SetAside())
        {
            Prefs.SetString($"{key}-damaged-{Korvane.Utils.DateToString(Clock.Now)}", Prefs.GetString(key));
        }
    }
}
