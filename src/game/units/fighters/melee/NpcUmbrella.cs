/*
 * Clip events run each attack: ActionStart switches the weapon's collider on, preAction plays the
 * sound and, for weapons that do not sweep, strikes the single target, and ActionDone switches the
 * collider off and picks the next state.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>
/// A fighter driven by its clip's action events: the parasol hurts all that it sweeps, any other weapon one target.
/// </summary>
public sealed class NpcUmbrella : NpcFighter
{
    public UmbrellaArms? mArms;

    private string attackSound = "";

    private bool Sweeps => Key == "Umbrella";

    public void ActionStart() => mArms?.BoxColliderEnable(true);

    public void preAction()
    {
        if (!Sweeps)
        {
            base.AttackEventByAnimation();
        }

        PlaySound(attackSound);
    }

    public void ActionDone()
    {
        EndSwing();
        if (Sweeps)
        {
            // Runs before the state is chosen, so a target out of reach does not keep the unit
            // waiting to attack.
            LetGoOfDistantTarget();
        }

        SetState(AttackTarget is null ? eState_Idle : eState_Idle_Attack);
    }

    public void EndSwing() => mArms?.BoxColliderEnable(false);

    /// <summary>
    /// Left empty because preAction calls the base blow itself; striking here too could hit twice.
    /// </summary>
    public override void AttackEventByAnimation() { }

    protected override UnitState[] OwnStates() =>
        [new Fsm_Idle_Npc(this), new Fsm_GoCamp_Distance(this), new Fsm_Move_Npc(this), new Fsm_Idle_Attack(this)];

    protected override void Equip(SubStatData? subStats, bool asSquadMember)
    {
        attackSound = $"EffSound_{Key}Att";
        mArms?.InitValue(isMyTeam, AttackPower, getRigidbody?.Mass ?? 1);
        // Added here and not in OwnStates because the choice depends on the card's key.
        AddStates(Sweeps ? new Fsm_Attack_Umbrella(this) : new Fsm_Attacke_Npc(this));
    }
}
