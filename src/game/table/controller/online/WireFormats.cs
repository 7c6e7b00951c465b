using System.Text;

namespace TarotVesk.Table;

/// <summary>The records that the members of a room exchange. Numbers are little-endian; what cannot be read gives null.</summary>
public static class WireFormats
{
    public const byte GAME_DATA_TYPE_CODE = (byte)'S';
    public const byte PLAYER_DATA_TYPE_CODE = (byte)'P';

    /// <summary>The master passes every record on in one message, which one overlong name must not make too big to send.</summary>
    private const int MAX_TEXT_BYTES = 64;

    public static byte[] SerializePlayerData(TarotPlayer player) => Write(writer => WritePlayer(writer, player));

    public static TarotPlayer? DeserializePlayerData(byte[] bytes) => Read(bytes, ReadPlayer);

    public static byte[] SerializeGameData(GameData data) => Write(writer =>
    {
        writer.Write((byte)data.Players.Count);
        data.Players.ForEach(player => WritePlayer(writer, player));
        writer.Write((byte)data.DealerIndex);
        writer.Write((byte)data.TargetPlayerGameIndex);
        writer.Write((byte)data.RoundCount);
    });

    public static GameData? DeserializeGameData(byte[] bytes) => Read(bytes, reader => new GameData
    {
        Players = [.. Enumerable.Range(0, reader.ReadByte()).Select(_ => ReadPlayer(reader))],
        DealerIndex = reader.ReadByte(),
        TargetPlayerGameIndex = reader.ReadByte(),
        RoundCount = reader.ReadByte(),
    });

    private static void WritePlayer(BinaryWriter writer, TarotPlayer player)
    {
        writer.Write((byte)player.GameIndex);
        writer.Write(player.RoomActorId);
        WriteText(writer, player.Id);
        WriteText(writer, player.Name);
        writer.Write(player.IsHuman);
        writer.Write(player.Avatar.ToByteArray());
        writer.Write(player.SeasonRank);
        writer.Write((byte)player.EndorsementLevel);
    }

    // A member describes itself, and the room's server passes the description on unread, so its name is held here to the rule
    // of the name entry: every screen that shows another member gets the name from a record read here.
    private static TarotPlayer ReadPlayer(BinaryReader reader)
    {
        int gameIndex = reader.ReadByte();
        return new(
            gameIndex: gameIndex,
            roomActorId: reader.ReadInt32(),
            veskId: ReadText(reader),
            name: VeskPlayer.ShownName(ReadText(reader), gameIndex + 1),
            isHuman: reader.ReadByte() == 1,
            avatar: new VeskPlayerAvatar(ReadBytes(reader, VeskPlayerAvatar.ByteSize)),
            seasonRank: reader.ReadByte(),
            endorsementLevel: reader.ReadByte());
    }

    // The size of the length, the length, then UTF-8.
    private static void WriteText(BinaryWriter writer, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        int length = Math.Min(bytes.Length, MAX_TEXT_BYTES);
        writer.Write((byte)sizeof(int));
        writer.Write(length);
        writer.Write(bytes, 0, length);
    }

    private static string ReadText(BinaryReader reader)
    {
        int length = reader.ReadByte() == sizeof(int) ? reader.ReadInt32() : -1;
        return Encoding.UTF8.GetString(ReadBytes(reader, length));
    }

    private static byte[] ReadBytes(BinaryReader reader, int count) =>
        count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? reader.ReadBytes(count)
            : throw new EndOfStreamException();

    private static byte[] Write(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    private static T? Read<T>(byte[] bytes, Func<BinaryReader, T> read)
        where T : class
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            return read(reader);
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }
}
