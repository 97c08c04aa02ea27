/*
 * Checks the register form locally and returns one message at a time. The table's order is the
 * order of complaint: username, password, email, then the network. An ID of "ab" with an empty
 * password is thus told "ID too short" first.
 */
using System.Text;

namespace LumoID;

/// <summary>What the register form must hold before the account service is asked.</summary>
public static class RegisterRules
{
    private const int Shortest = 6;
    private const int Longest = 15;
    private const string Incomplete = "Please fill in your information";

    /// <summary>The message for the first rule that is broken, or null.</summary>
    public static string? FirstComplaint(string username, string password, string confirmation, string email)
    {
        // Anything that is neither letter nor digit counts as special, a space included. "Abcdef!"
        // meets both tests, "Abcdef1" fails this one.
        var hasSpecial = !password.EnumerateRunes().All(Rune.IsLetterOrDigit);
        var hasUpper = password.EnumerateRunes().Any(Rune.IsUpper);
        (bool IsBroken, string Message)[] rules =
        [
            (username.Length == 0, Incomplete),
            (username.Length < Shortest, "ID too short"),
            (username.Length > Longest, "ID only from 6 - 15 letters"),
            (password.Length == 0 || confirmation.Length == 0, Incomplete),
            (password != confirmation, "Passwords do not match"),
            (password.Length < Shortest, "Password is too short"),
            (password.Length > Longest, "Password only from 6 - 15 letters"),
            (!hasSpecial || !hasUpper, "Password contain at least 1 upper case letter and 1 special letter"),
            (email.Length == 0, Incomplete),
            (!Device.IsOnline, LoginMessages.NoNetwork),
        ];
        // With no rule broken, Find returns a default pair, whose Message is null.
        return Array.Find(rules, rule => rule.IsBroken).Message;
    }
}
