namespace TarotVesk.Table;

public sealed partial class GameStatusScript
{
    /// <summary>How long a banner stays.</summary>
    public enum Duration
    {
        isShort,
        isMedium,
        isLong,
    }
}
