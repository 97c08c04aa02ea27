/*
 * Checks the purchase receipts, user registrations and feedback that the game posts over HTTP, on
 * success, failure, silence and bad input. Tests that look at the requests themselves point the
 * settings at a LoopbackServer through LaunchOnLoopback, while others let the game's local backend
 * answer. Game time has to be stepped on for posts, retries and callbacks to come through. Buy
 * starts from a tracked purchase, Report hands a receipt straight to the service, and verdicts and
 * user ids gather in _heard.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using KnurlPilot.Services;
using Korvane.GameOps;

namespace KnurlPilot.Tests;

public sealed class BackendTests : GameOpsTest
{
    /// <summary>
    /// Thirty-two ASCII characters make 32 bytes, the key length of AES-256.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";
    private const string Password = "open-sesame";
    private const string Token = "purchase-token";

    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's requests or answers.
    /// </summary>
    private readonly LoopbackServer _server = new();
    private readonly List<object> _heard = [];

    private static KorvaneGameService Service => Hub.KorvaneGameService;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void APurchaseReachesTheServerEncrypted()
    {
        LaunchOnLoopback();
        Game.Core.ScreenIAPTracking = "shop";

        Buy(Receipt());
        Buy(Receipt());

        var (first, second) = (_server.Requests.First(), _server.Requests.Last());
        var receipt = Field(first.Body, "receipt");
        Assert.Equal("POST /receipts HTTP/1.1", first.Line);
        Assert.Equal("application/json", first.Headers["Content-Type"]);
        Assert.Equal(Basic("sample-reporter"), first.Headers["AUTHORIZATION"]);
        Assert.Equal(
            $$"""
            {"app_id":"com.tilequake.knurlpilot","user_id":"0000000000000000",
            "advertising_id":"{{Game.Android.GetAdvertisingId()}}",
            "idfa":"","idfv":"","project_id":"knurl-pilot","platform":"android","product_id":"pack","receipt":"{{receipt}}",
            "quantity":1,"product_price":2.5,"currency":"EUR"}
            """.ReplaceLineEndings(""),
            first.Body);
        // Each layer is JSON held as text in the one around it, so the order is reached through
        // Payload and then json.
        Assert.Equal(Order("order-1", Token), Field(Field(Decrypt(receipt), "Payload"), "json"));
        // The same receipt was bought twice, and its two encrypted forms must differ, which needs
        // a new initialization vector for each post.
        Assert.NotEqual(receipt, Field(second.Body, "receipt"));
        Assert.Equal(2, TimesLogged("API IAP Result: True"));
        // This event takes its transaction id from the order in the receipt, the attribution event
        // below from the product.
        Assert.Equal(
            "bi_business_event currency=EUR product_name=Coin pack quantity=1 product_id=pack value=2.5 price=2.5 "
            + "transaction_id=order-1 event_source_screen_class=shop promo_code=null",
            Game.EventsNamed("bi_business_event")[0].ToString());
        Assert.Equal("iap transaction_id=transaction product_id=pack", Game.AttributionEvents[0].ToString());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(HttpStatusCode.Unauthorized)]
    public void NoKeyOrCredentialReachesTheLogOrAnyFileOfTheServices(HttpStatusCode? failure)
    {
        // The common prefix lets one search find any of these four values in plain form; the Basic
        // headers are listed apart, as Base64 hides the prefix.
        string[] settings = ["MAX_SDK_key", "android_app_token", "kvgs_user_name", "auth_user"];
        Array.ForEach(settings, setting => Configure(setting, $"secret-{setting}"));
        Configure("encrypt_key", Key);
        Configure("auth_pass", Password);
        Configure("kvgs_password", Password);
        Configure("MAX_show_mediation_debugger", true);
        Game.Launch().Backend.FailsWith = failure;
        string[] secrets =
        [
            "secret-", Key, Password, Token, Basic("secret-auth_user"), Basic("secret-kvgs_user_name"),
            Settings.Current.SavePassPhrase,
        ];

        Service.RegisterUser();
        Buy(Receipt());
        Game.WaitForAds();
        EventManager.Instance.ShowRewardedAd!(AdsPlacement.RewardCoin, null, null, null, null);
        Game.WatchAd();
        Game.Pass(20);
        Game.Quit();

        var written = string.Concat(Directory.GetFiles(Game.DataFolder).Select(File.ReadAllText));
        // This line and the next prove that the log and the events are in the text, without which
        // the search for secrets could pass on nothing.
        Assert.Contains($"API IAP Result: {failure is null}", written);
        Assert.Contains("bi_business_event", written);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    [Fact]
    public void OverlappingReportsEachLogTheirOwnProduct()
    {
        Game.Launch();

        // Both reports start before a frame passes, so they overlap, and a product id shared
        // between them would be logged twice.
        foreach (var id in new[] { "first", "second" })
        {
            TrackingManager.Instance.TrackingBusinessEvent(new Product(id, 1, "USD") { Receipt = Receipt() }, id);
        }

        Game.Step(2);

        Assert.Equal((1, 1), (TimesLogged("ProductId: first"), TimesLogged("ProductId: second")));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"Payload":"not json"}""")]
    [InlineData("""{"Payload":"{}"}""")]
    public void AReceiptOfAnotherFormIsReportedAsFarAsItCanBeRead(string receipt)
    {
        Game.Launch();

        Buy(receipt);

        // What cannot be read falls back, the order id to unknow and the token to empty, while the
        // product's name and id still arrive.
        Assert.Equal(Order("unknow", ""), Field(Field(Game.Backend.Receipts.Single(), "Payload"), "json"));
        Assert.Equal("unknow", Game.EventsNamed("bi_business_event").Single()["transaction_id"]);
    }

    /// <summary>
    /// With two retries allowed, code 21002 and status 503 are posted 3 times, while code 42, a
    /// missing code and an answer that is not JSON end it after one post. After the last retry
    /// 21002 counts as valid, but 503 does not, whatever its body says.
    /// </summary>
    [Theory]
    [InlineData(200, """{"success":false,"status":{"code":21002}}""", 3, true)]
    [InlineData(200, """{"success":false,"status":{"code":42}}""", 1, false)]
    [InlineData(200, """{"success":false}""", 1, false)]
    [InlineData(200, "<html>", 1, false)]
    [InlineData(503, """{"success":true}""", 3, false)]
    public void AReceiptIsPostedEveryFiveSecondsUntilThereIsAVerdict(int status, string answer, int posts, bool isValid)
    {
        _server.Answer = (status, answer);
        LaunchOnLoopback();

        Report();
        // At 4.9 seconds the first retry is not yet due; 12 more reach 16.9, past the retries at
        // about 5 and 10 seconds.
        Game.Pass(4.9);
        Assert.Single(_server.Requests);
        Game.Pass(12);

        Assert.Equal(posts, _server.Requests.Count);
        Assert.Equal([isValid], _heard);
    }

    /// <summary>
    /// The backend keeps the configured key and password while the service gets those of the row.
    /// The 16-character key is a valid AES length, so the receipt goes out and the backend refuses
    /// it; five characters already fail in the encryption.
    /// </summary>
    [Theory]
    [InlineData(Key, Password, "- OK")]
    [InlineData(Key, "wrong", "HTTP 401")]
    [InlineData("another key, 16b", Password, "invalid receipt")]
    [InlineData("short", Password, "Encrypt receipt with exeption")]
    public void TheLocalBackendTakesOnlyAReceiptWithTheRightLoginAndKey(string key, string password, string outcome)
    {
        Configure("encrypt_key", Key);
        Configure("auth_pass", Password);
        Game.Launch();
        Service.SetupIAPReportService("", "", key, $"https://{LocalBackend.Host}/receipts", "sample-reporter", password, 0);

        Report();
        Game.Step(2);

        Assert.Equal([outcome == "- OK"], _heard);
        Assert.Equal(1, TimesLogged(outcome));
    }

    /// <summary>
    /// With no answer and no waiting for background work, frames go on while both calls hang, and
    /// the report must then end with false rather than leave its caller waiting.
    /// </summary>
    [Fact]
    public void ASilentServerHoldsUpNoFrameAndNoCallerForEver()
    {
        (_server.Answer, Game.WaitsForBackgroundWork, Game.FrameRate) = (null, false, 10);
        LaunchOnLoopback(retries: 0);

        Report();
        Service.RegisterUser();
        Game.Pass(HttpCall.TimeoutSeconds - 1);
        Assert.Empty(_heard);
        Game.Pass(10);

        Assert.Equal([false], _heard);
        Assert.Equal((2, 1), (TimesLogged("Register user has been timeout!"), TimesLogged("No more chances to retry!")));
    }

    [Fact]
    public void ARegistrationIsSentOnceAndThenServedFromTheCache()
    {
        _server.Answer = (200, """{"success":true,"result":{"korvane_id":"user-1"}}""");
        LaunchOnLoopback();
        Service.OnRegisterIgnoreByCache += _heard.Add;

        // The second call comes before any game time has passed and the third after the answer,
        // and all three together may cause only one request.
        Service.RegisterUser();
        Service.RegisterUser();
        Game.Pass(1);
        Service.RegisterUser();

        var request = Assert.Single(_server.Requests);
        Assert.Equal(("POST /users HTTP/1.1", Basic("sample-registrar")), (request.Line, request.Headers["AUTHORIZATION"]));
        Assert.Equal(
            $$"""
            {"m_platform":2,"email":"","fb_id":"","phone_number":"","project_id":"knurl-pilot","ios_idfa":"","ios_idfv":"",
            "android_advertising_id":"{{Game.Android.GetAdvertisingId()}}"}
            """.ReplaceLineEndings(""),
            request.Body);
        Assert.Equal(["user-1"], _heard);
        Assert.Single(Game.EventsNamed("KVGS_RegisterUserSuccess"));
    }

    /// <summary>
    /// An error in the answer is reported as code and message joined by an underscore, so 3 and x
    /// give 3_x; an unreadable answer and a lost connection have fixed texts.
    /// </summary>
    [Theory]
    [InlineData(true, """{"success":false,"err":{"err_code":3,"message":"x"}}""", "3_x")]
    [InlineData(true, "<html>", "ParseJsonException")]
    [InlineData(false, "", "NoInternet")]
    public void AFailedRegistrationIsReportedToAnalytics(bool isOnline, string answer, string message)
    {
        (_server.Answer, Game.Shell.IsOnline) = ((200, answer), isOnline);
        LaunchOnLoopback();

        Service.RegisterUser();
        Game.Pass(5);

        Assert.Equal(message, Game.EventsNamed("KVGS_RegisterUserFailed").Single()["error_message"]);
    }

    [Fact]
    public void ARegistrationGoesOnWithoutAnAdvertisingIdThatNeverComes()
    {
        Game.Launch().Android.Fails = true;

        Service.RegisterUser();
        Game.Pass(6);

        Assert.Equal("4_Missing advertising id", Game.EventsNamed("KVGS_RegisterUserFailed").Single()["error_message"]);
    }

    /// <summary>
    /// A 500 is posted once at first and again at each of the two launches, which makes 3, while
    /// 200 and 201 both settle it at once.
    /// </summary>
    [Theory]
    [InlineData(200, 1)]
    [InlineData(201, 1)]
    [InlineData(500, 3)]
    public void OnlyFeedbackThatFailedIsSentAgainAtEachLaunch(int status, int posts)
    {
        _server.Answer = (status, "");
        LaunchOnLoopback();
        Game.Android.Locale = "de_DE.UTF-8";

        Hub.FeedbackManager.PostFeedback(null, "Schön!", 5, "1.0", null);
        Game.Step(2);
        Game.Launch().Launch();

        Assert.Equal(posts, _server.Requests.Count);
        // Distinct leaves a single body only if each repeat is identical to the first post, its
        // timestamp included.
        var body = Assert.Single(_server.Requests.Select(request => request.Body).Distinct());
        Assert.StartsWith("""{"email":"","feedback":"Schön!","rating":5,"os":"android","device":""", body);
        Assert.Contains("""
            "projectName":"Knurl Pilot","country":"Germany","version":"1.0","timestamp":18
            """, body);
    }

    private static string Basic(string user) => $"Basic {Convert.ToBase64String(Encoding.ASCII.GetBytes($"{user}:{Password}"))}";

    private static string Field(string json, string name) => JsonElement.Parse(json).GetProperty(name).GetString()!;

    private static string Order(string orderId, string token) =>
        $$"""{"orderId":"{{orderId}}","packageName":"Coin pack","productId":"pack","purchaseToken":"{{token}}"}""";

    private static string Receipt() => JsonSerializer.Serialize(new
    {
        Store = "Sample",
        Payload = JsonSerializer.Serialize(
            new { json = JsonSerializer.Serialize(new { orderId = "order-1", purchaseToken = Token }) }),
    });

    private static string Decrypt(string receipt)
    {
        var bytes = Convert.FromBase64String(receipt);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key);
        // The first 16 bytes are the initialization vector and the rest is the CBC ciphertext,
        // whose PKCS7 padding DecryptCbc removes by default.
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[16..], bytes[..16]));
    }

    /// <summary>
    /// Two retries allow three posts of a receipt. Each setting must already have a line in the
    /// settings file, as Configure replaces lines and adds none.
    /// </summary>
    private void LaunchOnLoopback(int retries = 2)
    {
        Configure("kvgs_root_api", _server.Address);
        Configure("receipt_api", $"{_server.Address}/receipts");
        Configure("api_endpoint", $"{_server.Address}/feedback");
        Configure("encrypt_key", Key);
        Configure("auth_pass", Password);
        Configure("kvgs_password", Password);
        Configure("retry_count", retries);
        Configure("max_retry_count", 1);
        Game.Launch();
    }

    private void Buy(string receipt)
    {
        var product = new Product("pack", 2.5m, "EUR") { TransactionId = "transaction", Receipt = receipt };
        TrackingManager.Instance.TrackingBusinessEvent(product, "Coin pack");
        Game.Step(2);
    }

    private void Report() => Service.ReportIAPReceipt("pack", "receipt", isValid => _heard.Add(isValid), 1, 1, "USD");
}
