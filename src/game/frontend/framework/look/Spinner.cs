namespace TarotVesk.Frontend;

/// <summary>Turns while the player waits.</summary>
public sealed class Spinner(float size = 88) : Icon("Spinner", Theme.Brass, size)
{
    private const float DEGREES_PER_SECOND = 320;

    protected override void OnUpdate() => Rotation = (Rotation - (Time.Delta * DEGREES_PER_SECOND)) % 360;
}

/// <summary>
/// A spinner over a veil: nothing under it can be clicked while it is active. The keys pass to the screen that waits, so that
/// the back key can still leave it.
/// </summary>
public sealed class LoadingCover : Component, IKeyPanel
{
    public LoadingCover() => (Fill, Depth, Active) = (Axes.Both, Layer.LOADING, false);

    public bool AnswerKey(Key key) => false;

    protected override Widget Build() => new() { new Veil(), new Spinner(120) };
}
