/*
 * Writes the same garbage under every preference except the main save record, plays through both
 * start-ups and compares the store before and after. A refused value must be reported, kept under
 * a "-damaged-1" key and replaced, while the player's coins survive. A second test damages whole
 * files that lie beside the save.
 */
namespace KnurlPilot.Tests;

public sealed class DamagedPreferenceTests : DamageTest
{
    /// <summary>
    /// Their values have to parse as records, so a string that is broken JSON is damaged here
    /// although its type is right.
    /// </summary>
    private static readonly string[] RecordKeys =
    [
        Global.LocalDatabaseKey.IAP_BUNDLE_PURCHASE_HISTORY, Global.LocalDatabaseKey.IAP_BUNDLE_SHOW_HISTORY,
        Global.LocalDatabaseKey.IAP_SBUNDLE_EVENT_DATA, Global.LocalDatabaseKey.IAP_BUNDLE_END_WAIT_TIME,
        "IAPGrantedTransactions", "owedRewards", "pf_piggy_bank_profile",
    ];

    // What the play below does not write by itself.
    private static readonly string[] RareKeys =
    [
        .. RecordKeys, AudioManager.KEY_SOUND, AudioManager.KEY_MUSIC, AudioManager.KEY_VIBRATE,
        PiggyBankLogic.PiggyBankRemindStateKey,
        .. typeof(LumoID.PlayerPrefKey).GetFields().Select(field => (string)field.GetValue(null)!),
    ];

    public static TheoryData<object> Garbage =>
    [
        -7L, long.MaxValue, (long)int.MaxValue, 0.5, double.PositiveInfinity, new byte[] { 0, 255 },
        "", "{\"a\": \0", "null", "[null]", "[{}]", "-9223372036854775808", "9223372036854775807",
    ];

    [Theory]
    [MemberData(nameof(Garbage))]
    public void GarbageUnderEveryKeyIsReportedAndKeptWhileThePlayGoesOn(object garbage)
    {
        PlayBothStartups();
        var sound = ReadStore();
        List<string> keys = [.. sound.Keys.Union(RareKeys).Except([UserProfile.dataKey])];
        keys.ForEach(key => Overwrite(key, garbage));

        var errors = PlayBothStartups();

        // A value of the right type may well be a sound one, unless it has to parse as a record.
        var store = ReadStore();
        // A key counts as refused if its sound value had another type and the garbage is no longer
        // there. With -7 as garbage, a key that held text and was rewritten counts; one that held
        // a number does not, nor does one the play never touched.
        var refused = keys.FindAll(key => sound.TryGetValue(key, out var was) && was.GetType() != garbage.GetType()
            && !Same(store.GetValueOrDefault(key), garbage));
        Assert.All(refused.Union(garbage is "{\"a\": \0" ? RecordKeys : []), key =>
        {
            Assert.Contains(errors, line => line.Contains($"\"{key}\" is damaged"));
            Assert.Equal(garbage, store[$"{key}-damaged-1"]);
        });
        // Both start-ups ran over the garbage, yet each value may be set aside only once.
        Assert.DoesNotContain(store.Keys, key => key.EndsWith("-damaged-2"));
        Assert.InRange(Game.Launch().Core.CurrentCoin, Coins, 2 * Coins);
    }

    [Theory]
    [InlineData("store-ledger.json")]
    [InlineData("prefs-backup.db")]
    [InlineData("accounts.db")]
    public void ADamagedFileBesideTheSaveCostsNoProgress(string file)
    {
        File.WriteAllText(PathOf(file), "These bytes are neither JSON nor a database, however long one looks at them.");

        PlayBothStartups();

        Assert.InRange(Game.Launch().Core.CurrentCoin, Coins, 2 * Coins);
    }

    /// <summary>
    /// Blobs come back from the store as new arrays, so they have to be compared by content and not
    /// by reference.
    /// </summary>
    private static bool Same(object? one, object other) =>
        System.Collections.StructuralComparisons.StructuralEqualityComparer.Equals(one, other);

    private List<string> PlayBothStartups()
    {
        Game.UsesTestStartup = true;
        Game.Launch().Pass(3);
        OpenSecondaryFeatures();
        // Copied before the next launch, so that the errors of both start-ups can be returned
        // together.
        List<string> errors = [.. Game.Errors];

        Game.UsesTestStartup = false;
        Game.Launch();
        VisitEveryScreen();
        EventManager.Instance.ShowRewardedAd!(AdsPlacement.RewardCoin, null, null, null, null);
        Game.WatchAd();
        Game.Quit();
        return [.. errors, .. Game.Errors];
    }
}
