namespace TarotVesk.Table;

/// <summary>What can be heard at the table.</summary>
public enum TableSound
{
    Deal,
    Card,
    Tokens,
}
