/*
 * Turns arguments into bytes and back through one list of known types, searched by exact type when
 * writing and by code when reading. Null travels as an empty array, so a null from a reader can
 * only mean failure.
 */
namespace TarotVesk.Platform;

/// <summary>The wire form of a remote call's argument: a code for its type, then its bytes.</summary>
internal sealed class CallArguments
{
    private const byte BYTE = 0;
    private const byte BYTES = 1;

    private readonly List<WireType> m_types = [];

    public CallArguments()
    {
        // The payload must be exactly one byte: 0, 7 reads as 7, while 0 alone or 0, 7, 7 is
        // refused.
        m_types.Add(new WireType(BYTE, typeof(byte), value => [(byte)value], bytes => bytes is [var only] ? only : null));
        Register<byte[]>(BYTES, bytes => bytes, bytes => bytes);
    }

    public void Register<T>(byte code, Func<T, byte[]> write, Func<byte[], T?> read)
        where T : class => m_types.Add(new WireType(code, typeof(T), value => write((T)value), read));

    public byte[] Write(object? argument)
    {
        if (argument is null)
        {
            return [];
        }

        // Compares the runtime type exactly, so an instance of a class derived from a registered
        // one throws.
        WireType type = m_types.Find(known => known.Type == argument.GetType())
            ?? throw new ArgumentException($"A remote call cannot carry a {argument.GetType().Name}.", nameof(argument));
        return [type.Code, .. type.Write(argument)];
    }

    public bool TryRead(byte[] bytes, out object? argument)
    {
        argument = bytes is [var code, .. var rest] ? m_types.Find(known => known.Code == code)?.Read(rest) : null;
        return argument is not null || bytes.Length == 0;
    }

    private sealed record WireType(byte Code, Type Type, Func<object, byte[]> Write, Func<byte[], object?> Read);
}
