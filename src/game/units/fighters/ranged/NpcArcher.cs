/*
 * Fires through a delegate that Equip picks from the card, so the attack event needs no test of
 * its own. The event asks for a target within AttackRange and hands it to the chosen shot. Until
 * Equip has run the delegate is null and no arrow leaves.
 */
namespace Vornikade.Game.Units;

/// <summary>A foot unit that shoots plain arrows or, for the ranger's card, an arcing shot that splashes.</summary>
public sealed class NpcArcher : NpcFighter
{
    private const float ArcherHeight = 0.5f;

    /// <summary>The tip of the bow.</summary>
    public required Node mDummyTr;

    private DelegateAttack? mDelegateAttack;

    private delegate void DelegateAttack(NpcBase target);

    public float getElfsplashRadius { get; private set; } = 0.9f;

    public override void AttackEventByAnimation()
    {
        if (TargetOrIdle(AttackRange) is { } target)
        {
            mDelegateAttack?.Invoke(target);
        }
    }

    public override void Modify_node()
    {
        if (Key == "Archer")
        {
            this.HoldHeight(ArcherHeight);
        }
    }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Npc(this), new Fsm_Go_Camp(this), new Fsm_Move_Npc(this),
        new Fsm_Attacke_Npc(this), new Fsm_Idle_Attack(this),
    ];

    protected override void Equip(SubStatData? subStats, bool asSquadMember)
    {
        // An Elf that joins as a squad member shoots plain arrows like the other cards; only one
        // outside a squad gets the splashing shot.
        mDelegateAttack = Key == "Elf" && !asSquadMember ? AttactElf : AttackArcher;
        getElfsplashRadius = subStats?.Splashrange ?? getElfsplashRadius;
    }

    private void AttackArcher(NpcBase target)
    {
        Shoot("ArrowArcher", mDummyTr, target);
        PlaySound("EffSound_Archer");
    }

    private void AttactElf(NpcBase target)
    {
        Vector3 end = target.GetPos;
        // This arrow alone is given the attack power and splash radius; the stray ones below are
        // just shown.
        tqWeaphonMgr.Instance.GetArms<MotarBullet>("ArrowElf")
            ?.FireArrow(mDummyTr.Position, end, AttackPower, getElfsplashRadius, isMyTeam, AttackRange);
        PlaySound("EffSound_Elf");

        // The cast drops the fraction, so a radius of 2.5 gives 2 and the first stray arrow lands
        // at -2, +2 from the target.
        int spread = (int)getElfsplashRadius;
        ShowStrayArrow(end + new Vector3(-spread, 0, spread));
        ShowStrayArrow(end + new Vector3(spread, 0, spread));
        ShowStrayArrow(end + new Vector3(-spread, 0, -spread));
        ShowStrayArrow(end + new Vector3(Dice.Int(0, spread + 1), 0, Dice.Int(-spread, 0)));
    }

    private void ShowStrayArrow(Vector3 end) => ArrowFireFx.Shoot(mDummyTr.Position, end, AttackRange, isSpell: false, isMyTeam);
}
