/*
 * Reads a frame from front to back: each method cuts its field off the start of m_rest through
 * Take, so calls must follow the order in which the fields were written. Byte runs and texts carry
 * their length in front as a little-endian 32-bit number.
 */
using System.Buffers.Binary;
using System.Text;

namespace TarotVesk.Protocol;

/// <summary>Reads what <see cref="FrameWriter"/> wrote, trusting none of its counts.</summary>
internal ref struct FrameReader(ReadOnlySpan<byte> frame)
{
    private ReadOnlySpan<byte> m_rest = frame;

    public byte Byte() => Take(1)[0];

    public int Number() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public byte[] Bytes() => Take(Number()).ToArray();

    public string Text() => Encoding.UTF8.GetString(Take(Number()));

    /// <summary>Null when the frame ends here.</summary>
    public string? OptionalText() => m_rest.IsEmpty ? null : Text();

    public int[] Numbers()
    {
        var values = new List<int>();
        // The list grows only as numbers are really read, so a huge count fails at the first
        // missing one instead of reserving memory. A negative count gives an empty array.
        for (int left = Number(); left > 0; left--)
        {
            values.Add(Number());
        }
        return [.. values];
    }

    public RoomOptions Options()
    {
        int maxMembers = Number();
        var properties = new Dictionary<string, int>();
        for (int left = Number(); left > 0; left--)
        {
            // The key is read before its value, and a repeated key keeps the last value.
            properties[Text()] = Number();
        }
        return new RoomOptions(maxMembers, properties);
    }

    private ReadOnlySpan<byte> Take(int length)
    {
        // Checked before slicing, so a failed read leaves m_rest as it was.
        if (length < 0 || length > m_rest.Length)
        {
            throw new InvalidDataException("The frame is shorter than its fields say.");
        }

        var taken = m_rest[..length];
        m_rest = m_rest[length..];
        return taken;
    }
}
