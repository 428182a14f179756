/*
 * Declares a component whose InitCantReceiveReward ignores its argument and changes nothing.
 */
namespace Vornikade.Game.Meta;

// PENDING
public sealed class UICantReceiveReward : Component
{
    public void InitCantReceiveReward(FadeOutLobyScene fols) { }
}
