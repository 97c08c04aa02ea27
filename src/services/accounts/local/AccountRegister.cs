using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using static KnurlPilot.Services.AccountErrorCode;

namespace KnurlPilot.Services;

/// <summary>The local service's rules about who has an account and how they get in. A broken rule throws a refusal.</summary>
internal sealed partial class AccountRegister(AccountDatabase database)
{
    public static readonly Provider Facebook = new("facebook", FacebookAccountClaimed);
    public static readonly Provider Apple = new("apple", AppleAccountClaimed);

    private static readonly Provider Devices = new("device", AlreadyLinked);

    private const int IdDigits = 16;
    private const int IssuedCustomIdDigits = 64;
    private const int ShortestPassword = 6;
    private const string UserNotFound = "Account lookup failed: user not found";
    private const string Legible = "ABCDEFGHJKLMNPQRSTUVWXYZabcdefghijkmnpqrstuvwxyz23456789";
    private const int IssuedGroups = 3;
    private const int IssuedGroupLength = 4;

    [GeneratedRegex(@"^[A-Za-z0-9._%+'-]{1,64}@([A-Za-z0-9-]{1,63}\.){1,6}[A-Za-z]{2,24}\z")]
    private static partial Regex EmailPattern { get; }

    [GeneratedRegex(@"^[A-Za-z0-9]{3,20}\z")]
    private static partial Regex UsernamePattern { get; }

    public Session Login(CustomIdLogin request)
    {
        Require(!string.IsNullOrEmpty(request.CustomId), "CustomId: A custom id is required.");
        var (id, isNew) = FindOrCreate(Devices, request.CustomId!, request.CreateAccount);
        return new Session(id, new CustomIdInfo(request.CustomId!), isNew);
    }

    public Session Login(UsernameLogin request) => LoginByPassword(IdOfUsername(request.Username), request.Password);

    public Session Login(EmailLogin request) => LoginByPassword(IdOfEmail(request.Email), request.Password);

    public Session Login(Provider provider, string token, bool createAccount)
    {
        var (id, isNew) = FindOrCreate(provider, token, createAccount);
        return WithNewCustomId(id, isNew);
    }

    public void Link(string id, Provider provider, string token, bool force)
    {
        var owner = OwnerOf(provider, token);
        if (owner != id && !force)
        {
            AccountRefusal.Unless(owner is null, provider.Claimed, "This social account is linked to another player.");
            AccountRefusal.Unless(!IsLinked(id, provider), AlreadyLinked, "The player already has such a social account.");
        }

        database.Execute($"INSERT OR REPLACE INTO links VALUES({provider.Name}, {Digest(token)}, {id})");
    }

    public void AddUsernamePassword(string id, UsernamePasswordRequest request)
    {
        var (email, password, username) = request;
        RequireEmail(email);

        // The address is the only way back to a lost password, and it cannot be changed once set.
        Require(Outbox.CanDeliverTo(email), "Email: Email address is not valid. No mail can be delivered to it.");
        Require(UsernamePattern.IsMatch(username), "Username: Username contains invalid characters or has a wrong length.");
        Require(password.Length >= ShortestPassword, "Password: Password is too short.");
        AccountRefusal.Unless(UsernameOf(id) is null, AlreadyLinked, "This account already has a user name and a password.");
        AccountRefusal.Unless(IdOfUsername(username) is null, UsernameTaken, "User name already exists.");
        AccountRefusal.Unless(IdOfEmail(email) is null, EmailTaken, "Email address already exists.");

        var (salt, iterations, hash) = PasswordHash.Of(password);
        database.Execute($"""
            UPDATE accounts SET username = {username}, email = {email},
                password_salt = {salt}, password_iterations = {iterations}, password_hash = {hash}
            WHERE id = {id}
            """);
    }

    /// <summary>Puts a new password in place of the old one of the account with this address, for a mail to tell.</summary>
    public (string Username, string Password) SetNewPassword(string email)
    {
        RequireEmail(email);
        var id = IdOfEmail(email);
        AccountRefusal.Unless(id is not null, AccountNotFound, UserNotFound);

        var password = IssuedPassword();
        var (salt, iterations, hash) = PasswordHash.Of(password);
        database.Execute($"""
            UPDATE accounts SET password_salt = {salt}, password_iterations = {iterations}, password_hash = {hash}
            WHERE id = {id}
            """);
        return (UsernameOf(id)!, password);
    }

    // Only a provider could tell a linked player's name, and none is asked.
    public AccountInfo InfoOf(string id) => new(id)
    {
        Username = UsernameOf(id),
        PrivateInfo = new PrivateInfo(database.Value<string>($"SELECT email FROM accounts WHERE id = {id}")),
        FacebookInfo = IsLinked(id, Facebook) ? new FacebookInfo(FullName: null) : null,
        AppleAccountInfo = IsLinked(id, Apple) ? new AppleAccountInfo() : null,
    };

    public void UpdateUserData(string id, UserDataRequest request)
    {
        foreach (var (key, value) in request.Data)
        {
            Require(key.Length > 0, "Data: A key is required.");
            database.Execute($"INSERT OR REPLACE INTO user_data VALUES({id}, {key}, {value})");
        }
    }

    public bool Exists(string id) => database.Value<long>($"SELECT count(*) FROM accounts WHERE id = {id}") > 0;

    private static void Require(bool condition, string detail) =>
        AccountRefusal.Unless(condition, InvalidParameters, $"Invalid input parameters\n{detail}");

    private static void RequireEmail(string email) => Require(EmailPattern.IsMatch(email), "Email: Email address is not valid.");

    // Groups of letters and digits that cannot be mistaken for one another when read off a mail, joined by dashes; with
    // a capital, it is a password that the register form would take too.
    private static string IssuedPassword()
    {
        string password;
        do
        {
            password = string.Join(
                '-', Enumerable.Range(0, IssuedGroups).Select(_ => RandomNumberGenerator.GetString(Legible, IssuedGroupLength)));
        }
        while (!password.Any(char.IsUpper));

        return password;
    }

    private static byte[] Digest(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private (string Id, bool IsNew) FindOrCreate(Provider provider, string token, bool mayCreate)
    {
        if (OwnerOf(provider, token) is { } owner)
        {
            return (owner, false);
        }

        AccountRefusal.Unless(mayCreate, AccountNotFound, UserNotFound);
        var id = RandomNumberGenerator.GetHexString(IdDigits);
        database.Execute($"INSERT INTO accounts(id) VALUES({id})");
        Link(id, provider, token, force: false);
        return (id, true);
    }

    // A digest cannot be told back, so a player who comes in by another way gets a new custom id in place of the old.
    private Session WithNewCustomId(string id, bool isNewAccount)
    {
        var customId = RandomNumberGenerator.GetHexString(IssuedCustomIdDigits);
        Link(id, Devices, customId, force: true);
        return new Session(id, new CustomIdInfo(customId), isNewAccount);
    }

    private Session LoginByPassword(string? id, string password)
    {
        var stored = database.Rows(
            $"SELECT password_salt, password_iterations, password_hash FROM accounts WHERE id = {id}",
            row => new PasswordHash((byte[])row[0], row.GetInt32(1), (byte[])row[2]));
        var matches = stored.FirstOrDefault(PasswordHash.None).Matches(password);
        AccountRefusal.Unless(matches && id is not null, WrongCredentials, "Invalid user name or password");
        return WithNewCustomId(id, isNewAccount: false);
    }

    private string? IdOfUsername(string name) => database.Value<string>($"SELECT id FROM accounts WHERE username = {name}");

    private string? IdOfEmail(string email) => database.Value<string>($"SELECT id FROM accounts WHERE email = {email}");

    private string? UsernameOf(string id) => database.Value<string>($"SELECT username FROM accounts WHERE id = {id}");

    private bool IsLinked(string id, Provider provider) =>
        database.Value<long>($"SELECT count(*) FROM links WHERE provider = {provider.Name} AND account = {id}") > 0;

    private string? OwnerOf(Provider provider, string token)
    {
        Require(token.Length > 0, "Token: A token is required.");
        return database.Value<string>(
            $"SELECT account FROM links WHERE provider = {provider.Name} AND token_hash = {Digest(token)}");
    }

    /// <summary>A source of tokens that sign in, with the error for one that another player has linked.</summary>
    public sealed record Provider(string Name, AccountErrorCode Claimed);
}
