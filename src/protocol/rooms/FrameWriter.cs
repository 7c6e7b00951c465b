using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace TarotVesk.Protocol;

/// <summary>
/// Writes the fields of a frame. Numbers are little-endian, and whatever varies in length starts with its count.
/// </summary>
internal sealed class FrameWriter
{
    private const int USUAL_LENGTH = 64;

    private readonly ArrayBufferWriter<byte> m_frame = new(USUAL_LENGTH);

    public FrameWriter(byte kind) => m_frame.Write([kind]);

    public FrameWriter Number(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(m_frame.GetSpan(sizeof(int)), value);
        m_frame.Advance(sizeof(int));
        return this;
    }

    public FrameWriter Bytes(byte[] bytes)
    {
        Number(bytes.Length);
        m_frame.Write(bytes);
        return this;
    }

    public FrameWriter Text(string text) => Bytes(Encoding.UTF8.GetBytes(text));

    /// <summary>Nothing at all for none: only the last field of a frame may be optional.</summary>
    public FrameWriter OptionalText(string? text) => text is null ? this : Text(text);

    public FrameWriter Numbers(int[] values)
    {
        Number(values.Length);
        foreach (int value in values)
        {
            Number(value);
        }
        return this;
    }

    public FrameWriter Options(RoomOptions options)
    {
        Number(options.MaxMembers).Number(options.Properties.Count);
        foreach (var (key, value) in options.Properties)
        {
            Text(key).Number(value);
        }
        return this;
    }

    public byte[] ToArray() => m_frame.WrittenSpan.ToArray();
}
