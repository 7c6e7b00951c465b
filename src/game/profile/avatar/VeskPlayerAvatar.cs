namespace TarotVesk.Profile;

/// <summary>
/// A face made of parts, each a position in the catalogue or in a table of colours. It is stored and sent as 19 bytes,
/// or as the same 19 numbers in a text.
/// </summary>
public sealed partial class VeskPlayerAvatar
{
    public const int ByteSize = 19;

    /// <summary>Stands for a part that is not worn.</summary>
    private const byte NONE = 255;

    private const int BADGE_COLOR_POSITION = 15;

    public VeskPlayerAvatar()
    {
    }

    public VeskPlayerAvatar(byte[] bytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(bytes.Length, ByteSize);
        FaceIndex = bytes[0];
        SkinColorIndex = bytes[1];
        EyesIndex = bytes[2];
        EyesColorIndex = bytes[3];
        NoseIndex = bytes[4];
        BrowsIndex = bytes[5];
        BrowsColorIndex = bytes[6];
        MouthIndex = bytes[7];
        LipsColorIndex = bytes[8];
        EarIndex = bytes[9];
        HairIndex = Optional(bytes[10]);
        HairColorIndex = Optional(bytes[11]) ?? 0;
        GlassIndex = Optional(bytes[12]);
        ItemIndex = Optional(bytes[13]);
        BadgeIndex = Optional(bytes[14]);
        BadgeColorIndex = Optional(bytes[15]);
        FaceHairIndex = Optional(bytes[16]);
        FaceHairColorIndex = Optional(bytes[17]) ?? 0;
        BackgroundIndex = bytes[18];
    }

    public byte FaceIndex { get; set; }
    public byte SkinColorIndex { get; set; }
    public byte EyesIndex { get; set; }
    public byte EyesColorIndex { get; set; }
    public byte NoseIndex { get; set; }
    public byte BrowsIndex { get; set; }
    public byte BrowsColorIndex { get; set; }
    public byte MouthIndex { get; set; }
    public byte LipsColorIndex { get; set; }
    public byte EarIndex { get; set; }
    public byte? HairIndex { get; set; }
    public byte HairColorIndex { get; set; }
    public byte? GlassIndex { get; set; }
    public byte? ItemIndex { get; set; }
    public byte? BadgeIndex { get; set; }

    /// <summary>The badge's metal, a <see cref="TournamentTrophy.CLASS"/>.</summary>
    public byte? BadgeColorIndex { get; set; }

    public byte? FaceHairIndex { get; set; }
    public byte FaceHairColorIndex { get; set; }
    public byte BackgroundIndex { get; set; }

    /// <exception cref="FormatException">The text is not an avatar.</exception>
    public static VeskPlayerAvatar FromString(string data) =>
        TryFromString(data) ?? throw new FormatException($"'{data}' is not an avatar");

    /// <summary>The avatar, or none when the text is not one.</summary>
    public static VeskPlayerAvatar? TryFromString(string? data)
    {
        var bytes = new List<byte>(ByteSize);
        foreach (string piece in ListText.Split(data, ','))
        {
            if (!ListText.TryNumber(piece, out int value) || value is < byte.MinValue or > byte.MaxValue)
            {
                return null;
            }

            bytes.Add((byte)value);
        }

        // Texts written before badges had a colour are one value short.
        if (bytes.Count == ByteSize - 1)
        {
            bytes.Insert(BADGE_COLOR_POSITION, NONE);
        }

        return bytes.Count < ByteSize ? null : new VeskPlayerAvatar([.. bytes]);
    }

    public byte[] ToByteArray() =>
    [
        FaceIndex, SkinColorIndex, EyesIndex, EyesColorIndex, NoseIndex, BrowsIndex, BrowsColorIndex, MouthIndex, LipsColorIndex,
        EarIndex, HairIndex ?? NONE, HairColorIndex, GlassIndex ?? NONE, ItemIndex ?? NONE, BadgeIndex ?? NONE,
        BadgeColorIndex ?? NONE, FaceHairIndex ?? NONE, FaceHairColorIndex, BackgroundIndex,
    ];

    public string ToSaveString() => ListText.Join(ToByteArray().Select(value => (int)value), ',');

    private static byte? Optional(byte value) => value == NONE ? null : value;
}
