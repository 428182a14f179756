/*
 * Shows the mouth fire for the length of the strike: Begin switches it on before the clip starts,
 * and End switches it off.
 */
namespace Vornikade.Game.UnitStates;

/// <summary>The flyer's spit, with the fire gathering in its mouth.</summary>
public sealed class Fsm_Attack_BabyDragon(Npc_BabyDragon flyer) : Fsm_Attacke_Npc(flyer)
{
    /// <summary>
    /// The state gives up at AttackSpeed + 0.5 seconds.
    /// </summary>
    protected override float TimeoutMargin => 0.5f;
    protected override string AttackClip => Anim.FlyAttack;

    public override void End()
    {
        base.End();
        flyer.Getfireball.SetActive(false);
    }

    protected override bool Begin(NpcBase target)
    {
        flyer.Getfireball.SetActive(true);
        return base.Begin(target);
    }
}
