namespace Korvane.GameOps;

/// <summary>The body of a registration.</summary>
internal sealed record KVGSRequest(
    int m_platform, string email = "", string fb_id = "", string phone_number = "", string project_id = "",
    string ios_idfa = "", string ios_idfv = "", string android_advertising_id = "");

/// <summary>The answer to a registration.</summary>
internal sealed record KVGSResponse(bool success, KVGSResult? result, KVGSError? err);

/// <summary>The id that the backend gave the device.</summary>
internal sealed record KVGSResult(string? korvane_id);

/// <summary>Why the backend refused a registration.</summary>
internal sealed record KVGSError(int err_code, string? message);

/// <summary>The body of a receipt report.</summary>
internal sealed record ReceiptAPIRequest(
    string app_id, string user_id, string advertising_id, string idfa, string idfv, string project_id, string platform,
    string product_id, string receipt, int quantity, double product_price, string currency);

/// <summary>The answer to a receipt report.</summary>
internal sealed record ReceiptAPIResponse(bool success, ReceiptAPIError? status);

/// <summary>Why the backend refused a receipt.</summary>
internal sealed record ReceiptAPIError(int code, string? message);

/// <summary>The body of a player's feedback.</summary>
internal sealed record FeedbackRequest(
    string email, string feedback, int rating, string os, string device, string osVersion, string packageName,
    string projectName, string country, string version, long timestamp, string tracking);

/// <summary>Tags and data that a caller can write into a feedback's tracking text.</summary>
public sealed record FeedbackTrackingParams<T>(string[] tags, T metadata);
