namespace TarotVesk.Protocol;

/// <summary>A way to reach the room service.</summary>
public interface IRoomTransport
{
    /// <summary>
    /// Returns the link to the service, which takes frames at once. Any thread may use <paramref name="toClient"/>; it is closed
    /// when the connection ends or cannot be made.
    /// </summary>
    IRoomLink Connect(IRoomLink toClient);
}
