/*
 * Checks mischeckani each frame and launches a ball when it is set, then lets the base Update run
 * the timeout.
 */
namespace Vornikade.Game.UnitStates;

/// <summary>The summoner's cast: one ball for each signal of its clip.</summary>
public sealed class Fsm_Attack_Necromancer(Npc_Necromancer summoner) : Fsm_Attacke_Npc(summoner)
{
    public override void Update()
    {
        if (summoner.mischeckani)
        {
            if (OrIdle(mNpc.AttackTarget) is not { } target)
            {
                return;
            }

            mNpc.FireStraight("NecromancerAttackBall", summoner.GetDummy.Position, target.GetCenterPos, target);
            EffSoundMgr.Instance.GetAudio("EffSound_NecromancerAtt");
            // Cleared only after a shot; when the target is missing, the signal stays set.
            summoner.mischeckani = false;
        }

        base.Update();
    }
}
