namespace TarotVesk.Platform;

/// <summary>Uniform draws from the host's source, so that a seeded run repeats.</summary>
public static class Rng
{
    /// <summary>The host's source, for a draw that may also be made from another.</summary>
    public static Random Source => Machine.Current.Random;

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; equal bounds give that bound.</summary>
    public static int Range(int min, int max) => Range(Source, min, max);

    public static int Range(Random source, int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => min + (Source.NextSingle() * (max - min));

    public static T Pick<T>(IReadOnlyList<T> items) => Pick(Source, items);

    public static T Pick<T>(Random source, IReadOnlyList<T> items) => items[Range(source, 0, items.Count)];
}
