namespace KnurlPilot.Services;

/// <summary>The folder in which the local service leaves its mail, as numbered files of which the newest are kept.</summary>
internal sealed class Outbox(string folder)
{
    private const int MailsKept = 50;

    // No mail can ever be delivered under this reserved name.
    private const string BouncingDomain = ".invalid";

    /// <summary>Whether a mail to the address would arrive, as one to a reserved domain never does.</summary>
    public static bool CanDeliverTo(string email) => !email.EndsWith(BouncingDomain, StringComparison.OrdinalIgnoreCase);

    /// <summary>Tells the owner of an account the password that has been set on it.</summary>
    public void Send(RecoveryEmailRequest request, string username, string password)
    {
        // Registration refuses such an address, but an account may have been given one before it did.
        AccountRefusal.Unless(
            CanDeliverTo(request.Email),
            AccountErrorCode.EmailBounced,
            "An address on the EmailDenyList was denied by PlayFab for previously bouncing");

        DataFolder.Create(folder);
        var number = 1 + Directory.EnumerateFiles(folder)
            .Select(path => int.TryParse(Path.GetFileNameWithoutExtension(path), out var taken) ? taken : 0)
            .DefaultIfEmpty().Max();
        File.WriteAllText(PathOf(number), $"""
            To: {request.Email}
            Subject: Your {App.ProductName} account
            X-Title: {request.TitleId}
            X-Template: {request.EmailTemplateId}

            Someone asked for a new password for your account. It has been set, and the old one no longer signs you in.
            Choose SIGN IN WITH ID in the game, and sign in with:

            ID: {username}
            Password: {password}

            This mail comes from the local account service, and has not left this machine.

            """);
        File.Delete(PathOf(number - MailsKept));
    }

    private string PathOf(int number) => Path.Combine(folder, $"{number:D6}.eml");
}
