/*
 * Encrypts a purchase receipt, posts it to the receipt service and tells the caller whether to
 * treat it as valid. SetupIAPReportService must run first, as it supplies the key, address, login
 * and retry count. ReportIAPReceipt encrypts, asks for the advertising id and starts PostReceipt,
 * which repeats the post until Verdict gives an answer other than null.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvane.GameOps;

partial class KorvaneGameService
{
    private const string PlaceholderUserId = "0000000000000000";
    /// <summary>
    /// In seconds, between two posts of the same receipt.
    /// </summary>
    private const float ReceiptRetryDelay = 5;

    // With these the backend says that it could not check the receipt, which is not the player's fault.
    private static readonly int[] InternalErrorCodes = [1000, 21002, 21009];

    private string _IAPReportKey = "";
    private string _IAPReportReceiptAPI = "";
    private string _IAPReportAuthUser = "";
    private string _IAPReportAuthPass = "";
    /// <summary>
    /// Attempts after the first one: 2 allows three posts in all.
    /// </summary>
    private int _IAPReportRetryCount;
    private string _iOSAppId = "";
    private string _androidPackageName = "";

    /// <summary>Base64 of a fresh IV followed by the AES-CBC cipher text. The key must be of 16, 24 or 32 bytes.</summary>
    public static string AES256Encrypt(string plainText, string keyString)
    {
        using var aes = Aes.Create();
        // The byte length of the key, not the method's name, picks the variant: 16 bytes give
        // AES-128, 24 give AES-192 and 32 give AES-256. Other lengths throw.
        aes.Key = Encoding.UTF8.GetBytes(keyString);
        // The IV stands in front so that the receiver can split off the first 16 bytes and decrypt
        // the rest. A text of 20 bytes is padded to 32, makes 48 with the IV, and becomes 64
        // Base64 characters.
        return Convert.ToBase64String([.. aes.IV, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV)]);
    }

    public void SetupIAPReportService(
        string iosAppId, string androidPackageName, string encryptKey, string receiptAPI,
        string authUser, string authPass, int retryCount)
    {
        (_iOSAppId, _androidPackageName) = (iosAppId, androidPackageName);
        (_IAPReportKey, _IAPReportReceiptAPI, _IAPReportRetryCount) = (encryptKey, receiptAPI, retryCount);
        (_IAPReportAuthUser, _IAPReportAuthPass) = (authUser, authPass);
    }

    /// <summary>Returns at once. The callback hears, once, whether the receipt counts as valid.</summary>
    public void ReportIAPReceipt(
        string productId, string receipt, Action<bool> callback, int quantity, double productPrice, string currency)
    {
        string encrypted;
        try
        {
            // Done before anything is requested, so a bad key or a null receipt ends here. On that
            // path the callback runs before this method returns.
            encrypted = AES256Encrypt(receipt, _IAPReportKey);
        }
        catch (Exception fault) when (fault is CryptographicException or ArgumentException)
        {
            Log.Info($"[ReceiptAPI] Encrypt receipt with exeption: {fault.Message}");
            callback(false);
            return;
        }

        Log.Error("[ReceiptAPI] The receipt is reported with the placeholder user id.");
        Log.Info("[KVGS] RequestAdvertisingIdentifierAsync...");
        NativeHelper.AndroidRequestAdvertisingIdentifierAsync.Request((advertisingId, trackingEnabled, error) =>
        {
            Log.Info($"[ReceiptAPI] advertisingId: {advertisingId} - trackingEnabled: {trackingEnabled} - error: {error}");
            var request = new ReceiptAPIRequest(
                _androidPackageName, PlaceholderUserId, string.IsNullOrEmpty(error) ? advertisingId : "", idfa: "", idfv: "",
                FirebaseProjectId, "android", productId, encrypted, quantity, productPrice, currency);
            // The body is built once, so each retry posts the same cipher text.
            appService.StartCoroutine(PostReceipt(WireJson.Write(request), callback));
        });
    }

    // Null asks for another attempt.
    private static bool? Verdict(HttpCall call, bool canRetry)
    {
        // A failed request says nothing about the receipt, so it is tried again; when no retry is
        // left, it counts as invalid.
        if (call.Error is not null)
        {
            Log.Info($"[ReceiptAPI] HTTP request failed with error {call.Error}");
            return canRetry ? null : false;
        }

        // Success is tested first, so a status sent along with it is ignored. A refusal without a
        // status, or with code 0, falls through to the wrong format case and is not retried.
        switch (WireJson.TryRead<ReceiptAPIResponse>(call.Text))
        {
            case { success: true }:
                Log.Info("[ReceiptAPI] - OK");
                return true;
            case { status.code: not 0 and var code }:
                return VerdictOn(code, canRetry);
            default:
                Log.Info($"[ReceiptAPI] Wrong response data format: {call.Text}");
                return false;
        }
    }

    /// <summary>
    /// Code 21002 gives null while retries remain and true on the last attempt, so a fault of the
    /// server does not cost the player the purchase. A code outside InternalErrorCodes gives false
    /// at once.
    /// </summary>
    private static bool? VerdictOn(int code, bool canRetry)
    {
        Log.Info($"[ReceiptAPI] Server returned error: {code}");
        if (!InternalErrorCodes.Contains(code))
        {
            Log.Info($"[ReceiptAPI] This is an invalid receipt: {code}");
            return false;
        }

        if (canRetry)
        {
            return null;
        }

        Log.Info($"[ReceiptAPI] Internal server error -> let treat as a valid receipt: {code}");
        return true;
    }

    private IEnumerator<Wait> PostReceipt(string body, Action<bool> callback)
    {
        var authorization = BasicAuthorization(Encoding.ASCII, _IAPReportAuthUser, _IAPReportAuthPass);
        // The loop has no condition of its own. It ends because Verdict never returns null when
        // canRetry is false. With a count of 2, canRetry is true, true, then false.
        for (var retries = _IAPReportRetryCount; ; retries--)
        {
            var call = Http.PostJson(_IAPReportReceiptAPI, body, authorization);
            yield return call.Completion;
            // The pattern matches both true and false; only null goes on to the delay and another
            // post.
            if (Verdict(call, canRetry: retries > 0) is { } isValid)
            {
                callback(isValid);
                yield break;
            }

            yield return Wait.Seconds(ReceiptRetryDelay);
        }
    }
}
