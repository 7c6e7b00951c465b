namespace TarotVesk.Platform;

/// <summary>
/// The master's streamed state: values are read in the order written. What is missing or not a number reads as 0.
/// </summary>
public sealed class RoomStream
{
    private readonly Queue<byte> m_bytes;

    /// <summary>A stream to write to.</summary>
    public RoomStream()
        : this([]) => IsWriting = true;

    /// <summary>A stream to read from.</summary>
    public RoomStream(byte[] bytes) => m_bytes = new Queue<byte>(bytes);

    public bool IsWriting { get; }

    public void Write(byte value) => m_bytes.Enqueue(value);

    public void Write(float value)
    {
        int bits = BitConverter.SingleToInt32Bits(value);
        for (int index = 0; index < sizeof(float); index++)
        {
            Write((byte)(bits >> (8 * index)));
        }
    }

    public byte ReadByte() => m_bytes.TryDequeue(out byte value) ? value : (byte)0;

    public float ReadFloat()
    {
        int bits = 0;
        for (int index = 0; index < sizeof(float); index++)
        {
            bits |= ReadByte() << (8 * index);
        }

        float value = BitConverter.Int32BitsToSingle(bits);
        return float.IsFinite(value) ? value : 0;
    }

    public byte[] ToArray() => [.. m_bytes];
}
