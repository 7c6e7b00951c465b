namespace TarotVesk.Platform;

/// <summary>A script with a picture: it declares its widgets, and has the hooks of every scene object.</summary>
public abstract class Component : Widget
{
    /// <summary>Runs once, when the component is first active in a scene, before the creation hooks.</summary>
    protected abstract Widget Build();

    private protected override void BuildChildren() => Add(Build());
}
