/*
 * Declares a window component whose InitVIPWindow does nothing when called.
 */
namespace Vornikade.Game.Meta;

// PENDING
public sealed class VIPWindow : Component
{
    public void InitVIPWindow() { }
}
