namespace TarotVesk.Players;

/// <summary>The ways in which a member drops out of a game.</summary>
public enum Mishap
{
    /// <summary>Goes back to the menu.</summary>
    Quits,

    /// <summary>The connection breaks, and both ends are told.</summary>
    IsCutOff,

    /// <summary>Nothing gets through any more, and nobody is told.</summary>
    GoesSilent,

    /// <summary>Nothing gets through for a while: sometimes too long.</summary>
    Hiccups,
}
