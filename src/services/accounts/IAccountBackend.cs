namespace KnurlPilot.Services;

/// <summary>An account service with one session a run. Each request ends in one of its callbacks, on a later frame.</summary>
public interface IAccountBackend
{
    /// <summary>Raised on the main thread whenever a session begins or ends, whichever request began or ended it.</summary>
    event Action? SessionChanged;

    /// <summary>
    /// Raised on the main thread when the accounts that the service kept were found damaged and have been begun afresh:
    /// every account is gone, and so is the session. The request that found them so fails with
    /// <see cref="AccountErrorCode.AccountsDamaged"/>.
    /// </summary>
    event Action? AccountsLost;

    bool IsSignedIn { get; }

    /// <summary>Drops the session.</summary>
    void ForgetAllCredentials();

    void Login(CustomIdLogin request, Action<LoginResult> onResult, Action<AccountError> onError);

    void Login(UsernameLogin request, Action<LoginResult> onResult, Action<AccountError> onError);

    void Login(EmailLogin request, Action<LoginResult> onResult, Action<AccountError> onError);

    void Login(FacebookTokenLogin request, Action<LoginResult> onResult, Action<AccountError> onError);

    void Login(AppleTokenLogin request, Action<LoginResult> onResult, Action<AccountError> onError);

    /// <summary>The only request beside the logins that needs no session.</summary>
    void SendRecoveryEmail(RecoveryEmailRequest request, Action onResult, Action<AccountError> onError);

    void AddUsernamePassword(UsernamePasswordRequest request, Action onResult, Action<AccountError> onError);

    void Link(FacebookLink request, Action onResult, Action<AccountError> onError);

    void Link(AppleLink request, Action onResult, Action<AccountError> onError);

    void GetAccountInfo(string playerId, Action<AccountInfo> onResult, Action<AccountError> onError);

    void UpdateUserData(UserDataRequest request, Action onResult, Action<AccountError> onError);

    void UpdateStatistics(StatisticsRequest request, Action onResult, Action<AccountError> onError);

    void GetLeaderboard(
        LeaderboardRequest request, Action<IReadOnlyList<LeaderboardEntry>> onResult, Action<AccountError> onError);

    /// <summary>Empty for a player who has no value in that statistic.</summary>
    void GetLeaderboardAroundPlayer(
        AroundPlayerRequest request, Action<IReadOnlyList<LeaderboardEntry>> onResult, Action<AccountError> onError);
}
