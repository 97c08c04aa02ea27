using System.Text;
using KnurlPilot.Services;
using LumoID;

namespace KnurlPilot.Tests;

public sealed class LoginFlowTests : IDisposable
{
    private const string Id = "BoltQueen";
    private const string Password = "Secret-7";
    private const string Email = "queen@example.com";

    private readonly GameDriver _game = new GameDriver { ScreenSize = (1080, 1920) }.LaunchTestStartup();

    private static string CustomId => RememberedAccount.CustomId;

    private static string PlayerId => Prefs.GetString(PlayerPrefKey.PlayfabID);

    private string[] Mails =>
        [.. Directory.GetFiles(Path.Combine(_game.DataFolder, LocalAccountBackend.OutboxFolder)).Select(File.ReadAllText)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGuestRegistersSignsOutAndGetsBackInOnlyWithTheRightPassword()
    {
        _game.TapThrough("PLAY AS GUEST", "Account", "UPDATE INFO");
        var (player, guestsCustomId) = (PlayerId, CustomId);
        _game.FillRegisterForm(Id, Password, Email);
        _game.TapThrough("CONFIRM");
        Dismiss(LoginMessages.AccountUpdated);
        Assert.True(_game.Shows(Id));
        Assert.Null(_game.FindControl("UPDATE INFO"));

        _game.TapThrough("SWITCH ACCOUNT");
        Assert.Null(_game.Find<MainLumoSDKUI>());
        _game.Kill();
        _game.LaunchTestStartup().Pass(3);
        Assert.False(_game.Accounts.IsSignedIn);

        _game.TapThrough("SIGN IN WITH ID");
        SignIn("Secret-8");
        Assert.True(_game.Shows("ID or Password incorrect"));
        Assert.False(_game.Accounts.IsSignedIn);

        SignIn(Password);
        Assert.Equal(player, PlayerId);
        var secrets = $"{guestsCustomId}|{CustomId}|Secret-";
        _game.GoToLeaderboard();
        Assert.Equal(Id, _game.Find<UserPanel>()?.Name.Text);

        _game.LaunchTestStartup().TapThrough("Account");
        Assert.True(_game.Shows(Id));

        _game.Quit();
        var log = File.ReadAllText(Path.Combine(_game.DataFolder, "game.log"));
        Assert.Contains("GetDeviceID ", log);
        Assert.Contains("CustomIdInfo", log);
        Assert.All(
            Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotMatch(secrets, File.ReadAllText(file, Encoding.Latin1)));
    }

    [Fact]
    public void ACustomIdThatIsStoredReadableSignsInAndIsThenEncrypted()
    {
        _game.AddRival("Spanner", 1);
        Prefs.SetString(PlayerPrefKey.CustomIDSignIn, "Spanner");
        _game.LaunchTestStartup();

        Assert.Equal("Spanner", LoginManager.Instance._nameAccount);
        Assert.NotEqual("Spanner", Prefs.GetString(PlayerPrefKey.CustomIDSignIn));
    }

    [Fact]
    public void TheBackKeyClosesTheFrontmostViewAndNeverAScreenUnderIt()
    {
        _game.TapThrough("PLAY AS GUEST");
        _game.GoToLeaderboard();
        _game.TapThrough("Account", "SWITCH ACCOUNT");
        _game.Press(Key.Escape);
        Assert.Null(_game.Find<ConfirmUI>());
        Assert.True(_game.Accounts.IsSignedIn);

        _game.TapThrough("SWITCH ACCOUNT", "OK", "SIGN IN WITH ID");
        _game.Press(Key.Escape);
        Assert.Null(_game.Find<EmailLoginUI>());
        _game.Press(Key.Escape);
        _game.TapThrough("PLAY AS GUEST");
        Assert.NotNull(_game.Find<LeaderboardUI>());

        _game.Press(Key.Escape);
        Assert.Null(_game.Find<LeaderboardUI>());
    }

    [Fact]
    public void AGuestIsWarnedBeforeSigningOutAndComesBackAsSomeoneElse()
    {
        _game.TapThrough("PLAY AS GUEST", "Account", "SWITCH ACCOUNT", "CANCEL");
        var first = PlayerId;
        Assert.True(_game.Accounts.IsSignedIn);

        _game.TapThrough("SWITCH ACCOUNT");
        LoginManager.Instance.GetAccountInfo();
        _game.Tap(_game.FindControl("OK")!.Node);
        _game.WaitForAccounts();
        Assert.Equal("", CustomId);

        _game.TapThrough("PLAY AS GUEST");
        Assert.NotEqual(first, PlayerId);
    }

    [Fact]
    public void EachRefusedRegistrationIsExplainedAndTheFormStays()
    {
        _game.AddRival("Spanner", 1);
        _game.Accounts.ForgetAllCredentials();
        _game.TapThrough("SIGN IN WITH ID", "REGISTER");
        (string Id, string Email, string Notice)[] cases =
        [
            ("Bolt", Email, "ID too short"),
            (Id, "queen@example", "Email is wrong format. Please check again"),
            ("Bolt Queen", Email, "ID is not consist of special character"),
            ("SPANNER", Email, "ID already exists"),
            (Id, "spanner@example.com", "Email already exists. Please fill in a other email"),
        ];
        foreach (var (id, email, notice) in cases)
        {
            _game.FillRegisterForm(id, Password, email);
            _game.TapThrough("REGISTER");
            Dismiss(notice);
        }

        _game.FillRegisterForm(Id, Password, Email);
        _game.Accounts.Failure = new AccountError(AccountErrorCode.Unavailable, "Closed for repairs");
        _game.TapThrough("REGISTER");
        Dismiss("Closed for repairs");

        _game.Accounts.Failure = null;
        _game.TapThrough("REGISTER", "Account");
        Assert.True(_game.Shows(Id));
        Assert.Null(_game.Find<LoginUI>());
    }

    [Fact]
    public void TheRegisterFormsRulesAreCheckedInOrder()
    {
        const string incomplete = "Please fill in your information";
        const string weak = "Password contain at least 1 upper case letter and 1 special letter";
        (string Id, string Password, string Again, string Email, string? Complaint)[] cases =
        [
            ("", "", "", "", incomplete),
            ("12345", "", "", "", "ID too short"),
            ("1234567890123456", "", "", "", "ID only from 6 - 15 letters"),
            (Id, Password, "", Email, incomplete),
            (Id, "a", "b", Email, "Passwords do not match"),
            (Id, "Ab-12", "Ab-12", "", "Password is too short"),
            (Id, "Abcdefghijklmn-1", "Abcdefghijklmn-1", "", "Password only from 6 - 15 letters"),
            (Id, "Secret77", "Secret77", "", weak),
            (Id, "secret-7", "secret-7", "", weak),
            (Id, Password, Password, "", incomplete),
            ("123456789012345", "Ébcdefghijklm 1", "Ébcdefghijklm 1", Email, null),
        ];
        Assert.All(cases, form => Assert.Equal(
            form.Complaint, RegisterRules.FirstComplaint(form.Id, form.Password, form.Again, form.Email)));
    }

    [Fact]
    public void AForgottenPasswordGetsAMailOnlyAtAnAccountsAddress()
    {
        _game.AddRival("Spanner", 1);
        _game.Accounts.ForgetAllCredentials();
        _game.TapThrough("SIGN IN WITH ID", "FORGOT PASSWORD");
        (string Address, string Notice)[] cases =
        [
            ("", "Please fill your email to reset password"),
            ("../spanner", "Email is wrong format. Please check again"),
            (Email, "This email hasn't been linked. Please contact with us to support"),
            ("spanner@example.com", "New password has been sent to your email. Please check it"),
        ];
        foreach (var (address, notice) in cases)
        {
            _game.Fill("Email", address);
            _game.TapThrough("CONTINUE");
            Dismiss(notice);
        }

        Assert.Null(_game.Find<ChangePasswordUI>());
        Assert.Contains(Settings.Current.Accounts.ForgotPasswordTemplateId, Assert.Single(Mails));
    }

    [Theory]
    [InlineData(Email, "que*****@example.com", LoginMessages.ChangeMailSent)]
    [InlineData("bq@nowhere.invalid", "bq*****@nowhere.invalid", "Your email has been banned. Please fill a other email")]
    public void ChangingThePasswordShowsTheAddressMaskedAndWritesToAllOfIt(string address, string shown, string notice)
    {
        _game.TapThrough("SIGN IN WITH ID", "REGISTER");
        _game.FillRegisterForm(Id, Password, address);
        _game.TapThrough("REGISTER", "Account", "CHANGE PASSWORD");
        Assert.True(_game.Shows(shown));
        Assert.Null(_game.FindControl("Email"));

        _game.TapThrough("Confirm");
        Dismiss(notice);
    }

    [Fact]
    public void AFailedDeviceLoginEndsInTheNetworkNoticeAndNotInTheSpinner()
    {
        _game.Accounts.ForgetAllCredentials();
        _game.Accounts.Failure = new AccountError(AccountErrorCode.Unavailable, "Down");
        _game.TapThrough("PLAY AS GUEST");
        Assert.False(LoginUIManager.Instance.IsLoading);
        Dismiss(LoginMessages.NoNetwork);

        _game.Shell.IsOnline = false;
        _game.TapThrough("SIGN IN WITH ID");
        Dismiss(LoginMessages.NoNetwork);

        Prefs.Delete(PlayerPrefKey.SecondTimeOpenApp);
        _game.LaunchTestStartup();
        Dismiss(LoginMessages.NoNetwork);
        Assert.Null(_game.Find<LoginUI>());
        Assert.Equal(0, Prefs.GetInt(PlayerPrefKey.SecondTimeOpenApp));
    }

    [Fact]
    public void TwoNoticesCanBothBeClosed()
    {
        LoginManager.Instance.ShowNoticePopupUI("first");
        LoginManager.Instance.ShowNoticePopupUI("second");
        _game.TapThrough("OK", "OK");

        Assert.Null(_game.Find<NoticeUI>());
    }

    [Fact]
    public void ASocialTokenIsLinkedOnceAndThenSignsItsOwnerIn()
    {
        var owner = PlayerId;
        LoginManager.Instance.LoginWithFacebook("a-social-token");
        _game.WaitForAccounts();
        _game.TapThrough("Account", "LINK ACCOUNT");
        Assert.True(_game.Shows("CONNECTED TO FACEBOOK"));

        _game.TapThrough("Close", "SWITCH ACCOUNT", "OK", "PLAY AS GUEST");
        LoginManager.Instance.LinkPlayfabAndFacebook("a-social-token", forceLink: false);
        _game.WaitForAccounts();
        Dismiss(LoginMessages.AlreadyLinked);

        LoginManager.Instance.LoginWithFacebook("a-social-token");
        _game.WaitForAccounts();
        Assert.Equal(owner, PlayerId);
        Assert.DoesNotContain(_game.Log, entry => entry.Message.Contains("a-social-token"));
    }

    [Theory]
    [InlineData(-12, 15, true)]
    [InlineData(-12, 16, false)]
    public void TheAccountButtonTellsATapFromADrag(int x, int y, bool isTap)
    {
        _game.TapThrough("PLAY AS GUEST");
        var start = Vector2.Round(HeadlessHost.ScreenPointOf(_game.FindControl("Account")!.Node));
        _game.Drag(start, start + new Vector2(x, y));

        Assert.Equal(isTap, _game.Find<GuestAccountUI>() is not null);
        Assert.Equal(!isTap, Prefs.HasKey(PlayerPrefKey.LumoSDKButtonPositionY));
    }

    [Fact]
    public void TheEyeShowsAndMasksThePassword()
    {
        _game.TapThrough("SIGN IN WITH ID");
        _game.Fill("Password", Password);
        Assert.False(_game.Shows(Password));

        _game.Tap("Show Password");
        Assert.True(_game.Shows(Password));

        _game.Tap("Show Password");
        Assert.False(_game.Shows(Password));
    }

    private void SignIn(string password)
    {
        _game.Fill("ID", Id);
        _game.Fill("Password", password);
        _game.TapThrough("SIGN IN");
    }

    private void Dismiss(string notice)
    {
        Assert.Contains(notice, _game.Texts);
        _game.TapThrough("OK");
    }
}
