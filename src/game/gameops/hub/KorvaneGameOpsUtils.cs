namespace Korvane.GameOps;

/// <summary>The hub's operations that need none of its state.</summary>
public static class KorvaneGameOpsUtils
{
    private const float TabletInches = 6.5f;

    /// <summary>Starts product analytics and crash reports. On a device that cannot run them the callback never comes.</summary>
    public static void InitFirebase(Action callback) => Sdks.Analytics.CheckAndFixDependencies(isAvailable =>
    {
        if (isAvailable)
        {
            Sdks.Analytics.IsCollectionEnabled = true;
            Sdks.Analytics.LogLevel = LogLevel.Warning;
            Sdks.Crashes.Start();
            Log.Info("[KorvaneApp] Firebase is ready!");
            callback();
        }
    });

    public static void RunOnMainThread(Action action) => MainThread.Post(action);

    public static void SetFirebaseUserId(string userId)
    {
        Sdks.Analytics.SetUserId(userId);
        Sdks.Crashes.SetUserId(userId);
    }

    /// <summary>In density units.</summary>
    public static int DefaultBannerHeight(bool isIPad) =>
        MathF.Ceiling(Screen.Height / NativeHelper.GetDeviceNativeScale()) switch
        {
            < 400 => 32,
            >= 720 when IsTablet(Screen.Size / Screen.Dpi) => 90,
            _ => 50,
        };

    /// <summary>The store's order id, or the given id when the receipt does not hold one.</summary>
    public static string GetIAPProductTransactionId(string receipt, string transactionId) =>
        StoreReceipts.OrderId(receipt) ?? transactionId;

    internal static bool IsTablet(Vector2 inches) => inches.Length() >= TabletInches;
}
