/*
 * Turns feedback into JSON and posts it in a coroutine. When the post fails, the JSON is kept
 * under one preference key, and the constructor of the next launch sends it again through the same
 * SendFeedback.
 */
using Korvane.Common;

namespace Korvane.GameOps;

/// <summary>Posts a player's feedback to the studio, and tries again at the next launch when it did not get through.</summary>
public sealed class FeedbackManager
{
    public const string KEY_PENDING_FEEDBACK = "PENDING_FEEDBACK";

    private const int StatusOk = 200;

    private readonly string _feedbackEndPoint;
    private readonly IMainAppService _appService;

    public FeedbackManager(string endPoint, IMainAppService appService)
    {
        (_feedbackEndPoint, _appService) = (endPoint, appService);
        if (Prefs.GetString(KEY_PENDING_FEEDBACK) is { Length: > 0 } pending)
        {
            Log.Info("[FeedbackManager] Sending pending feedback...");
            // Deleted before the send starts, because SendFeedback stores the text again if it
            // fails; a later delete could wipe out that copy.
            LocalDatabase.Delete(KEY_PENDING_FEEDBACK);
            appService.StartCoroutine(SendFeedback(pending));
        }
    }

    /// <summary>The application's package identifier.</summary>
    public string PackageName { get; init; } = "";

    public void PostFeedback(string? email, string? message, int rating, string? version, string? tracking)
    {
        // Missing texts become empty ones. The timestamp is taken now, so a resend at a later
        // launch still carries the time of writing.
        var request = new FeedbackRequest(
            email ?? "", message ?? "", rating, "android", Sdks.Android.DeviceModel, Sdks.Android.OperatingSystem, PackageName,
            App.ProductName, NativeHelper.GetCountry(), version ?? "", Clock.UnixSeconds, tracking ?? "");
        _appService.StartCoroutine(SendFeedback(WireJson.Write(request)));
    }

    private IEnumerator<Wait> SendFeedback(string json)
    {
        var call = Http.PostJson(_feedbackEndPoint, json);
        yield return call.Completion;
        if (call.StatusCode == StatusOk)
        {
            Log.Info("[FeedbackManager] Send feedback finished!");
        }
        else if (call.IsNetworkError || call.IsHttpError)
        {
            // There is one slot, so the feedback that failed last is the one kept.
            LocalDatabase.SetValue(KEY_PENDING_FEEDBACK, json);
        }
        else
        {
            // Reached by an answer other than 200 that is flagged as no error; it is logged and
            // not sent again.
            Log.Info($"[FeedbackManager] Send feedback error with response code: {call.StatusCode}");
        }
    }
}
