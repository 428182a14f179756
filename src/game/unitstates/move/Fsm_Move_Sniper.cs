/*
 * Replaces only how travel is shown, playing the Move clip directly.
 */
namespace Vornikade.Game.UnitStates;

/// <summary>The marksman closing in.</summary>
public sealed class Fsm_Move_Sniper(NpcSniper marksman) : Fsm_Move_Npc(marksman)
{
    protected override void ShowTravel() => mNpc.PlayClip(Anim.Move);
}
