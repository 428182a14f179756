/*
 * Polls the keyboard each frame and plays a take on the node's own Animator; Space wins when both
 * keys go down in the same frame.
 */
namespace Vornikade.Game.App;

/// <summary>Tries an animator's two takes, with Space and A.</summary>
public sealed class controler_ActorZZang : Component
{
    protected override void OnFrame()
    {
        if (World.Current.Input.KeyPressed(Key.Space))
        {
            Log.Info("controler_ActorZZang + space");
            Node.Require<Animator>().Play("Take 001 0");
        }
        else if (World.Current.Input.KeyPressed(Key.A))
        {
            Log.Info("a");
            Node.Require<Animator>().Play("Take 001");
        }
    }
}
