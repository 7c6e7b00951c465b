namespace TarotVesk.Table;

// The table's connection to its room.
public sealed partial class GameManagerScript
{
    private readonly MultiPlayerState m_disconnectedPlayerMpState = MultiPlayerState.None;

    /// <summary>The master starts each step of an online game and plays the computer seats.</summary>
    public bool IsMaster => RoomView is { IsMaster: true };

    private RoomClient? RoomView { get; set; }

    private int LocalActor => RoomView?.Room?.LocalActor ?? TarotPlayer.UNASSIGNED;

    public void DisconnectFromRoomService() => RoomView?.Disconnect();

    private void HideChatButton() => Hide(OnlinePanel.ChatButton);
}
