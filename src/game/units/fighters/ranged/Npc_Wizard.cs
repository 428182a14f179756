/*
 * Casts from aniCheck, not from the usual attack event, which is left empty so that a clip raising
 * both can't cast twice. The card key picks the spell, and both spells go through Cast, which
 * aims, fires and plays the sound.
 */
namespace Vornikade.Game.Units;

/// <summary>A caster with one bolt a spell: the sorcerer's black ball or, for any other card, the angel's star.</summary>
public sealed class Npc_Wizard : NpcFighter
{
    /// <summary>The casting point.</summary>
    public required Node mgoDown;

    public Node GetDummy => mgoDown;
    public Node GetHead => mgoDown;

    private bool IsSorcerer => Key == "Sorcerer";

    /// <summary>
    /// Does nothing on a node without an ActionEffectManager.
    /// </summary>
    public void ActionEffectOn_off(string actionName, bool isPlay) =>
        Node.Get<ActionEffectManager>()?.ActionEffectOn_off(actionName, isPlay);

    public void ShowMagic(bool isPlay) => ActionEffectOn_off("Magic", isPlay);

    /// <summary>The clip's signal to cast.</summary>
    public void aniCheck()
    {
        if (IsSorcerer)
        {
            Attqack_For_Sorcerer();
        }
        else
        {
            Attack_ForAngel();
        }
    }

    public override void AttackEventByAnimation() { }

    protected override UnitState[] OwnStates() =>
    [
        new Fsm_Idle_Wizard(this), new Fsm_GoCamp_Distance(this), new Fsm_Move_Wizard(this),
        new Fsm_Attack_Wizard(this), new Fsm_Idle_Attack_Wizard(this),
    ];

    protected override void Equip(SubStatData? subStats, bool asSquadMember) => ShowMagic(false);

    private void Attqack_For_Sorcerer()
    {
        if (Cast(TargetOrIdle(), "tqSorcerBlackBall", "EffSound_SorcererAtt") is { } ball)
        {
            // Set after the ball has been fired, and only if there is one.
            ball.CainEffectName = "tqblackPoison";
        }
    }

    /// <summary>
    /// Limits the target to AttackRange, while the sorcerer's spell passes no range.
    /// </summary>
    private void Attack_ForAngel() => Cast(TargetOrIdle(AttackRange), "hr_Effect23", "EffSound_AngelAtt");

    /// <summary>
    /// Returns null without a target, silently, or when no weapon is available; in that second case
    /// the sound still plays.
    /// </summary>
    private tqNormalBullet? Cast(NpcBase? target, string weapon, string sound)
    {
        if (target is null)
        {
            return null;
        }

        Vector3 start = mgoDown.Position;
        tqNormalBullet? bolt = tqWeaphonMgr.Instance.GetArms<tqNormalBullet>(weapon);
        bolt?.Fire_tqBullet(start, target.NearSideFrom(start), AttackPower, target.Name, isMyTeam);
        PlaySound(sound);
        return bolt;
    }
}
