namespace TarotVesk.Platform;

/// <summary>Who gets a remote call.</summary>
public enum RoomTarget
{
    /// <summary>The sender too, who hears the call at the same place in the order as everybody else.</summary>
    AllViaServer = RoomMessage.RemoteCall.ALL,
    Others = RoomMessage.RemoteCall.OTHERS,
}
