namespace TarotVesk.Platform;

/// <summary>Starts tweens. They go on while their object is inactive, and die with it.</summary>
public static class Tweening
{
    public static Tween MoveTo(this Widget widget, Vector2 position, float seconds) =>
        widget.Start(nameof(widget.Position), seconds, () =>
        {
            Vector2 from = widget.Position;
            return progress => widget.Position = progress == 1 ? position : Vector2.Lerp(from, position, progress);
        });

    public static Tween MoveXTo(this Widget widget, float x, float seconds) =>
        widget.Start(nameof(widget.X), seconds, () => Between(widget.X, x, value => widget.X = value));

    public static Tween MoveYTo(this Widget widget, float y, float seconds) =>
        widget.Start(nameof(widget.Y), seconds, () => Between(widget.Y, y, value => widget.Y = value));

    public static Tween RotateTo(this Widget widget, float degrees, float seconds) =>
        widget.Start(nameof(widget.Rotation), seconds, () => Between(widget.Rotation, degrees, value => widget.Rotation = value));

    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        widget.Start(nameof(widget.Alpha), seconds, () => Between(widget.Alpha, alpha, value => widget.Alpha = value));

    public static Tween ScaleTo(this Widget widget, float scale, float seconds) =>
        widget.Start(nameof(widget.Scale), seconds, () =>
        {
            float from = widget.Scale;
            float peak = Math.Max(from, scale);
            return progress => widget.ScaleInPassing(Mix(from, scale, progress), progress == 1 ? scale : peak);
        });

    /// <summary>Hands a number on its way from one value to another to <paramref name="apply"/>, every frame.</summary>
    public static Tween Animate(this SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        owner.Start(channel: null, seconds, () => Between(from, to, apply));

    /// <summary>Whether a tween of the object has yet to end, one that waits to begin included.</summary>
    public static bool IsMoving(this SceneObject target) => target.Stage.Tweens.Moves(target);

    /// <summary>Stops the object's tweens where they are, without their completions.</summary>
    public static void StopTweens(this SceneObject target) => target.Stage.Tweens.StopAll(target);

    private static Tween Start(this SceneObject target, string? channel, float seconds, Func<Action<float>> begin) =>
        target.Stage.Tweens.Add(new Tween(target, channel, seconds, begin));

    private static Action<float> Between(float from, float to, Action<float> apply) => progress => apply(Mix(from, to, progress));

    private static float Mix(float from, float to, float progress) => progress == 1 ? to : float.Lerp(from, to, progress);
}
