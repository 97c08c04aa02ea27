namespace KnurlPilot.Services;

/// <summary>A request that carries a credential, and so shows nothing but its kind when it is printed.</summary>
public abstract record SecretRequest
{
    public sealed override string ToString() => GetType().Name;
}

/// <summary>Signs in whoever knows the custom id.</summary>
public sealed record CustomIdLogin(string? CustomId = null, bool CreateAccount = false) : SecretRequest;

/// <summary>Signs in by user name and password.</summary>
public sealed record UsernameLogin(string Username, string Password) : SecretRequest;

/// <summary>Signs in by e-mail address and password.</summary>
public sealed record EmailLogin(string Email, string Password) : SecretRequest;

/// <summary>Signs in to the account that a Facebook token is linked to.</summary>
public sealed record FacebookTokenLogin(string AccessToken, bool CreateAccount) : SecretRequest;

/// <summary>Signs in to the account that an Apple token is linked to.</summary>
public sealed record AppleTokenLogin(string IdentityToken, bool CreateAccount) : SecretRequest;

/// <summary>Links a Facebook token; by force, it is taken from the account that has it.</summary>
public sealed record FacebookLink(string AccessToken, bool ForceLink) : SecretRequest;

/// <summary>Links an Apple token; by force, it is taken from the account that has it.</summary>
public sealed record AppleLink(string IdentityToken, bool ForceLink) : SecretRequest;

/// <summary>Gives the signed-in account a way in from other devices.</summary>
public sealed record UsernamePasswordRequest(string Email, string Password, string Username) : SecretRequest;

/// <summary>Asks for a mail to the owner of an account.</summary>
public sealed record RecoveryEmailRequest(string TitleId, string Email, string EmailTemplateId);

/// <summary>Texts to keep with the signed-in account, by key.</summary>
public sealed record UserDataRequest(IReadOnlyDictionary<string, string> Data);

/// <summary>New values for the signed-in player's statistics.</summary>
public sealed record StatisticsRequest(IReadOnlyList<StatisticUpdate> Statistics);

/// <summary>The new value of one statistic.</summary>
public sealed record StatisticUpdate(string StatisticName, int Value);

/// <summary>Asks for the best players of a statistic, leaving out the first <paramref name="StartPosition"/> of them.</summary>
public sealed record LeaderboardRequest(string StatisticName, int MaxResultsCount, int StartPosition = 0);

/// <summary>Asks for the rows of a statistic that have the signed-in player in their middle.</summary>
public sealed record AroundPlayerRequest(string StatisticName, int MaxResultsCount);
