/*
 * Declares a component whose AddBox has an empty body, so calling it changes nothing.
 */
namespace Vornikade.Game.Meta;

// PENDING
public sealed class RewardBox : Component
{
    public void AddBox() { }
}
