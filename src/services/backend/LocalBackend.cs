/*
 * Serves HTTP requests for one host name without a network. Start hands over the secrets and
 * registers the handler, and must come before any request that needs a login or a decrypted
 * receipt. SendAsync picks a login and an answering method by path, checks the login, parses the
 * body and serializes what the method returns. Accepted receipts and feedback go through Keep to
 * one file, while registrations are computed from the request and leave no trace.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace KnurlPilot.Services;

/// <summary>The studio's backend, answered in this process: registrations, purchase receipts and feedback.</summary>
public sealed class LocalBackend : HttpMessageHandler
{
    /// <summary>No real host can have this name.</summary>
    public const string Host = "backend.knurlpilot.invalid";

    public const string FileName = "backend.jsonl";

    private const int MissingAdvertisingId = 4;
    private const int UnreadableReceipt = 21003;
    private const int IvBytes = 16;
    private const int UserIdBytes = 8;

    private readonly BoundedFile _file = new(DataFolder.PathOf(FileName));
    private Secrets? _secrets;

    /// <summary>When set, every request is answered with this status and nothing else.</summary>
    public HttpStatusCode? FailsWith { get; set; }

    /// <summary>The receipts accepted in this run, decrypted.</summary>
    public ConcurrentQueue<string> Receipts { get; } = [];

    public void Start(Secrets secrets)
    {
        _secrets = secrets;
        Http.Serve(Host, this);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        (string? Login, Func<JsonObject, object>? Answer) route = request.RequestUri!.AbsolutePath switch
        {
            "/users" => (_secrets!.UsersLogin, Register),
            "/receipts" => (_secrets!.ReceiptsLogin, TakeReceipt),
            "/feedback" => (null, TakeFeedback),
            _ => (null, null),
        };
        // A forced status comes before routing and login, so it also hides an unknown path or a
        // wrong password.
        if (FailsWith is not null || route.Answer is null)
        {
            return new HttpResponseMessage(FailsWith ?? HttpStatusCode.NotFound);
        }

        if (route.Login is not null && !IsLoggedIn(request, route.Login))
        {
            return new HttpResponseMessage(HttpStatusCode.Unauthorized);
        }

        try
        {
            // Valid JSON that is not an object counts as an empty one, so its fields read as
            // missing; only malformed JSON ends in a bad request.
            var body = JsonNode.Parse(await request.Content!.ReadAsStringAsync(cancellationToken)) as JsonObject ?? [];
            return new HttpResponseMessage { Content = new StringContent(JsonSerializer.Serialize(route.Answer(body))) };
        }
        catch (JsonException)
        {
            return new HttpResponseMessage(HttpStatusCode.BadRequest);
        }
    }

    protected override void Dispose(bool disposing)
    {
        // Shares its lock with Keep, so that the file is not closed in the middle of a line.
        lock (_file)
        {
            _file.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>
    /// Compares the encoded "user:password" with the header's parameter in a time that does not
    /// depend on where equally long texts differ.
    /// </summary>
    private static bool IsLoggedIn(HttpRequestMessage request, string login) =>
        request.Headers.Authorization is { Scheme: "Basic", Parameter: { } given } && CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(given), Encoding.ASCII.GetBytes(Convert.ToBase64String(Encoding.Latin1.GetBytes(login))));

    private static object Register(JsonObject body)
    {
        var advertisingId = Encoding.UTF8.GetBytes($"{body["android_advertising_id"]}");
        // The first 8 bytes of the hash become 16 lowercase hex digits, so the same advertising id
        // gets the same user id in every run, with nothing stored.
        var userId = Convert.ToHexStringLower(SHA256.HashData(advertisingId), 0, UserIdBytes);
        // A missing field was formatted as an empty text above and is refused here, in the reply's
        // body; the HTTP status is still a success.
        return advertisingId.Length == 0
            ? new { success = false, err = new { err_code = MissingAdvertisingId, message = "Missing advertising id" } }
            : new { success = true, result = new { korvane_id = userId } };
    }

    private object TakeReceipt(JsonObject body)
    {
        if (Decrypt($"{body["receipt"]}") is not { } receipt)
        {
            return new { success = false, status = new { code = UnreadableReceipt, message = "The receipt does not decrypt" } };
        }

        // The decrypted text stays in memory; the file gets the body as it was sent, with the
        // receipt still encrypted.
        Receipts.Enqueue(receipt);
        return Keep("receipt", body);
    }

    private object TakeFeedback(JsonObject body) => Keep("feedback", body);

    private object Keep(string kind, JsonObject body)
    {
        lock (_file)
        {
            _file.AppendLine(new JsonObject { [kind] = body }.ToJsonString());
        }

        return new { success = true };
    }

    private string? Decrypt(string receipt)
    {
        try
        {
            var bytes = Convert.FromBase64String(receipt);
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(_secrets!.ReceiptKey);
            // The first 16 bytes are the initialization vector and the rest is the ciphertext.
            // Fewer than 16 bytes make the slice throw an ArgumentException, which gives null like
            // bad Base64 or a failed decryption.
            return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[IvBytes..], bytes[..IvBytes]));
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The two logins that the backend accepts, each as "user:password", and the key of the receipts.</summary>
    public sealed record Secrets(string UsersLogin, string ReceiptsLogin, string ReceiptKey);
}
