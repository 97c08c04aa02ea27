/*
 * Runs the local account backend against files in a headless host's data folder, covering
 * sessions, credentials, recovery mail, leaderboards and damaged files. Requests answer through
 * callbacks while the host passes time, so the tests go through Answer, or through Done and
 * Refusal built on it, which wait until the backend is idle and demand exactly one answer. The
 * signed-in session is state that the steps of a test share: SignIn and Register change it, and
 * later requests act for whoever signed in last. Tests that inspect or alter the files dispose of
 * the backend first.
 */
using System.Text;
using System.Text.RegularExpressions;
using KnurlPilot.Services;
using static KnurlPilot.Services.AccountErrorCode;

namespace KnurlPilot.Tests;

public sealed class AccountBackendTests : IDisposable
{
    private const string Password = "Secret-7";

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Not readonly, because the tests of damaged and empty files replace it to open the same
    /// folder again.
    /// </summary>
    private LocalAccountBackend _backend;

    public AccountBackendTests()
    {
        // The host is started before the backend is made, and outlives it in Dispose.
        _host.Start();
        _backend = new LocalAccountBackend();
    }

    public void Dispose()
    {
        // Some tests have disposed of the backend already, so a second Dispose must do no harm.
        _backend.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void ASessionIsNeededAndReachesOnlyItsOwnAccount()
    {
        var other = SignIn("other device").PlayerId;
        // The second sign-in takes over the session, which makes the first account a foreign one.
        SignIn("this device");
        Assert.Equal(NotOwnAccount, Refusal(fail => _backend.GetAccountInfo(other, _ => { }, fail)).Code);

        _backend.ForgetAllCredentials();
        // Each request is given only its failure callback. Were one to succeed, its empty success
        // callback would leave Refusal without an answer, and the test would fail.
        Action<Action<AccountError>>[] requests =
        [
            fail => _backend.GetAccountInfo(other, _ => { }, fail),
            fail => _backend.AddUsernamePassword(new("a@example.com", Password, "someone"), () => { }, fail),
            fail => _backend.UpdateUserData(new(new Dictionary<string, string> { ["key"] = "value" }), () => { }, fail),
            fail => _backend.Link(new FacebookLink("token", ForceLink: true), () => { }, fail),
            fail => _backend.Link(new AppleLink("token", ForceLink: true), () => { }, fail),
            fail => _backend.UpdateStatistics(new([new("Points", 1)]), () => { }, fail),
            fail => _backend.GetLeaderboard(new("Points", 10), _ => { }, fail),
            fail => _backend.GetLeaderboardAroundPlayer(new("Points", 1), _ => { }, fail),
        ];
        Assert.All(requests, request => Assert.Equal(NotSignedIn, Refusal(request).Code));
    }

    [Fact]
    public void OnlyTheRightCredentialsSignIn()
    {
        var owner = Register("BoltQueen", "queen@example.com");
        // Register leaves BoltQueen signed in, so this asks for a second username on an account
        // that has one.
        Assert.Equal(AlreadyLinked, Refusal(fail => AddPassword("Usurper", "new@example.com", () => { }, fail)).Code);
        _backend.ForgetAllCredentials();

        // In turn: a password in the wrong case, a username holding SQL, an unknown device without
        // leave to create an account, and no device id at all, which is refused even with that
        // leave.
        Refusal(fail => _backend.Login(new UsernameLogin("BoltQueen", "secret-7"), _ => { }, fail));
        Refusal(fail => _backend.Login(new UsernameLogin("' OR 1=1 --", Password), _ => { }, fail));
        Refusal(fail => _backend.Login(new CustomIdLogin("unknown"), _ => { }, fail));
        Refusal(fail => _backend.Login(new CustomIdLogin(null, CreateAccount: true), _ => { }, fail));
        Assert.False(_backend.IsSignedIn);

        // The address differs in case from the registered one and still matches, while the
        // password had to match exactly.
        var result = Answer<LoginResult>(
            (done, fail) => _backend.Login(new EmailLogin("Queen@example.com", Password), done, fail));
        Assert.Equal((owner, false), (result.PlayerId, result.NewlyCreated));

        // The account now answers to the id that it reports here. SignIn would create an account
        // for an unknown id, so the equal PlayerId is what proves the match. The device's first id
        // no longer opens the account.
        var issued = Answer<AccountInfo>((done, fail) => _backend.GetAccountInfo(owner, done, fail)).CustomIdInfo!;
        Assert.Equal(owner, SignIn(issued.CustomId).PlayerId);
        Refusal(fail => _backend.Login(new CustomIdLogin("device of BoltQueen"), _ => { }, fail));
    }

    [Fact]
    public void TheOutboxIsNamedByNumbersAndNoFileHoldsAPasswordOrAToken()
    {
        Register("BoltQueen", "queen@example.com");
        Done((done, fail) => _backend.Link(new FacebookLink("a-social-token", ForceLink: false), done, fail));
        // The template name tries to climb out of the folder, but mails are named by a running
        // number alone.
        Done((done, fail) => _backend.SendRecoveryEmail(new("title", "queen@example.com", "../template"), done, fail));
        Done((done, fail) => _backend.SendRecoveryEmail(new("title", "queen@example.com", "template"), done, fail));
        _backend.Dispose();

        var mails = Directory.GetFiles(Path.Combine(_host.DataFolder, LocalAccountBackend.OutboxFolder));
        // GetFiles promises no order, hence the sort.
        Assert.Equal(["000001.eml", "000002.eml"], mails.Select(Path.GetFileName).Order());
        // Latin-1 gives every byte a character, so binary files can be searched for plain text
        // too.
        Assert.All(
            Directory.GetFiles(_host.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotMatch($"{Password}|a-social-token", File.ReadAllText(file, Encoding.Latin1)));
    }

    [Fact]
    public void ARecoveryMailCarriesTheOnlyPasswordThatStillSignsIn()
    {
        var owner = Register("BoltQueen", "queen@example.com");
        SignIn("device of Bouncer");
        var bounced = Refusal(fail => AddPassword("Bouncer", "bouncer@nowhere.INVALID", () => { }, fail));
        Assert.Equal(InvalidParameters, bounced.Code);
        Assert.Contains("Email address is not valid", bounced.Report);
        _backend.ForgetAllCredentials();
        // The refused address was not kept with the account, so recovery finds nobody, whatever
        // the case of the domain.
        Assert.Equal(AccountNotFound, Refusal(fail => Recover("bouncer@nowhere.invalid", () => { }, fail)).Code);

        Done((done, fail) => Recover("QUEEN@example.com", done, fail));
        var outbox = Path.Combine(_host.DataFolder, LocalAccountBackend.OutboxFolder);
        // Exactly one mail may exist: the failed recovery must not have written any.
        var mail = File.ReadAllText(Assert.Single(Directory.GetFiles(outbox)));
        // Multiline lets ^ match at the start of the password's own line, and \S+ ends before the
        // line break.
        var issued = Regex.Match(mail, @"^Password: (\S+)", RegexOptions.Multiline).Groups[1].Value;
        // Sending the mail has already replaced the old password, before the new one is first
        // used.
        var refused = Refusal(fail => _backend.Login(new UsernameLogin("BoltQueen", Password), _ => { }, fail));
        Assert.Equal(WrongCredentials, refused.Code);
        var result = Answer<LoginResult>((done, fail) => _backend.Login(new EmailLogin("queen@example.com", issued), done, fail));
        Assert.Equal(owner, result.PlayerId);

        _backend.Dispose();
        // The outbox is left out since the mail has to carry the password; no other file may hold
        // it readably.
        Assert.All(
            Directory.GetFiles(_host.DataFolder, "*", SearchOption.AllDirectories).Where(file => !file.StartsWith(outbox)),
            file => Assert.DoesNotContain(issued, File.ReadAllText(file, Encoding.Latin1)));
    }

    [Fact]
    public void TheLeaderboardRanksByValueAndThenByWhoCameFirst()
    {
        // Device c moves from 1 to 5 after a has reached 5, so the order is b 9, a 5, c 5, d 2.
        // The statistic "Other" is equal for all and must not mix with "Points".
        foreach (var (device, score) in new[] { ("a", 5), ("b", 9), ("c", 1), ("c", 5), ("d", 2) })
        {
            SignIn(device);
            Done((done, fail) => _backend.UpdateStatistics(new([new("Points", score), new("Other", 99)]), done, fail));
        }

        var top = Answer<IReadOnlyList<LeaderboardEntry>>((done, fail) => _backend.GetLeaderboard(new("Points", 3), done, fail));
        // Equal values still take separate positions, 2 and 3.
        Assert.Equal([(1, 9), (2, 5), (3, 5)], top.Select(entry => (entry.Position, entry.StatValue)));

        IEnumerable<int> Around(string device, int count)
        {
            SignIn(device);
            return Answer<IReadOnlyList<LeaderboardEntry>>(
                (done, fail) => _backend.GetLeaderboardAroundPlayer(new("Points", count), done, fail))
                .Select(row => row.Position);
        }

        // A count of 1 gives the player's own row, which shows c behind a. A count of 3 adds a
        // neighbour on either side, and a player without a score gets no rows.
        Assert.Equal([3], Around("c", 1));
        Assert.Equal([2, 3, 4], Around("c", 3));
        Assert.Empty(Around("newcomer", 1));
    }

    [Fact]
    public void ADamagedFileIsSetAsideNeverWrittenOverAndANewOneBegun()
    {
        var file = Path.Combine(_host.DataFolder, LocalAccountBackend.FileName);
        Register("BoltQueen", "queen@example.com");
        _backend.Dispose();
        // The backend has let go of the file by now. Cutting the last 4096 bytes leaves a file
        // that begins properly but is incomplete.
        var truncated = File.ReadAllBytes(file)[..^4096];
        File.WriteAllBytes(file, truncated);
        _backend = new LocalAccountBackend();
        var lost = 0;
        // The handler is added after construction and must still hear of the loss, so the
        // constructor cannot be where the event is raised.
        _backend.AccountsLost += () => lost++;

        // The first request reports the damage instead of wrong credentials; the next one works on
        // a fresh file, where BoltQueen's device is unknown.
        Assert.Equal(AccountsDamaged, Refusal(fail => _backend.Login(new UsernameLogin("BoltQueen", Password), _ => { }, fail)).Code);
        Assert.Equal(1, lost);
        Assert.Equal(truncated, File.ReadAllBytes(Path.Combine(_host.DataFolder, "accounts-damaged-1.db")));
        Assert.True(SignIn("device of BoltQueen").NewlyCreated);

        _backend.Dispose();
        // This time nothing of the file is left intact. It must be set aside under the next
        // number, with the first damaged copy untouched.
        var overwritten = Encoding.ASCII.GetBytes(new string('x', 4096));
        File.WriteAllBytes(file, overwritten);
        _backend = new LocalAccountBackend();
        // Leave to create an account does not hide the damage: the request is refused all the
        // same.
        Assert.Equal(AccountsDamaged, Refusal(fail => _backend.Login(new CustomIdLogin("a", true), _ => { }, fail)).Code);
        Assert.Equal(overwritten, File.ReadAllBytes(Path.Combine(_host.DataFolder, "accounts-damaged-2.db")));
        Assert.Equal(truncated, File.ReadAllBytes(Path.Combine(_host.DataFolder, "accounts-damaged-1.db")));
        Assert.True(SignIn("a").NewlyCreated);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEmptyFileIsTakenForANewOneUnlessTheDeviceKeptAnAccountInIt(bool holdsAccounts)
    {
        _backend.Dispose();
        File.WriteAllBytes(Path.Combine(_host.DataFolder, LocalAccountBackend.FileName), []);
        // The flag tells the backend that accounts are expected, which turns an empty file from a
        // fresh start into a loss.
        _backend = new LocalAccountBackend(holdsAccounts);
        if (holdsAccounts)
        {
            Assert.Equal(AccountsDamaged, Refusal(fail => _backend.Login(new CustomIdLogin("a"), _ => { }, fail)).Code);
        }

        Assert.True(SignIn("a").NewlyCreated);
        Assert.Equal(holdsAccounts, File.Exists(Path.Combine(_host.DataFolder, "accounts-damaged-1.db")));
    }

    /// <summary>
    /// Creates the account if the id is unknown, so only NewlyCreated or the PlayerId tells a
    /// return from a first visit.
    /// </summary>
    private LoginResult SignIn(string customId) =>
        Answer<LoginResult>((done, fail) => _backend.Login(new CustomIdLogin(customId, CreateAccount: true), done, fail));

    /// <summary>
    /// Signs in first because the username and password are added to the account of the current
    /// session, which stays open afterwards.
    /// </summary>
    private string Register(string username, string email)
    {
        var id = SignIn($"device of {username}").PlayerId;
        Done((done, fail) => AddPassword(username, email, done, fail));
        return id;
    }

    private void AddPassword(string username, string email, Action done, Action<AccountError> fail) =>
        _backend.AddUsernamePassword(new(email, Password, username), done, fail);

    private void Recover(string email, Action done, Action<AccountError> fail) =>
        _backend.SendRecoveryEmail(new("title", email, "template"), done, fail);

    /// <summary>
    /// Turns a success callback without a value into an answer of true, so that Answer can count
    /// it.
    /// </summary>
    private void Done(Action<Action, Action<AccountError>> send) => Answer<bool>((done, fail) => send(() => done(true), fail));

    /// <summary>
    /// Takes the error as the awaited answer; a request that succeeds gives none and fails the
    /// test.
    /// </summary>
    private AccountError Refusal(Action<Action<AccountError>> send) => Answer<AccountError>((done, _) => send(done));

    private T Answer<T>(Action<Action<T>, Action<AccountError>> send)
    {
        List<T> answers = [];
        // An unwanted error fails the test with the backend's own report.
        send(answers.Add, error => Assert.Fail(error.Report));
        // No callback may run inside the call itself; answers come only as the host passes time.
        Assert.Empty(answers);
        _host.PassUntil(() => !_backend.IsBusy);
        return Assert.Single(answers);
    }
}
