namespace TarotVesk.Platform;

/// <summary>Uniform draws from the host's source, so that a seeded run repeats.</summary>
public static class Rng
{
    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; equal bounds give that bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : Machine.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (Machine.Current.Random.NextSingle() * (max - min));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
