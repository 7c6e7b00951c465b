/*
 * Bends a tween's linear progress into its pace: the curves run from 0 to 1, so easing changes how
 * a value travels, not where it ends.
 */
namespace TarotVesk.Platform;

/// <summary>The pace of a tween.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
}

internal static class Easing
{
    /// <summary>
    /// Larger values overshoot further; 1.4 peaks near 1.07, at about 0.61 of the way.
    /// </summary>
    private const float OVERSHOOT = 1.4f;

    public static float Apply(this Ease ease, float progress)
    {
        float left = 1 - progress;
        return ease switch
        {
            Ease.In => progress * progress,
            Ease.Out => 1 - (left * left * left),
            Ease.InOut => progress * progress * (3 - (2 * progress)),
            Ease.Overshoot => 1 - (left * left * (((OVERSHOOT + 1) * left) - OVERSHOOT)),
            _ => progress,
        };
    }
}
