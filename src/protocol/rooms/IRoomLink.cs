namespace TarotVesk.Protocol;

/// <summary>One direction of a connection to the room service. Frames arrive in order, and neither method ever waits.</summary>
public interface IRoomLink
{
    void Send(byte[] frame);

    /// <summary>Ends the connection, after the frames already sent. Closing again does nothing.</summary>
    void Close();
}
