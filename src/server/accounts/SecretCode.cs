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
    private const int MAX_DOUBLINGS = 10;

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

    /// <summary>A minute after the fifth wrong code, then twice as long each time, up to about seventeen hours.</summary>
    public static long LockSeconds(long wrongCodes) =>
        wrongCodes < FREE_ATTEMPTS ? 0 : FIRST_LOCK_SECONDS << (int)Math.Min(wrongCodes - FREE_ATTEMPTS, MAX_DOUBLINGS);

    private static byte[] Hash(string code, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(code, salt, rounds, HashAlgorithmName.SHA256, HASH_BYTES);
}
