/*
 * Flags, so one value can allow drags along both axes.
 */
namespace Vorl.Engine;

[Flags]
public enum DragAxes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
