namespace KnurlPilot.Services;

/// <summary>Why a request failed: a code, and the service's message with its details.</summary>
public sealed record AccountError(AccountErrorCode Code, string Report)
{
    /// <summary>What kept the accounts' file on this device from being opened or written; null for any other failure.</summary>
    public StorageFault? Storage { get; init; }

    public override string ToString() => $"{(int)Code} {Report}";
}

/// <summary>The account service's error codes.</summary>
public enum AccountErrorCode
{
    InvalidParameters = 1000,
    AccountNotFound = 1001,
    WrongCredentials = 1003,
    EmailTaken = 1006,
    UsernameTaken = 1009,
    AlreadyLinked = 1011,
    FacebookAccountClaimed = 1012,
    NotSignedIn = 1020,
    NotOwnAccount = 1021,
    EmailBounced = 1030,
    Unavailable = 1100,
    AccountsDamaged = 1150,
    /// <summary>The file on this device could not be opened or written; <see cref="AccountError.Storage"/> says why.</summary>
    StorageFailed = 1160,
    AppleAccountClaimed = 1184,
}
