namespace TarotVesk.Platform;

/// <summary>For the static slots that scripts register in: <c>Instance { get => field.IfAlive(); set; }</c>.</summary>
public static class StaticSlot
{
    /// <summary>Null in place of a destroyed object.</summary>
    public static T? IfAlive<T>(this T? registered)
        where T : class => registered is SceneObject { IsDestroyed: true } ? null : registered;
}
