namespace TarotVesk.Protocol;

/// <summary>Why a room could not be joined or created.</summary>
public enum RoomError
{
    InvalidOptions = -2,
    NoMatch = 32760,
    Closed = 32764,
    Full = 32765,
}
