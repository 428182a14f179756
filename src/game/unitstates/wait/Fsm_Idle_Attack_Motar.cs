namespace Vornikade.Game.UnitStates;

/// <summary>The mortar's wait, which picks a new target without starting the reload again.</summary>
public sealed class Fsm_Idle_Attack_Motar(NpcMortar mortar) : WaitInReach(mortar)
{
    public override void End()
    {
        mNpc.aniTime = mNpc.PlayingClipLength();
        mNpc.misFirstAttack = false;
        mNpc.SetFlag(Anim.IsAttack, false);
    }

    protected override NpcBase? ReplaceLostTarget() => mNpc.SerchingNpc_ByDetectionkRange(mortar.getCantAttackDist);
}
