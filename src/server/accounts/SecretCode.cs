using System.Globalization;
using System.Security.Cryptography;

namespace TarotVesk.Server;

/// <summary>How an account's four-digit code is stored, and how long guessing at it is held off.</summary>
internal static class SecretCode
{
    private const int SALT_BYTES = 16;
    private const int HASH_BYTES = 32;
    private const int FREE_ATTEMPTS = 5;
    private const int FIRST_LOCK_SECONDS = 60;
    private const int MAX_ACCOUNT_DOUBLINGS = 2;
    private const int MAX_SOURCE_DOUBLINGS = 10;

    /// <summary>The stored form: rounds, salt and hash, separated by colons.</summary>
    public static string Protect(string code, int rounds)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SALT_BYTES);
        return $"{rounds}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Hash(code, salt, rounds))}";
    }

    public static bool Matches(string code, string stored) =>
        stored.Split(':') is [var rounds, var salt, var hash] && CryptographicOperations.FixedTimeEquals(
            Hash(code, Convert.FromHexString(salt), int.Parse(rounds, CultureInfo.InvariantCulture)),
            Convert.FromHexString(hash));

    /// <summary>
    /// How long an account takes no code after its wrong ones, whoever sent them: a minute after the fifth, then twice as long
    /// each time, up to four minutes, since its owner waits too.
    /// </summary>
    public static long AccountLockSeconds(long wrongCodes) => LockSeconds(wrongCodes, MAX_ACCOUNT_DOUBLINGS);

    /// <summary>
    /// How long a device or an address, which holds off nobody but whoever guessed from it, takes no code after its wrong ones:
    /// the same, but up to about seventeen hours.
    /// </summary>
    public static long SourceLockSeconds(long wrongCodes) => LockSeconds(wrongCodes, MAX_SOURCE_DOUBLINGS);

    private static long LockSeconds(long wrongCodes, int maxDoublings) =>
        wrongCodes < FREE_ATTEMPTS ? 0 : FIRST_LOCK_SECONDS << (int)Math.Min(wrongCodes - FREE_ATTEMPTS, maxDoublings);

    private static byte[] Hash(string code, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(code, salt, rounds, HashAlgorithmName.SHA256, HASH_BYTES);
}
