namespace Vornikade.Game.App;

/// <summary>Tries an animator's walk: W starts it and I stops it.</summary>
public sealed class animatorctrl : Component
{
    protected override void OnFrame()
    {
        InputState input = World.Current.Input;
        if (input.KeyPressed(Key.I) || input.KeyPressed(Key.W))
        {
            Node.Require<Animator>().SetFlag("ismove", !input.KeyPressed(Key.I));
        }
    }
}
