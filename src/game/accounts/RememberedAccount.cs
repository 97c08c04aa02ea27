using System.Security.Cryptography;

namespace LumoID;

/// <summary>The custom id that signs this device in at the next start, kept encrypted like the player's record.</summary>
public static class RememberedAccount
{
    /// <summary>Empty while nobody is to be signed in. A change is on disk at once, so that no kill undoes a sign-out.</summary>
    public static string CustomId
    {
        get
        {
            try
            {
                return SaveDataHelper.Get(PlayerPrefKey.CustomIDSignIn, "");
            }
            catch (Exception fault) when (fault is FormatException or CryptographicException)
            {
                // What is no cipher text is the id itself; the account's information, once it arrives, has it encrypted.
                return Prefs.GetString(PlayerPrefKey.CustomIDSignIn);
            }
        }

        set => SaveDataHelper.Set(PlayerPrefKey.CustomIDSignIn, value);
    }

    public static bool Exists => CustomId.Length > 0;
}
