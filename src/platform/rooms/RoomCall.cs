namespace TarotVesk.Platform;

/// <summary>
/// A remote call as it arrives. The service vouches for the sender; the method and the argument can be anything.
/// </summary>
/// <param name="Sender">The sender's actor number.</param>
/// <param name="IsFromMaster">Whether the sender was the master when the service passed the call on.</param>
/// <param name="Argument">Null, a byte, a byte array or a value of a registered type.</param>
/// <param name="IsToAll">Whether every member hears this very call, so that nobody can tell each of them something else.</param>
/// <param name="SenderId">
/// The player id that the service proved for the sender's connection, null when it proved none: what the sender says of its
/// own id counts for nothing beside it.
/// </param>
public sealed record RoomCall(
    int Sender, bool IsFromMaster, string Method, object? Argument, bool IsToAll = true, string? SenderId = null);
