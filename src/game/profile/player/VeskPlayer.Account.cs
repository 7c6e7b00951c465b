using System.Security.Cryptography;
using System.Text;

namespace TarotVesk.Profile;

// Who the player is to the server, and the secret code that lets the account move to another machine.
public sealed partial class VeskPlayer
{
    public const int SECRET_CODE_LENGTH = 4;
    public const string DEFAULT_EXPORT_ID = "123456";

    private string? m_id;
    private string? m_secretCodeHash;

    /// <summary>The account's id; a player who has none yet takes the device's, for good.</summary>
    public string Id => string.IsNullOrEmpty(m_id) ? m_id = Device.Identifier : m_id;

    public string ShortId => EndsOfId(2);
    public string ShortId2 => EndsOfId(3);

    /// <summary>The six characters under which the server keeps the exported account.</summary>
    public string? ExportId { get; set; }

    public bool SecretCodeExist => !string.IsNullOrEmpty(m_secretCodeHash);

    public static string HashSecretCode(IEnumerable<int> digits) =>
        Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(string.Concat(digits.Select(ListText.Digits)))));

    public void SetRemotePlayerId(string? id) => m_id = id;

    /// <summary>
    /// False for a profile brought from another machine without that machine's device secret: the server refuses every call
    /// made under an id that the secret does not give.
    /// </summary>
    public bool HasIdOfThisDevice => string.IsNullOrEmpty(m_id) || m_id == Device.Identifier;

    /// <summary>Takes this device's id, under which the account has to be registered again; the rest of the profile stays.</summary>
    public void TakeIdOfThisDevice()
    {
        m_id = Device.Identifier;
        WasV1_0_3UpgradeHandled = false;
        Save();
    }

    public bool ValidateCode(IEnumerable<int> digits) => HashSecretCode(digits) == m_secretCodeHash;

    public void SetSecretCode(string? hash) => m_secretCodeHash = hash;

    public string? GetSecretCodeHash() => m_secretCodeHash;

    private string EndsOfId(int length) => Id.Length < length ? Id : Id[..length] + Id[^length..];
}
