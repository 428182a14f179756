using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The beam tower burning one target with ticks that grow up to its attack power.</summary>
public sealed class Fsm_Attack_CrystalTower(NpcCristalTower tower) : UnitState(tower, eState_Attack)
{
    private const int StartDamage = 10;
    private const float Growth = 0.1f;

    private Interval burn;
    private int mnAttackCnt;
    private int mnCurrentDamage;

    public override void Enter()
    {
        tower.AttackStart();
        burn.Restart();
        mnAttackCnt = 0;
        mnCurrentDamage = StartDamage;
    }

    public override void Update()
    {
        if (burn.Tick(tower.getPerOnce) && OrIdle(mNpc.AttackTargetInReach()) is { } target)
        {
            // The count stops at the cap: the exponent would overflow on a long burn.
            if (mnCurrentDamage < mNpc.AttackPower)
            {
                mnCurrentDamage = SuMathUtill.Complex_interest(mnCurrentDamage, Growth, ++mnAttackCnt);
            }

            mnCurrentDamage = Math.Min(mnCurrentDamage, mNpc.AttackPower);
            target.GetDamaged(mnCurrentDamage);
            EffSoundMgr.Instance.GetAudio(tower.BurnSound);
        }
    }

    public override void End() => tower.StopAttack();
}
