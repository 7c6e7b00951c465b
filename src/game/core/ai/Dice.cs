namespace TarotVesk.Core;

/// <summary>The random draws that keep the computer players from being predictable. Each call makes exactly one.</summary>
internal static class Dice
{
    public const int EVEN_CHANCE = 50;

    /// <summary>A draw from 0 to 99 is at most <paramref name="percent"/>, so 70 comes true 71 times in 100.</summary>
    public static bool RandomChance(int percent) => Rng.Range(0, 100) <= percent;

    public static bool OneIn(int times) => Rng.Range(0, times) == 1;

    /// <summary>Both bounds included.</summary>
    public static int Between(int lowest, int highest) => Rng.Range(lowest, highest + 1);
}
