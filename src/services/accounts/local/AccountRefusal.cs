using System.Diagnostics.CodeAnalysis;

namespace KnurlPilot.Services;

/// <summary>Ends a request inside the local service with the error that its caller is to get.</summary>
internal sealed class AccountRefusal(AccountErrorCode code, string report) : Exception(report)
{
    public AccountError Error { get; } = new(code, report);

    public static void Unless([DoesNotReturnIf(false)] bool condition, AccountErrorCode code, string report)
    {
        if (!condition)
        {
            throw new AccountRefusal(code, report);
        }
    }
}
