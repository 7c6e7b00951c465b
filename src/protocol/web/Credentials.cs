using System.Security.Cryptography;
using System.Text;

namespace TarotVesk.Protocol;

/// <summary>The headers of a web call, and how a call proves that it comes from the game and from a given player.</summary>
public static class Credentials
{
    public const string API_HEADER = "api";
    public const string TOKEN_HEADER = "token";
    public const string AUTHORIZATION_HEADER = "Authorization";
    public const string IDEMPOTENCY_HEADER = "Idempotency-Key";
    public const string BEARER = "Bearer ";

    public const string KEY_VARIABLE = "TAROTVESK_KEY";

    /// <summary>Public, so it only keeps stray requests out. What protects an account is the device's secret.</summary>
    public const string DEFAULT_KEY = "PetitAuBout-21-E";

    private const int PLAYER_ID_LENGTH = 32;

    public static string Token(string key, string methodWord, string api) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key + methodWord + api + key)));

    /// <summary>Opponents see a player's id; only the player's device has the secret that it comes from.</summary>
    public static string PlayerId(string deviceSecret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceSecret)))[..PLAYER_ID_LENGTH];
}
