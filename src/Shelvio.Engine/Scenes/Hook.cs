/*
 * Tells Component.Run which method to call; FrameHooks looks methods up as "On" plus the member's
 * name, so names must match.
 */
namespace Shelvio.Engine.Scenes;

internal enum Hook
{
    Created,
    Enabled,
    FirstFrame,
    Frame,
    Animate,
    LateFrame,
    Disabled,
    Destroyed,
    Suspended,
    Resumed,
    Quit,
}
