/*
 * Plays the account screens from guest to registered player and back, tapping and typing as a
 * player would and reading the outcome from the views, the preferences, the outbox folder and the
 * log. The constructor launches the test start-up, so a test begins with the game already running,
 * and those that need another state relaunch it over the same data folder. Where the service has
 * to refuse, a test sets Game.Accounts.Failure, Game.Disk or Game.Shell, and the setting stays
 * until the test takes it back. The helpers at the end fill in the sign-in form, close notices and
 * read the mailed password.
 */
using System.Text;
using System.Text.RegularExpressions;
using KnurlPilot.Services;
using LumoID;

namespace KnurlPilot.Tests;

public sealed class LoginFlowTests : GameTest
{
    private const string Id = "BoltQueen";
    /// <summary>
    /// Meets the register form's own rules, with an upper case letter, a special character and a
    /// length between 6 and 15. The first test searches the files for "Secret-", which covers this
    /// password and the wrong "Secret-8" alike.
    /// </summary>
    private const string Password = "Secret-7";
    private const string Email = "queen@example.com";

    /// <summary>
    /// The portrait size is set before the launch, so the first views are already laid out for it.
    /// </summary>
    public LoginFlowTests()
    {
        Game.ScreenSize = (1080, 1920);
        Game.LaunchTestStartup();
    }

    private static string CustomId => RememberedAccount.CustomId;

    /// <summary>
    /// Comes from the stored preference and not from a view, so comparing it before and after a
    /// sign-in tells whether the same account came back.
    /// </summary>
    private static string PlayerId => Prefs.GetString(PlayerPrefKey.PlayfabID);

    /// <summary>
    /// Reads the outbox anew at each use, so a test sees the mails written up to that moment. It
    /// throws if the folder does not exist yet.
    /// </summary>
    private string[] Mails =>
        [.. Directory.GetFiles(Path.Combine(Game.DataFolder, LocalAccountBackend.OutboxFolder)).Select(File.ReadAllText)];

    /// <summary>
    /// Follows one account through its whole life. The guest's player id is noted before the
    /// registration, and finding it again after the sign-in shows that registering upgraded the
    /// guest's account and did not create a second one.
    /// </summary>
    [Fact]
    public void AGuestRegistersSignsOutAndGetsBackInOnlyWithTheRightPassword()
    {
        Game.TapThrough("PLAY AS GUEST", "Account", "UPDATE INFO");
        var (player, guestsCustomId) = (PlayerId, CustomId);
        Game.FillRegisterForm(Id, Password, Email);
        Game.TapThrough("CONFIRM");
        Dismiss(LoginMessages.AccountUpdated);
        Assert.True(Game.Shows(Id));
        Assert.Null(Game.FindControl("UPDATE INFO"));

        // A registered player is signed out at once; the OK that a guest has to give first is not
        // needed here.
        Game.TapThrough("SWITCH ACCOUNT");
        Assert.Null(Game.Find<MainLumoSDKUI>());
        // Kill and not Quit, so the sign-out must already be stored. The three seconds then give
        // an automatic sign-in the time to happen, if one were still remembered.
        Game.Kill();
        Game.LaunchTestStartup().Pass(3);
        Assert.False(Game.Accounts.IsSignedIn);

        Game.TapThrough("SIGN IN WITH ID");
        SignIn("Secret-8");
        Assert.True(Game.Shows("ID or Password incorrect"));
        Assert.False(Game.Accounts.IsSignedIn);

        SignIn(Password);
        Assert.Equal(player, PlayerId);
        // A pattern of three alternatives: the custom id from before the registration, the one in
        // use after signing in, and the start shared by both passwords. It has to be built here,
        // while the second id is the current one. Were an id empty, its alternative would match
        // every file and the test would fail, not pass unnoticed.
        var secrets = $"{guestsCustomId}|{CustomId}|Secret-";
        Game.GoToLeaderboard();
        Assert.Equal(Id, Game.Find<UserPanel>()?.Name.Text);

        Game.LaunchTestStartup().TapThrough("Account");
        Assert.True(Game.Shows(Id));

        Game.Quit();
        var log = File.ReadAllText(Path.Combine(Game.DataFolder, "game.log"));
        Assert.Contains("GetDeviceID ", log);
        Assert.Contains("CustomIdInfo", log);
        // Latin1 turns every byte into one character, so databases can be searched like text and
        // an ASCII secret inside them is still found.
        Assert.All(
            Directory.GetFiles(Game.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotMatch(secrets, File.ReadAllText(file, Encoding.Latin1)));
    }

    /// <summary>
    /// The launch in the constructor is over by the time the plain id is stored, so it takes the
    /// second launch to read it, sign in with it and replace the readable value.
    /// </summary>
    [Fact]
    public void ACustomIdThatIsStoredReadableSignsInAndIsThenEncrypted()
    {
        Game.AddRival("Spanner", 1);
        Prefs.SetString(PlayerPrefKey.CustomIDSignIn, "Spanner");
        Game.LaunchTestStartup();

        Assert.Equal("Spanner", LoginManager.Instance._nameAccount);
        Assert.NotEqual("Spanner", Prefs.GetString(PlayerPrefKey.CustomIDSignIn));
    }

    [Fact]
    public void TheBackKeyClosesTheFrontmostViewAndNeverAScreenUnderIt()
    {
        Game.TapThrough("PLAY AS GUEST");
        Game.GoToLeaderboard();
        // The leaderboard stays open beneath the account views. It is the screen that the Escape
        // keys below must not reach as long as anything lies in front of it.
        Game.TapThrough("Account", "SWITCH ACCOUNT");
        Game.Press(Key.Escape);
        Assert.Null(Game.Find<ConfirmUI>());
        Assert.True(Game.Accounts.IsSignedIn);

        Game.TapThrough("SWITCH ACCOUNT", "OK", "SIGN IN WITH ID");
        Game.Press(Key.Escape);
        Assert.Null(Game.Find<EmailLoginUI>());
        // Only the login view is in front now. That PLAY AS GUEST can still be tapped shows that
        // Escape did not close it, and the leaderboard underneath is still there as well.
        Game.Press(Key.Escape);
        Game.TapThrough("PLAY AS GUEST");
        Assert.NotNull(Game.Find<LeaderboardUI>());

        Game.Press(Key.Escape);
        Assert.Null(Game.Find<LeaderboardUI>());
    }

    [Fact]
    public void AGuestIsWarnedBeforeSigningOutAndComesBackAsSomeoneElse()
    {
        Game.TapThrough("PLAY AS GUEST", "Account", "SWITCH ACCOUNT", "CANCEL");
        var first = PlayerId;
        Assert.True(Game.Accounts.IsSignedIn);

        Game.TapThrough("SWITCH ACCOUNT");
        // Account information is requested just before OK signs the guest out, and the accounts
        // are waited for only afterwards. Whatever that answer brings, it must not put back the
        // custom id that the sign-out cleared.
        LoginManager.Instance.GetAccountInfo();
        Game.Tap(Game.WaitForControl("OK").Node);
        Game.WaitForAccounts();
        Assert.Equal("", CustomId);

        Game.TapThrough("PLAY AS GUEST");
        // With the custom id gone nothing leads back to the first guest, so the same button yields
        // another player.
        Assert.NotEqual(first, PlayerId);
    }

    [Fact]
    public void EachRefusedRegistrationIsExplainedAndTheFormStays()
    {
        // The rival owns the ID and the address that the last two cases collide with. "SPANNER"
        // against "Spanner" shows that the case of letters does not make an ID different.
        Game.AddRival("Spanner", 1);
        Game.Accounts.ForgetAllCredentials();
        Game.TapThrough("SIGN IN WITH ID", "REGISTER");
        (string Id, string Email, string Notice)[] cases =
        [
            ("Bolt", Email, "ID too short"),
            (Id, "queen@example", "Email is wrong format. Please check again"),
            (Id, "queen@nowhere.invalid", "Email is wrong format. Please check again"),
            ("Bolt Queen", Email, "ID is not consist of special character"),
            ("SPANNER", Email, "ID already exists"),
            (Id, "spanner@example.com", "Email already exists. Please fill in a other email"),
        ];
        // The form is opened once, before the loop. Each round fills it in again without reopening
        // it, which works only if the refusal before left it standing.
        foreach (var (id, email, notice) in cases)
        {
            Game.FillRegisterForm(id, Password, email);
            Game.TapThrough("REGISTER");
            Dismiss(notice);
        }

        Game.FillRegisterForm(Id, Password, Email);
        // For a failure that has no text of its own in the form, the notice shows the message the
        // service gave.
        Game.Accounts.Failure = new AccountError(AccountErrorCode.Unavailable, "Closed for repairs");
        Game.TapThrough("REGISTER");
        Dismiss("Closed for repairs");

        Game.Accounts.Failure = null;
        // The form is not filled in again: this registration succeeds only if the fields kept
        // their contents through the failed one.
        Game.TapThrough("REGISTER", "Account");
        Assert.True(Game.Shows(Id));
        Assert.Null(Game.Find<LoginUI>());
    }

    [Fact]
    public void TheRegisterFormsHintsMoveNoFieldFromUnderTheFinger()
    {
        Game.TapThrough("SIGN IN WITH ID", "REGISTER");
        string[] controls = ["ID", "Password", "Confirm password", "Email", "Close"];
        // The points are taken before any field has the focus, and so before a hint can appear.
        var before = controls.Select(PointOf).ToList();

        Game.Tap("Password");
        // Taps the remembered point of "Confirm password" (index 2) and not the control by its
        // name. Had the hint pushed the fields down, the typed text would land in another one and
        // the last assertion would fail.
        Game.Tap(before[2]);
        Game.Type(Password);
        Game.Tap("Email");
        Assert.True(Game.Shows(LoginMessages.PasswordHint));
        Assert.Equal(before, controls.Select(PointOf));
        Assert.Equal(Password, ((TextField)Game.FindControl("Confirm password")!).Text);
    }

    /// <summary>
    /// Most forms break several rules at once, and the complaint expected shows which rule comes
    /// first. "12345" with all else empty is called too short, so the ID's length comes before
    /// missing fields; "a" and "b" do not match before they are too short; a missing address is
    /// named only once the password is in order.
    /// </summary>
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
        // The last form gets null, meaning no complaint: its ID and password have exactly 15
        // characters, the upper limit, and the password passes with "É" as its upper case letter
        // and a space as its special one. One character more, as in the two 16-character entries,
        // is refused.
        Assert.All(cases, form => Assert.Equal(
            form.Complaint, RegisterRules.FirstComplaint(form.Id, form.Password, form.Again, form.Email)));
    }

    [Fact]
    public void AForgottenPasswordIsReplacedByOneMailedOnlyToAnAccountsAddress()
    {
        Game.AddRival("Spanner", 1);
        Game.Accounts.ForgetAllCredentials();
        Game.TapThrough("SIGN IN WITH ID", "FORGOT PASSWORD");
        (string Address, string Notice)[] cases =
        [
            ("", "Please fill your email to reset password"),
            ("../spanner", "Email is wrong format. Please check again"),
            (Email, "This email hasn't been linked. Please contact with us to support"),
            ("spanner@example.com", "New password has been sent to your email. Please check it"),
        ];
        // Only the last address belongs to an account. The single mail asserted after the loop
        // therefore also proves that the three refused requests wrote none.
        foreach (var (address, notice) in cases)
        {
            Game.Fill("Email", address);
            Game.TapThrough("CONTINUE");
            Dismiss(notice);
        }

        Assert.Null(Game.Find<ChangePasswordUI>());
        var mail = Assert.Single(Mails);
        Assert.Contains(Settings.Current.Accounts.ForgotPasswordTemplateId, mail);
        var issued = NewPasswordIn(mail);

        // The same ID is tried with another password first, so that the sign-in after it can be
        // put down to the mailed one.
        SignIn("Spanner", "Spanner!");
        Assert.True(Game.Shows(LoginMessages.WrongPassword));
        SignIn("Spanner", issued);
        Assert.Equal("Spanner", LoginManager.Instance._nameAccount);
        // The log is read after Quit, when it covers the whole session, and the password that was
        // mailed must not appear in it.
        Game.Quit();
        Assert.DoesNotContain(issued, File.ReadAllText(Path.Combine(Game.DataFolder, "game.log")));
    }

    [Fact]
    public void ChangingThePasswordShowsTheAddressMaskedAndWritesToAllOfIt()
    {
        Game.TapThrough("SIGN IN WITH ID", "REGISTER");
        Game.FillRegisterForm(Id, Password, Email);
        Game.TapThrough("REGISTER", "Account", "CHANGE PASSWORD");
        // Of "queen" the first three letters are shown, and five stars stand for the rest. The
        // address is mere text: no "Email" field exists in which it could be changed.
        Assert.True(Game.Shows("que*****@example.com"));
        Assert.Null(Game.FindControl("Email"));

        Game.TapThrough("Confirm");
        Dismiss(LoginMessages.ChangeMailSent);
        // The mail must carry the full address, so the mask belongs to the display alone and does
        // not find its way into the request.
        Assert.Contains(Email, Assert.Single(Mails));
    }

    /// <summary>
    /// Three ways to fail lead to the same notice: a service that is unavailable, a device that is
    /// offline when the ID sign-in is opened, and an offline launch.
    /// </summary>
    [Fact]
    public void AFailedDeviceLoginEndsInTheNetworkNoticeAndNotInTheSpinner()
    {
        Game.Accounts.ForgetAllCredentials();
        Game.Accounts.Failure = new AccountError(AccountErrorCode.Unavailable, "Down");
        Game.TapThrough("PLAY AS GUEST");
        Assert.False(LoginUIManager.Instance.IsLoading);
        Dismiss(LoginMessages.NoNetwork);

        Game.Shell.IsOnline = false;
        Game.TapThrough("SIGN IN WITH ID");
        Dismiss(LoginMessages.NoNetwork);

        // Without this key the launch counts as the first one. Since it fails, the key must still
        // read 0 afterwards, so that the next launch is treated as a first one too.
        Prefs.Delete(PlayerPrefKey.SecondTimeOpenApp);
        Game.LaunchTestStartup();
        Dismiss(LoginMessages.NoNetwork);
        Assert.Null(Game.Find<LoginUI>());
        Assert.Equal(0, Prefs.GetInt(PlayerPrefKey.SecondTimeOpenApp));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    public void DamagedAccountsAreSetAsideAndThePlayerIsToldSoAndNotOfTheNetwork(string damage)
    {
        Game.TapThrough("PLAY AS GUEST");
        // The accounts file is changed only after Quit, when the game no longer writes to it.
        Game.Quit();
        var file = Path.Combine(Game.DataFolder, LocalAccountBackend.FileName);
        // The three kinds are a file that lacks its last 4096 bytes, one of 4096 letters that is
        // no database at all, and, in the default arm, one of zero bytes.
        var damaged = damage switch
        {
            "truncated" => File.ReadAllBytes(file)[..^4096],
            "overwritten" => Encoding.ASCII.GetBytes(new string('x', 4096)),
            _ => [],
        };
        File.WriteAllBytes(file, damaged);

        Game.LaunchTestStartup();
        Assert.DoesNotContain(LoginMessages.NoNetwork, Game.Texts);
        Dismiss(LoginMessages.AccountsDamaged);
        // The damaged file is kept byte for byte under a new name, which leaves its old name free
        // for the fresh accounts of the guest below.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(Game.DataFolder, "accounts-damaged-1.db")));
        Game.TapThrough("PLAY AS GUEST", "Account");
        Assert.True(Game.Shows("Guest"));

        // A further launch finds the new file sound: it gives no notice, signs the guest in and
        // sets nothing aside a second time.
        Game.LaunchTestStartup();
        Assert.Null(Game.Find<NoticeUI>());
        Assert.NotNull(Game.Find<MainLumoSDKUI>());
        Assert.False(File.Exists(Path.Combine(Game.DataFolder, "accounts-damaged-2.db")));
    }

    [Fact]
    public void AnAccountsFileInPlaceOfWhichStandsAFolderBlamesTheFolderAtEveryLaunch()
    {
        Game.TapThrough("PLAY AS GUEST");
        Game.Quit();
        var file = Path.Combine(Game.DataFolder, LocalAccountBackend.FileName);
        File.Delete(file);
        // A folder under the file's name cannot be opened as a database, and unlike a damaged file
        // it is not moved away. The cause therefore remains, and the second launch must report it
        // just like the first.
        Directory.CreateDirectory(file);

        for (var launch = 0; launch < 2; launch++)
        {
            Game.LaunchTestStartup();
            Assert.DoesNotContain(LoginMessages.NoNetwork, Game.Texts);
            Assert.True(Game.Shows("the game may not write to its folder"));
            Game.TapThrough("OK");
        }

        Assert.True(Directory.Exists(file));
    }

    [Fact]
    public void ARegistrationThatTheFullDiskRefusesSaysSoAndGoesThroughOnceThereIsRoom()
    {
        Game.TapThrough("PLAY AS GUEST", "Account", "UPDATE INFO");
        Game.FillRegisterForm(Id, Password, Email);
        Game.Disk.IsFull = true;
        Game.TapThrough("CONFIRM");
        Assert.True(Game.Shows("the disk is full"));
        Assert.DoesNotContain("Cannot reach the account service", Game.Texts);
        Game.TapThrough("OK");

        Game.Disk.IsFull = false;
        // Confirms again without filling in the form, so the refused attempt must have left both
        // the form and its contents in place.
        Game.TapThrough("CONFIRM");
        Dismiss(LoginMessages.AccountUpdated);
        Assert.True(Game.Shows(Id));
    }

    /// <summary>
    /// The second notice must not replace the first: two taps on OK are needed, and both must find
    /// a button.
    /// </summary>
    [Fact]
    public void TwoNoticesCanBothBeClosed()
    {
        LoginManager.Instance.ShowNoticePopupUI("first");
        LoginManager.Instance.ShowNoticePopupUI("second");
        Game.TapThrough("OK", "OK");

        Assert.Null(Game.Find<NoticeUI>());
    }

    [Fact]
    public void ASocialTokenIsLinkedOnceAndThenSignsItsOwnerIn()
    {
        // Noted before the token is used, so that the end of the test can tell this player from
        // the second guest.
        var owner = PlayerId;
        LoginManager.Instance.LoginWithFacebook("a-social-token");
        Game.WaitForAccounts();
        Game.TapThrough("Account", "LINK ACCOUNT");
        Assert.True(Game.Shows("CONNECTED TO FACEBOOK"));

        Game.TapThrough("Close", "SWITCH ACCOUNT", "OK", "PLAY AS GUEST");
        // A second guest now tries to link the token that is already tied to the first player.
        // Without forceLink this is refused and the link stays where it was.
        LoginManager.Instance.LinkPlayfabAndFacebook("a-social-token", forceLink: false);
        Game.WaitForAccounts();
        Dismiss(LoginMessages.AlreadyLinked);

        // Signing in with the token, in contrast to linking it, leaves the second guest and
        // returns to the token's owner.
        LoginManager.Instance.LoginWithFacebook("a-social-token");
        Game.WaitForAccounts();
        Assert.Equal(owner, PlayerId);
        Assert.DoesNotContain(Game.Log, entry => entry.Message.Contains("a-social-token"));
    }

    /// <summary>
    /// The two offsets lie on either side of a limit: (-12, 15) is about 19.2 long, the root of 144
    /// + 225, and still a tap, while (-12, 16) is exactly 20 long, the root of 144 + 256, and a
    /// drag.
    /// </summary>
    [Theory]
    [InlineData(-12, 15, true)]
    [InlineData(-12, 16, false)]
    public void TheAccountButtonTellsATapFromADrag(int x, int y, bool isTap)
    {
        Game.TapThrough("PLAY AS GUEST");
        // Rounded to whole coordinates, so that adding the offset gives exactly the distance
        // intended.
        var start = Vector2.Round(HeadlessHost.ScreenPointOf(Game.FindControl("Account")!.Node));
        Game.Drag(start, start + new Vector2(x, y));

        Assert.Equal(isTap, Game.Find<GuestAccountUI>() is not null);
        // Only a drag stores a position for the button; a tap opens the account view and must
        // leave the key unset.
        Assert.Equal(!isTap, Prefs.HasKey(PlayerPrefKey.LumoSDKButtonPositionY));
    }

    [Fact]
    public void TheEyeShowsAndMasksThePassword()
    {
        Game.TapThrough("SIGN IN WITH ID");
        Game.Fill("Password", Password);
        Assert.False(Game.Shows(Password));

        Game.Tap("Show Password");
        Assert.True(Game.Shows(Password));

        Game.Tap("Show Password");
        Assert.False(Game.Shows(Password));
    }

    private static string NewPasswordIn(string mail)
    {
        // Multiline lets ^ match at the start of any line, and \S+ ends at the first white space,
        // so a line ending is not taken into the password. If the line is missing, the assertion
        // prints the whole mail.
        var line = Regex.Match(mail, @"^Password: (\S+)", RegexOptions.Multiline);
        Assert.True(line.Success, mail);
        return line.Groups[1].Value;
    }

    private Vector2 PointOf(string control) => HeadlessHost.ScreenPointOf(Game.WaitForControl(control).Node);

    private void SignIn(string password) => SignIn(Id, password);

    /// <summary>
    /// Needs the ID sign-in form to be open. A refused attempt leaves it open, so a test can call
    /// this again straight away.
    /// </summary>
    private void SignIn(string id, string password)
    {
        Game.Fill("ID", id);
        Game.Fill("Password", password);
        Game.TapThrough("SIGN IN");
    }

    /// <summary>
    /// The text is checked before the tap, because OK closes the notice. The tap also clears the
    /// way to the view beneath, which the next step usually needs.
    /// </summary>
    private void Dismiss(string notice)
    {
        Assert.Contains(notice, Game.Texts);
        Game.TapThrough("OK");
    }
}
