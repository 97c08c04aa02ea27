/*
 * Holds the texts the account flows show and translates the backend's error reports into them.
 * ForRegistration and ForRecovery each search their own table for a known phrase inside the
 * report. The first entry found wins, and a report that matches none is shown as it came. The
 * phrases must therefore follow the backend's wording, while the notices can be reworded freely.
 */
namespace LumoID;

/// <summary>What the account flows tell the player, and how the service's reports are put into the player's words.</summary>
public static class LoginMessages
{
    public const string NoNetwork = "Server connection failed. Please check your network";
    /// <summary>
    /// RefusePassword shows this for every refusal that is not a matter of the device, whatever the
    /// backend's reason.
    /// </summary>
    public const string WrongPassword = "ID or Password incorrect";
    public const string PasswordHint = "Password must contain at least 1 upper case letter and 1 special letter";
    public const string AccountUpdated = "Congratulation, your account has been updated sucessfully";
    public const string NoRecoveryAddress = "Please fill your email to reset password";
    /// <summary>
    /// FinishRecovery picks this text while the guest account popup is open, and the next one
    /// otherwise.
    /// </summary>
    public const string ChangeMailSent = "Please check your email to change password";
    public const string ForgotMailSent = "New password has been sent to your email. Please check it";
    public const string AlreadyLinked = "You has already linked to another account. Please check again";

    public const string AccountsDamaged = "The accounts saved on this device were damaged, so they have been put aside "
        + "and a fresh start made. Please play as a guest or register again";

    public const string EmailHint =
        "Please fill an email that you're using. It will assist you in resetting or changing your password";

    public const string GuestWillBeLost = "Please link your account or update your information. "
        + "If you don't take action, your account information won't be saved";

    private const string BadEmail = "Email is wrong format. Please check again";
    private const string UnknownEmail = "This email hasn't been linked. Please contact with us to support";

    /// <summary>
    /// The first phrase has no full stop, so it matches a report with or without one; the phrases
    /// that end in a stop need it to be there.
    /// </summary>
    private static readonly (string Phrase, string Notice)[] Registration =
    [
        ("Email address is not valid", BadEmail),
        ("User name already exists.", "ID already exists"),
        ("Email address already exists.", "Email already exists. Please fill in a other email"),
        ("Username contains invalid characters", "ID is not consist of special character"),
    ];

    /// <summary>
    /// Kept apart from the registration table because a phrase can mean something else here:
    /// "Invalid email address" is told as an address that was never linked, not as a badly written
    /// one.
    /// </summary>
    private static readonly (string Phrase, string Notice)[] Recovery =
    [
        ("Email address is not valid.", BadEmail),
        ("user not found", UnknownEmail),
        ("Invalid email address", UnknownEmail),
        ("EmailDenyList was denied by PlayFab for previously bouncing", "Your email has been banned. Please fill a other email"),
    ];

    /// <summary>Says why the accounts on this device cannot be opened or written, as the save's notice says it.</summary>
    public static string CannotKeepAccounts(StorageFault fault) =>
        $"Your account cannot be saved on this device: {StorageWords.Reason(fault)}. Please put that right and try again";

    public static string ForRegistration(string report) => Explain(report, Registration);

    public static string ForRecovery(string report) => Explain(report, Recovery);

    /// <summary>
    /// Matching is by exact case: "user not found" anywhere in the report gives UnknownEmail, but
    /// "User not found" would be shown raw. When nothing matches, Find returns a default pair whose
    /// Notice is null, and the report takes its place.
    /// </summary>
    private static string Explain(string report, (string Phrase, string Notice)[] known) =>
        Array.Find(known, entry => report.Contains(entry.Phrase, StringComparison.Ordinal)).Notice ?? report;
}
