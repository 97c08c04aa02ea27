using System.Security.Cryptography;

namespace KnurlPilot.Services;

/// <summary>All that is kept of a password. Making or checking one is slow on purpose, and not for the main thread.</summary>
internal sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    private const int NewIterations = 210_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    /// <summary>Matches nothing, but takes as long, so that the wait does not tell which accounts exist.</summary>
    public static PasswordHash None { get; } = new(new byte[SaltBytes], NewIterations, []);

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(salt, NewIterations, Derive(password, salt, NewIterations));
    }

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Derive(password, Salt, Iterations), Hash);

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
