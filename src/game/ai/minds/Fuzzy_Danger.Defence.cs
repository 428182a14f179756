/*
 * Decides what the opponent does about the player's units. Think rates the field through
 * CheckMostDanger, whose lane lists and mostDanger_AI later steps read, so that call has to come
 * first. If it finds a dangerous unit, MeetThreats answers the player's units one by one;
 * otherwise the quiet moves are tried and, when they all decline, ActOnManaLead. Answers are
 * queued as list_Spown plans with their own firing time, so a card chosen here may be played later
 * or dropped.
 */
namespace Vornikade.Game.Ai;

// The decision pass, and the answers to the player's units. A move answers true when it ends the pass.
public sealed partial class Fuzzy_Danger
{
    private const float PassInterval = 0.5f;
    private const float MeleeRange = 3.2f;
    private const float PlayersHalfEnds = 20;
    private const int HarmlessHp = 50;

    /// <summary>A camp that would be left with less than this in two seconds calls off all attacks.</summary>
    private const float limitHP = 100;

    private static readonly Vector3 BehindMiddleCamp = new(13, 0, 28);

    /// <summary>Casts a spell free of charge, at a unit if there is one to hit, else at the weakest camp.</summary>
    public void Attack_BossSpellCard(NpcCard SpellCard_) => SpellEntiretyMgr.Instance.AddSpell_1(
        SpellCard_.actor.Power, SpellCard_.actor, new Vector3(1, 0, 52), gmain.Instance.ScriptedSpellTarget(SpellCard_), false);

    /// <summary>
    /// eType_Deffence_Buildingg has the same enum value as eType_Attack_Assist, so plans of that
    /// kind pass this test too.
    /// </summary>
    protected override bool OutlivesItsTarget(list_Spown plan) => plan.spownType == spownType.eType_Attack
        || plan.npcSpownType is eNpcSpownType.eType_Attack_Assist or eNpcSpownType.eType_Attack_Spell_Immediately;

    protected override void Think()
    {
        if (coolTime < PassInterval || !isFirst || TeamAI.IsManaZero())
        {
            return;
        }

        // Reset only after every condition above holds, so a pass held up by empty mana runs at
        // the first call after mana returns.
        coolTime = 0;
        if (CheckMostDanger() != null)
        {
            MeetThreats();
        }
        else if (!TakeQuietMove())
        {
            ActOnManaLead();
        }
    }

    /// <summary>
    /// Order matters: the first move that succeeds ends the pass, and support is considered only
    /// while the player has no unit on the field.
    /// </summary>
    private bool TakeQuietMove() =>
        (!ExsistUserMonster_InField() && SupportOwnUnit()) || KebuKei_AttackSpell_Camp() || MaybeBuildMiddleCamp()
        || Spawn_MonsterBehindTheCamp();

    private void MeetThreats()
    {
        if (MaybeBuildMiddleCamp())
        {
            return;
        }

        foreach (var unit in GetUserMonsterCnt_InField())
        {
            if (!mSpawnAiInfoMgr.Is_Readyed_Defense(unit) && mSpawnAiInfoMgr.IsCheckListCount(unit))
            {
                CheckMostDanger(unit);
                Answer(unit);
            }
        }

        // Checked after the answers; a gauge that is still full is spent on an attack even while
        // under threat.
        if (isAiManaFull())
        {
            ManaIsFull();
        }
    }

    /// <summary>
    /// The roll must come below 6 against a seasoned player and below 10 otherwise, so the former
    /// sees this camp less often. A failed build returns false and lets the pass go on.
    /// </summary>
    private bool MaybeBuildMiddleCamp() =>
        CanBuildMiddleCamp && Dice.Int(0, 20) < (TqUser.Instance.getLev >= SeasonedLevel ? 6 : 10)
        && BuildMiddleCamp(TeamPlayer.CampLev);

    /// <summary>Answers a unit that is no threat yet.</summary>
    private bool Spawn_MonsterBehindTheCamp()
    {
        var unit = GetUserMonsterCnt_InField().FirstOrDefault(each => !mSpawnAiInfoMgr.Is_Readyed_Defense(each));
        if (unit == null || TeamAI.FindCounterCard(unit) is not { } card)
        {
            return false;
        }

        // A melee card would be shot on its long way to a distant shooter, so it contests the middle camp instead.
        if (unit.AttackRange > MeleeRange && card.actor.Attackrange < MeleeRange && unit.GetCenterPos_XZ.Z < PlayersHalfEnds)
        {
            // For example, a shooter with range 6 at z 15 against a card with range 1.5 leads
            // here. A card with a range of about zero is refused, and the unit gets no other
            // answer from this move.
            return card.actor.Attackrange > 0.01f && Queue(TeamAI.Spawn_GoTo_Middle_Camp(BehindMiddleCamp, card));
        }

        if (!unit.isAttack && Find_AiMonster_InField(false) is { } own)
        {
            return Queue(new list_Spown(unit, own, spownType.eType_Counter, eNpcSpownType.eType_Attack_Assist, card));
        }

        // With counter timing, eType_Attack plays this card at the target's position, while the
        // other kind places it at a fixed spot behind the camp after a short delay.
        var kind = unit.isAttack ? eNpcSpownType.eType_Attack : eNpcSpownType.eType_Deffence_BehindCamp;
        return Queue(new list_Spown(unit, spownType.eType_Counter, kind, card));
    }

    private void Answer(NpcBase unit)
    {
        if (checkCanAddList(unit, isdangerousCamp: false) is { } card)
        {
            // A spell that is not worth casting ends the matter: the last resort below is tried
            // only when no card was found at all.
            if (!card.actor.IsSpell || Is_Good_Spell_To_Attack(unit))
            {
                Queue(new list_Spown(unit, spownType.eType_Counter, eNpcSpownType.eType_Deffence, card));
            }
        }
        else if (unit.isAttack && Is_Camp_Attacked_byUserMonster(unit)
            && checkCanAddList(unit, isdangerousCamp: true) is { } lastResort)
        {
            // This constructor aims a spell straight at the unit, where the usual one also needs a
            // camp to aim by and cancels the plan without one.
            Queue(new list_Spown(true, unit, spownType.eType_Counter, eNpcSpownType.eType_Deffence, lastResort));
        }
    }

    private NpcCard? checkCanAddList(NpcBase unit, bool isdangerousCamp) => TeamAI.FindCounterCard(unit) ?? (isdangerousCamp
        ? TeamAI.SetCardInfos_DangerousCamp(CounterWords(unit), unit)
        : TeamAI.SetCardInfos(CounterWords(unit), unit, campRange, isAI: false));

    private static string[] CounterWords(NpcBase unit) => GameDataMgr.Instance.GetCounterData(unit.Row.Attribute)?.Counter ?? [];

    private bool Is_Good_Spell_To_Attack(NpcBase unit) =>
        IsWorthASpell(unit) && (unit.isAttack || TeamAI.FindSpell(unit) != null);

    private void CheckMostDanger(NpcBase unit)
    {
        // A camp with 160 Hp facing 35 damage per second would keep 90, below 100, so attacks are
        // dropped. Without a camp the comparison with null is false and nothing is dropped.
        if (NearestAiCamp(unit)?.Hp - 2 * unit.DamagePerSecond < limitHP)
        {
            ClearAttackType();
        }
    }

    /// <summary>
    /// Goes by placement kind, not timing, so counters queued as eType_Attack are removed as well.
    /// </summary>
    private void ClearAttackType() => mlist_Spowns.RemoveAll(plan => plan.npcSpownType == eNpcSpownType.eType_Attack);

    /// <summary>
    /// listCampEnemy holds the opponent's own camps. One with 300 Hp and 120 attack power qualifies
    /// at once, as 300 exceeds 240; a weaker one needs another player's unit still approaching in
    /// that lane.
    /// </summary>
    private bool Is_Camp_Attacked_byUserMonster(NpcBase unit) =>
        unit.Hp >= HarmlessHp && listCampEnemy.Find(camp => camp.Node.Name == unit.TargetStringKey) is { } camp
        && (camp.Hp > 2 * camp.AttackPower || Is_AiCamp_Attacked_byUserMonsters(unit, camp.GetCenterPos_XZ));

    /// <summary>Whether more units are still on their way in the attacker's lane.</summary>
    private bool Is_AiCamp_Attacked_byUserMonsters(NpcBase attacker, Vector3 vPosCamp) => mlistFuzzyArray[LaneOf(attacker)]
        .Select(rated => rated.Npc)
        .Where(unit => unit != attacker)
        .Any(unit => Vector3.Distance(unit.GetCenterPos_XZ, vPosCamp) > (unit.AttackRange + unit.DetectionkRange) / 2);
}
