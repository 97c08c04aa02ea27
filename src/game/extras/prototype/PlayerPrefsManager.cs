/*
 * Wraps the preference store in typed getters and setters, with one key for each value and one for
 * each skin where a skin's index is appended. Nothing is cached here, so every getter reads the
 * store anew. Both currencies change through AddCurrency, which tells the listeners; the other
 * setters write silently.
 */
namespace Scripts.Gameplay.Managers;

/// <summary>The prototype's currencies, level and skins in the preference store. It never flushes the store.</summary>
public static class PlayerPrefsManager
{
    public const string AUDIO = "AUDIO";
    public const string LEVEL_KEY = "LEVEL";
    public const string PAID_CURRENCY_KEY = "PAID_CURRENCY";
    public const string IN_GAME_CURRENCY_KEY = "IN_GAME_CURRENCY";
    public const string SKIN_UNLOCKED_KEY_ = "SKIN_UNLOCKED_";
    /// <summary>
    /// Used whole, without an index, since only one skin is equipped at a time. Its value is that
    /// skin's index.
    /// </summary>
    public const string EQUIPPED_SKIN = "EQUIPPED_SKIN_";
    public const string AMOUNT_OF_TIMES_SKIN_WATCHED_FOR_ADS = "SKIN_WATCHED_FOR_ADS_";

    /// <summary>
    /// Holds the delegate behind ON_COINS_CHANGED. That is a property and not an event, so += adds
    /// a listener while a plain = replaces all of them.
    /// </summary>
    private static readonly RunLocal<Action?> CoinsChanged = new(() => null);

    /// <summary>Raised after either currency has changed.</summary>
    public static Action? ON_COINS_CHANGED { get => CoinsChanged.Value; set => CoinsChanged.Value = value; }

    public static int GetAudio() => Prefs.GetInt(AUDIO);

    public static void SetAudio(int enabled) => Prefs.SetInt(AUDIO, enabled);

    public static int GetLevel() => Prefs.GetInt(LEVEL_KEY, 1);

    public static void SetLevel(int level) => Prefs.SetInt(LEVEL_KEY, level);

    public static int GetPaidCurrency() => Prefs.GetInt(PAID_CURRENCY_KEY);

    public static void AddPaidCurrency(int currencyAmount) => AddCurrency(PAID_CURRENCY_KEY, currencyAmount);

    public static int GetInGameMoney() => Prefs.GetInt(IN_GAME_CURRENCY_KEY);

    public static void AddInGameMoney(int currencyAmount) => AddCurrency(IN_GAME_CURRENCY_KEY, currencyAmount);

    /// <summary>
    /// The key's presence is what unlocks a skin; its value is not looked at, so storing 0 would
    /// unlock it as well.
    /// </summary>
    public static bool GetIsSkinUnlocked(int index) => Prefs.HasKey(SKIN_UNLOCKED_KEY_ + index);

    public static void SetSkinUnlocked(int index) => Prefs.SetInt(SKIN_UNLOCKED_KEY_ + index, 1);

    public static int GetCurrentEquippedSkin() => Prefs.GetInt(EQUIPPED_SKIN);

    public static void SetCurrentEquippedSkin(int index) => Prefs.SetInt(EQUIPPED_SKIN, index);

    public static int GetSkinForAdsWatched(int skinIndex) => Prefs.GetInt(AMOUNT_OF_TIMES_SKIN_WATCHED_FOR_ADS + skinIndex);

    public static void AddSkinForAdsWatched(int skinIndex) => Add(AMOUNT_OF_TIMES_SKIN_WATCHED_FOR_ADS + skinIndex, 1);

    private static void Add(string key, int amount) => Prefs.SetInt(key, Prefs.GetInt(key) + amount);

    /// <summary>
    /// The sum is stored before the event is raised, so that a listener reading the currency gets
    /// the new total.
    /// </summary>
    private static void AddCurrency(string key, int amount)
    {
        Add(key, amount);
        ON_COINS_CHANGED?.Invoke();
    }
}
