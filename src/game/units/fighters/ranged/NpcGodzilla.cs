/*
 * Launches one fire weapon from the mouth at the target's centre each time the clip signals an
 * attack, provided TargetOrIdle yields a target.
 */
namespace Vornikade.Game.Units;

/// <summary>The giant that breathes fire over an area.</summary>
public sealed class NpcGodzilla : NpcFighter
{
    /// <summary>The mouth.</summary>
    public required Node mDummyTr;

    private float mfMaxSize = 1;

    public override void AttackEventByAnimation()
    {
        if (TargetOrIdle() is { } target)
        {
            PlaySound("EffSound_GodzillaAtt");
            tqWeaphonMgr.Instance.GetArms<Godzilla_Fire>("Gozilla_Att")
                ?.Fire_1(mDummyTr.Position, target.GetCenterPos, AttackPower, target.Name, isMyTeam, mfMaxSize);
        }
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_GoCamp_Distance(this), new Fsm_Move_SpearGoblin(this),
        new Fsm_Attacke_Npc(this), new Fsm_Idle_Attack(this),
    ];

    /// <summary>
    /// The splash range becomes the size limit handed to the fire; without sub stats the current
    /// value stays, 1 at first.
    /// </summary>
    protected override void Equip(SubStatData? subStats, bool asSquadMember) => mfMaxSize = subStats?.Splashrange ?? mfMaxSize;
}
