namespace TarotVesk.Protocol;

/// <summary>Why a connection to the room service ended without the player asking.</summary>
public enum DisconnectCause
{
    None = 0,

    /// <summary>The other end closed the connection without a word.</summary>
    ConnectionLost = 1026,

    /// <summary>The client stopped hearing from the service.</summary>
    ClientTimeout = 1040,

    /// <summary>The service stopped hearing from the client.</summary>
    ServerTimeout = 1041,

    UserLimit = 1042,

    /// <summary>The client sent too much, too fast, or something that makes no sense.</summary>
    Misconduct = 1043,
}
