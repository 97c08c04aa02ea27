using Microsoft.Data.Sqlite;

namespace KnurlPilot.Services;

/// <summary>Accounts in a file of the player's folder. Requests are served off the main thread and answered in order.</summary>
public sealed class LocalAccountBackend : IAccountBackend, IDisposable
{
    public const string FileName = "accounts.db";
    public const string OutboxFolder = "outbox";

    private const string NotSignedIn = "No player is signed in";

    private static readonly AccountError NoConnection = new(AccountErrorCode.Unavailable, "Cannot reach the account service");
    private static readonly AccountError Damaged = new(
        AccountErrorCode.AccountsDamaged, "The accounts' file was damaged, and has been set aside for a new one");

    private readonly AccountDatabase _database;
    private readonly Outbox _outbox = new(DataFolder.PathOf(OutboxFolder));
    private readonly string _folder = Engine.Current.Options.DataFolder;
    private readonly Queue<Task<Action>> _unanswered = [];
    private readonly AccountRegister _register;
    private readonly ScoreTables _scores;
    private Task _newest = Task.CompletedTask;
    private Session? _session;

    /// <param name="holdsAccounts">
    /// Whether this device is known to have kept an account here, such as one that it signs in to at each start: the file,
    /// found empty, is then told as damaged, where it would otherwise be taken for a new one.
    /// </param>
    public LocalAccountBackend(bool holdsAccounts = false)
    {
        _database = new(DataFolder.PathOf(FileName), holdsAccounts);
        (_register, _scores) = (new AccountRegister(_database), new ScoreTables(_database));
    }

    public event Action? SessionChanged;

    public event Action? AccountsLost;

    public bool IsSignedIn => _session is not null;

    /// <summary>While set, every new request fails with it.</summary>
    public AccountError? Failure { get; set; }

    /// <summary>How long an answer takes at least, as if it came over a network.</summary>
    public float AnswerSeconds { get; set; } = 0.2f;

    public bool IsBusy => _unanswered.Count > 0;

    public void ForgetAllCredentials() => SetSession(null);

    public void Login(CustomIdLogin request, Action<LoginResult> onResult, Action<AccountError> onError) =>
        SignIn(() => _register.Login(request), onResult, onError);

    public void Login(UsernameLogin request, Action<LoginResult> onResult, Action<AccountError> onError) =>
        SignIn(() => _register.Login(request), onResult, onError);

    public void Login(EmailLogin request, Action<LoginResult> onResult, Action<AccountError> onError) =>
        SignIn(() => _register.Login(request), onResult, onError);

    public void Login(FacebookTokenLogin request, Action<LoginResult> onResult, Action<AccountError> onError) =>
        SignIn(() => _register.Login(AccountRegister.Facebook, request.AccessToken, request.CreateAccount), onResult, onError);

    public void Login(AppleTokenLogin request, Action<LoginResult> onResult, Action<AccountError> onError) =>
        SignIn(() => _register.Login(AccountRegister.Apple, request.IdentityToken, request.CreateAccount), onResult, onError);

    public void SendRecoveryEmail(RecoveryEmailRequest request, Action onResult, Action<AccountError> onError) => Serve(
        () =>
        {
            // The request is one transaction, so a mail that cannot go leaves the old password in place.
            var (username, password) = _register.SetNewPassword(request.Email);
            _outbox.Send(request, username, password);
            return onResult;
        },
        onError);

    public void AddUsernamePassword(UsernamePasswordRequest request, Action onResult, Action<AccountError> onError) =>
        Change(id => _register.AddUsernamePassword(id, request), onResult, onError);

    public void Link(FacebookLink request, Action onResult, Action<AccountError> onError) =>
        Change(id => _register.Link(id, AccountRegister.Facebook, request.AccessToken, request.ForceLink), onResult, onError);

    public void Link(AppleLink request, Action onResult, Action<AccountError> onError) =>
        Change(id => _register.Link(id, AccountRegister.Apple, request.IdentityToken, request.ForceLink), onResult, onError);

    public void GetAccountInfo(string playerId, Action<AccountInfo> onResult, Action<AccountError> onError) => Read(
        session =>
        {
            AccountRefusal.Unless(
                session.PlayerId == playerId, AccountErrorCode.NotOwnAccount, "A player may read only their own account");
            return _register.InfoOf(playerId) with { CustomIdInfo = session.CustomId };
        },
        onResult,
        onError);

    public void UpdateUserData(UserDataRequest request, Action onResult, Action<AccountError> onError) =>
        Change(id => _register.UpdateUserData(id, request), onResult, onError);

    public void UpdateStatistics(StatisticsRequest request, Action onResult, Action<AccountError> onError) =>
        Change(id => _scores.Update(id, request), onResult, onError);

    public void GetLeaderboard(
        LeaderboardRequest request, Action<IReadOnlyList<LeaderboardEntry>> onResult, Action<AccountError> onError) =>
        Read(_ => _scores.Top(request), onResult, onError);

    public void GetLeaderboardAroundPlayer(
        AroundPlayerRequest request, Action<IReadOnlyList<LeaderboardEntry>> onResult, Action<AccountError> onError) =>
        Read(session => _scores.Around(session.PlayerId, request), onResult, onError);

    public void Dispose()
    {
        Task.WaitAny(_newest);
        _database.Dispose();
    }

    private void SignIn(Func<Session> check, Action<LoginResult> onResult, Action<AccountError> onError) => Serve(
        () =>
        {
            var session = check();
            return () =>
            {
                SetSession(session);
                onResult(session.Result);
            };
        },
        onError);

    private void Read<T>(Func<Session, T> read, Action<T> onResult, Action<AccountError> onError) => ServeSession(
        session =>
        {
            var result = read(session);
            return () => onResult(result);
        },
        onError);

    private void Change(Action<string> change, Action onResult, Action<AccountError> onError) => ServeSession(
        session =>
        {
            change(session.PlayerId);
            return onResult;
        },
        onError);

    private void SetSession(Session? session)
    {
        var hasChanged = session != _session;
        _session = session;
        if (hasChanged)
        {
            SessionChanged?.Invoke();
        }
    }

    // A request belongs to whoever was signed in when it was sent, and fails if their account has gone since.
    private void ServeSession(Func<Session, Action> work, Action<AccountError> onError)
    {
        var session = _session;
        Serve(
            () =>
            {
                AccountRefusal.Unless(
                    session is not null && _register.Exists(session.PlayerId), AccountErrorCode.NotSignedIn, NotSignedIn);
                return work(session);
            },
            onError);
    }

    // The work runs on another thread, and returns what the main thread is to do with its outcome.
    private void Serve(Func<Action> work, Action<AccountError> onError)
    {
        var failure = Failure ?? (Device.IsOnline ? null : NoConnection);
        var served = _newest.ContinueWith(
            _ => failure is null ? Attempt(work, onError) : () => onError(failure), TaskScheduler.Default);
        _newest = served;
        _unanswered.Enqueue(served);
        Tween.After(null, AnswerSeconds, () => MainThread.When(served, _ => _unanswered.Dequeue().Result())).InRealTime();
    }

    private Action Attempt(Func<Action> work, Action<AccountError> onError)
    {
        try
        {
            return _database.InTransaction(work);
        }
        catch (AccountRefusal refusal)
        {
            return () => onError(refusal.Error);
        }
        catch (SqliteException fault) when (DatabaseFile.IsDamage(fault))
        {
            return StartAfresh(fault, onError);
        }
        catch (Exception fault) when (StorageFaults.IsStorage(fault))
        {
            return () => FailOnFile($"A request failed: {fault.Message}", fault, onError);
        }
    }

    // The file is on this device, so its failure is the folder's or the disk's, never the network's. The kind is made out on
    // the main thread, whose run may have filled the disk by hand.
    private void FailOnFile(string what, Exception fault, Action<AccountError> onError)
    {
        Log.Error($"[Accounts] {what}");
        onError(new AccountError(AccountErrorCode.StorageFailed, $"The accounts' file cannot be used: {fault.Message}")
        {
            Storage = StorageFaults.KindOf(fault, _folder),
        });
    }

    // Like a damaged save, the file is kept where nothing writes over it, and the game goes on with a new one.
    private Action StartAfresh(SqliteException damage, Action<AccountError> onError)
    {
        string aside;
        try
        {
            aside = _database.SetAside();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            var what = $"{FileName} is damaged and cannot be set aside: {damage.Message} {fault.Message}";
            return () => FailOnFile(what, fault, onError);
        }

        return () =>
        {
            Log.Error($"[Accounts] {FileName} is damaged and was moved to {aside}: {damage.Message}");
            SetSession(null);
            AccountsLost?.Invoke();
            onError(Damaged);
        };
    }
}
