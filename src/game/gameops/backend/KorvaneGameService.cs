/*
 * Registers the device with the backend and remembers the id it returns, and holds the login
 * helper shared with receipt reporting. RegisterUser answers from the stored id while the last
 * success is recent enough; otherwise it runs Register, which gets the advertising id, posts the
 * request and passes the outcome to ReadRegistration or RetryOrFail. A retry waits and then enters
 * through RegisterUser again, so the checks there are repeated. Outcomes reach the caller through
 * the three events.
 */
using System.Text;
using System.Text.Json;

namespace Korvane.GameOps;

/// <summary>The client of the studio's backend, which registers the device and reports purchase receipts.</summary>
public sealed partial class KorvaneGameService(
    string projectId, string rootAPI, string usersAPI, string username, string password, int maxRetryCount,
    int timeToNextRegister, IMainAppService appService)
{
    public const string kKVGSLastSuccessTime = "KVGSLastSuccessTime";
    public const string kKVGSUserId = "KVGSUserId";

    private const int AndroidPlatform = 2;
    /// <summary>
    /// This and the two below are in seconds.
    /// </summary>
    private const float AdvertisingIdTimeout = 5;
    private const float RegistrationTimeout = 30;
    private const float RegistrationRetryDelay = 3;

    /// <summary>
    /// Counts retries since the last success. Only KeepRegistration sets it back to 0, so separate
    /// calls to RegisterUser draw on the same allowance.
    /// </summary>
    private int currentRetryCount;
    private Routine? _registration;

    public event Action<string>? OnRegisterSuccessEvent;

    public event Action<string>? OnRegisterIgnoreByCache;

    /// <summary>
    /// Carries the code and a text that starts with a code and may add details after an underscore.
    /// </summary>
    public event Action<ErrorCode, string>? OnRegisterFailedEvent;

    /// <summary>Why a registration failed. Up to 6 the codes are the backend's own.</summary>
    public enum ErrorCode
    {
        BodyEmpty = 1,
        PlatformNotSupport = 2,
        iOSMissingIDFAorIDFV = 3,
        AndroidMissingAID = 4,
        EmailInvalid = 5,
        MissingFirebaseId = 6,
        MissingSomeFields = 9999,
        ParseJsonException = 50,
        NoInternet = 51,
        RequestTimeOut = 52,
        NetworkError = 53,
        HttpError = 54,
        UnknownError = 99,
    }

    public string FirebaseProjectId { get; } = projectId;

    public string KVGSRootAPI { get; } = rootAPI;

    public string KVGSUsersAPI { get; } = usersAPI;

    public int MaxRetryCount { get; } = maxRetryCount;

    /// <summary>The seconds for which a registration stays valid.</summary>
    public int TimeToNextRegister { get; } = timeToNextRegister;

    private string KVGSUsername { get; } = username;

    private string KVGSPassword { get; } = password;

    private string UsersAddress =>
        KVGSUsersAPI.StartsWith('/') ? KVGSUsersAPI : $"{KVGSRootAPI}{(KVGSRootAPI.EndsWith('/') ? "" : "/")}{KVGSUsersAPI}";

    public void RegisterUser()
    {
        // Keeps two registrations from running side by side. Retry runs as its own coroutine and
        // calls in after a delay, when the registration that started it has ended.
        if (_registration is { IsRunning: true })
        {
            return;
        }

        // A float near 1.7 billion can only hold steps of 128 seconds, so the stored time may be
        // off by about a minute. The cast to double keeps the subtraction from rounding the
        // current time in the same way.
        if (Clock.UnixSeconds - (double)Prefs.GetFloat(kKVGSLastSuccessTime) < TimeToNextRegister)
        {
            OnRegisterIgnoreByCache?.Invoke(Prefs.GetString(kKVGSUserId));
        }
        else if (Device.IsOnline)
        {
            Log.Info("[KVGS] Registering user ...");
            _registration = appService.StartCoroutine(Register());
        }
        else
        {
            Log.Info("[KVGS] No internet!");
            Fail(ErrorCode.NoInternet);
        }
    }

    /// <summary>
    /// Joins the two with a colon and encodes the bytes as Base64: user a with password b gives
    /// "Basic YTpi". The callers choose the encoding of the bytes.
    /// </summary>
    private static string BasicAuthorization(Encoding encoding, string user, string password) =>
        $"Basic {Convert.ToBase64String(encoding.GetBytes($"{user}:{password}"))}";

    /// <summary>
    /// The wait ends in both cases without saying which, so the caller must check afterwards
    /// whether its condition was met. The deadline is fixed when this is called.
    /// </summary>
    private static Wait WaitAtMost(float seconds, Func<bool> isOver)
    {
        var deadline = Time.Real + seconds;
        return Wait.Until(() => isOver() || Time.Real >= deadline);
    }

    private IEnumerator<Wait> Register()
    {
        // Null means no answer yet, and empty text means that the request failed. The wait below
        // relies on the difference, so that a failure ends it at once.
        string? advertisingId = null;
        Sdks.Android.RequestAdvertisingId((id, _, error) => advertisingId = error.Length == 0 ? id : "");
        yield return WaitAtMost(AdvertisingIdTimeout, () => advertisingId is not null);

        // After the time limit the registration goes ahead with an empty advertising id.
        var request = new KVGSRequest(
            AndroidPlatform, project_id: FirebaseProjectId, android_advertising_id: advertisingId ?? "");
        var call = Http.PostJson(
            UsersAddress, WireJson.Write(request), BasicAuthorization(Encoding.Latin1, KVGSUsername, KVGSPassword));
        yield return WaitAtMost(RegistrationTimeout, () => call.IsDone);

        if (!call.IsDone)
        {
            // A request left hanging would keep the retry from starting.
            Log.Warning("[KVGS] Register user has been timeout!");
            call.Abort();
            RetryOrFail(ErrorCode.RequestTimeOut, null);
        }
        else if (call.Error is { } error)
        {
            RetryOrFail(call.IsHttpError ? ErrorCode.HttpError : ErrorCode.NetworkError, error);
        }
        else
        {
            ReadRegistration(call.Text);
        }
    }

    private void ReadRegistration(string answer)
    {
        KVGSResponse? response;
        try
        {
            // Malformed JSON throws and is reported as a failure without a retry, since only
            // request errors and timeouts lead to RetryOrFail.
            response = WireJson.Read<KVGSResponse>(answer);
        }
        catch (JsonException fault)
        {
            Log.Warning($"[KVGS] JSON exception: {fault.Message}");
            Log.Error($"[KVGS] KVGS Parse Json Error: {answer}");
            Fail(ErrorCode.ParseJsonException);
            return;
        }

        if (response is { success: true })
        {
            KeepRegistration(response.result?.korvane_id ?? "");
        }
        else if (response is not null)
        {
            // A refusal without details is treated as code 0 with no message, which gives
            // listeners the text "0_".
            var (code, message) = response.err ?? new KVGSError(0, "");
            Log.Info($"[KVGS] Failed with error: {message}({code})!");
            // Each refusal is raised as MissingSomeFields; the backend's own code is found only at
            // the start of the text.
            OnRegisterFailedEvent?.Invoke(ErrorCode.MissingSomeFields, $"{code}_{message}");
        }
    }

    private void KeepRegistration(string userId)
    {
        Log.Info($"[KVGS] Success with korvane id: {userId}");
        currentRetryCount = 0;
        // Starts the period in which RegisterUser answers from the stored id.
        Prefs.SetFloat(kKVGSLastSuccessTime, Clock.UnixSeconds);
        Prefs.SetString(kKVGSUserId, userId);
        Prefs.Flush();
        // Raised last, so listeners find the id and time already stored.
        OnRegisterSuccessEvent?.Invoke(userId);
    }

    /// <summary>
    /// While online the failure is not announced here but leads to a retry; offline, listeners are
    /// told at once.
    /// </summary>
    private void RetryOrFail(ErrorCode code, string? error)
    {
        if (Device.IsOnline)
        {
            appService.StartCoroutine(Retry());
        }
        else
        {
            Fail(code, error);
        }
    }

    private IEnumerator<Wait> Retry()
    {
        // With a maximum of 3, one first attempt and three retries are made before this stops.
        if (currentRetryCount >= MaxRetryCount)
        {
            Log.Warning("[KVGS] No more chances to retry!");
            yield break;
        }

        currentRetryCount++;
        yield return Wait.Seconds(RegistrationRetryDelay);
        RegisterUser();
    }

    /// <summary>
    /// The text is the name of the code alone, such as NoInternet, or the name, an underscore and
    /// the error.
    /// </summary>
    private void Fail(ErrorCode code, string? error = null) =>
        OnRegisterFailedEvent?.Invoke(code, error is null ? $"{code}" : $"{code}_{error}");
}
