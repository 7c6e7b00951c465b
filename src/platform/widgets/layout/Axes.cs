/*
 * Flags for either axis, both or none, combined and tested bitwise.
 */
namespace TarotVesk.Platform;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
