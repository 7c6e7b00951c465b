namespace TarotVesk.Platform;

/// <summary>A burst of small sprites that fly out of the widget's centre, fall and fade.</summary>
public sealed class Particles(string spriteName, Color tint) : Widget
{
    // Its own source: a show of sparks must not change the draws of a seeded game.
    private readonly Random m_random = new(0);

    public int Count { get; init; } = 18;

    public float ParticleSize { get; init; } = 32;

    /// <summary>Units a second, for the fastest.</summary>
    public float Speed { get; init; } = 480;

    public float Lifetime { get; init; } = 0.9f;

    /// <summary>Units a second, every second, downwards; none makes a ring that spreads and fades where it was born.</summary>
    public float Gravity { get; init; } = 700;

    public void Play()
    {
        for (int index = 0; index < Count; index++)
        {
            Launch(float.Tau * (index + m_random.NextSingle()) / Count, Speed * float.Lerp(0.4f, 1, m_random.NextSingle()));
        }
    }

    private void Launch(float angle, float speed)
    {
        Sprite particle = Add(new Sprite(spriteName) { Tint = tint, Width = ParticleSize, IsFloating = true });
        Vector2 velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        particle.Animate(0, Lifetime, Lifetime, Fly).Eased(Ease.Linear).Then(particle.Destroy);

        void Fly(float time)
        {
            particle.Position = (velocity * time) - (Vector2.UnitY * Gravity * time * time / 2);
            particle.Rotation = velocity.X * time;
            particle.Alpha = Math.Min(1, 2 * (1 - (time / Lifetime)));
        }
    }
}
