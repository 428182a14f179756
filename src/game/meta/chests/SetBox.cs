/*
 * Declares a singleton whose InitChestImage has an empty body and changes nothing.
 */
namespace Vornikade.Game.Meta;

// PENDING
public sealed class SetBox : MonoSingletonBase<SetBox>
{
    public void InitChestImage() { }
}
