namespace TarotVesk.Platform;

/// <summary>What a routine yields: how long it rests, in game time.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
