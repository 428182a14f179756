namespace Vornikade.Game.Ai;

// Turning a chosen card into a unit or spell on the field. Every path makes its checks before it pays, and answers
// whether it paid: a refused plan may try again next frame, a paid one is over whatever became of it.
public sealed partial class BlueTeam
{
    private const float LongestSideStep = 11;
    private const float CampSearchRadius = 4;
    private static readonly Vector3 HiddenPoint = new(0, 0, -30);

    /// <summary>Where a building goes when it is played as an attack on the side of <paramref name="towards"/>.</summary>
    public static Vector3 AttackBuildingSpot(actorsData building, Vector3 towards)
    {
        const float LeftHalfEnds = 15;
        return building.Namekey == "ElixirCollector"
            ? new Vector3(13, 0, 46)
            : new Vector3(towards.X < LeftHalfEnds ? 10 : 17, towards.Y, 27.5f);
    }

    /// <summary>
    /// Plays a plan's card at once. Without <paramref name="isSpeed"/> the placement rules start from the new unit itself.
    /// </summary>
    public bool SetCard_tq(list_Spown plan, Vector3 pos, float towerRange, bool isAI, bool isSpeed)
    {
        if (plan.NpcCardSpown is { actor.Type: "Spell" } spell)
        {
            return CastOnNearestCamp(spell, pos, plan.NpcInfo);
        }

        return Deploy(plan.NpcCardSpown, unit =>
        {
            plan.NpcInfo = unit;
            return isSpeed ? SetSpownPos_ForFastAttack(pos) : SetSpownPos(plan, pos, towerRange, isAI);
        }, gmain.IsRaid ? pos : HiddenPoint);
    }

    public bool SetCardAttack(NpcCard card, Vector3 pos) => card.actor.IsSpell
        ? CastOnNearestCamp(card, pos, null)
        : Deploy(card, _ => Snap(card.actor.IsBuilding ? AttackBuildingSpot(card.actor, pos) : pos), HiddenPoint);

    public bool SetCard(list_Spown plan, Vector3 pos, float towerRange, bool isAI) =>
        Play(plan, pos, _ => SetSpownPos(plan, pos, towerRange, isAI));

    public bool SetCardForDefence(list_Spown plan, Vector3 vCampPos, float towerRange, bool isAI)
    {
        if (plan is not { NpcInfo: { } target, NpcCardSpown.actor: { } row })
        {
            return false;
        }

        return Play(plan, target.GetCenterPos_XZ, _ => row.IsBuilding || row.Typeai == "Defense"
            ? SetPosForDeffecBuilding(target)
            : SetSpownPos_ForDefecnce(plan, Beside(target.GetCenterPos_XZ, vCampPos, row.Attackrange), isAI));
    }

    public bool SetCard_Spell_Immediatly(list_Spown plan, Vector3 pos) =>
        plan is { NpcCardSpown: { actor.Type: "Spell" } spell } && plan.NpcInfo.IsAlive()
        && Cast(spell, Adjust_Spell_Position(plan, pos));

    public bool Spawn_AsistMonsater(list_Spown plan, Vector3 pos) => Play(plan, pos, _ => Snap(pos));

    public bool SetCard_BehindCamp(list_Spown plan, Vector3 pos)
    {
        if (plan is not { NpcInfo: { } target, NpcCardSpown.actor: { } row }
            || !CanSpawn_UserMonsterSplash_AiMonsterConts(target, row.Count))
        {
            return false;
        }

        // A squad that has waited for a lone area shooter to be busy drops right behind it.
        var ambushes = row.Count > 1 && target.Row is { Count: 1, IsAreaShooter: true };
        var maker = MonsterAiSpawnPosMaker.Instance;
        return Play(plan, pos, _ => ambushes
            ? Snap(maker.MakeSuitable_AiMonsterPos(target.GetCenterPos_XZ, row.Attackrange, target, row))
            : pos);
    }

    /// <summary>Moves the aim onto the target when the spell would miss it.</summary>
    public static Vector3 Adjust_Spell_Position(list_Spown plan, Vector3 pos) =>
        plan is { Target: { } target, NpcCardSpown: { } spell }
        && !SuMathUtill.IsSpeerVsSpeer(target.GetCenterPos_XZ, target.getRadius, pos, spell.actor.SpellRadius)
            ? target.GetCenterPos_XZ
            : pos;

    public static NpcBase? Find_EnemyNearCamp(Vector3 vpo) => NearestCamp(vpo, ofPlayer: true);

    /// <summary>The nearest standing camp of a side. Unlike a unit's own searches, this changes nobody's target.</summary>
    public static NpcBase? NearestCamp(Vector3 point, bool ofPlayer) =>
        NpCEntityMgr.Instance.Find_EnemyNearCamp(point.Flat(), CampSearchRadius, ofPlayer);

    private bool Play(list_Spown plan, Vector3 spellPoint, Func<NpcBase, Vector3> place) =>
        plan.NpcCardSpown is { actor.Type: "Spell" } spell
            ? Cast(spell, Ahead(spellPoint, plan.NpcInfo))
            : Deploy(plan.NpcCardSpown, place, HiddenPoint);

    private bool CastOnNearestCamp(NpcCard spell, Vector3 pos, NpcBase? target)
    {
        if (Find_EnemyNearCamp(pos) is { } camp)
        {
            return Cast(spell, Ahead(camp.GetCenterPos_XZ, target));
        }

        Log.Info($"tqlog - RaidMode - Can't Find UserCamp - spell - {spell.Key}");
        return false;
    }

    private bool Cast(NpcCard spell, Vector3 point)
    {
        if (!Pay(spell))
        {
            return false;
        }

        // The opponent's spells strike with the table's power, whatever their level.
        SpellEntiretyMgr.Instance.AddSpell_1(spell.actor.Power, spell.actor, SpellOrigin(false), point, false);
        return true;
    }

    private bool Deploy(NpcCard? card, Func<NpcBase, Vector3> place, Vector3 madeAt)
    {
        if (card == null || !Pay(card))
        {
            return false;
        }

        if (NpCEntityMgr.Instance.CreateNpcEntity(card, false, madeAt, FacingThePlayer, false) is { } unit)
        {
            CreateNpc(unit, place(unit));
        }

        return true;
    }

    private static void CreateNpc(NpcBase unit, Vector3 pos)
    {
        var key = unit.Row.Namekey;
        Fuzzy_Danger.Instance.Create_AiMonster_EntityName(unit.Node.Name, key);
        var point = tqTileMgr.Instance.CheckArea(pos) with { Y = TQ_Const.OffsetNpcY(key) };
        NpCEntityMgr.Instance.Issue_Npc(unit.Node.Name, false, point, -FacingThePlayer);
    }

    private bool Pay(NpcCard card)
    {
        if (!ManaGage_AI.UseMana(card.actor.Mana))
        {
            return false;
        }

        CardsPlayed++;
        SetNextCard(card);
        return true;
    }

    /// <summary>Leads a target by one second's walk up the field.</summary>
    private static Vector3 Ahead(Vector3 point, NpcBase? target) =>
        target.IsAlive() ? point + Vector3.UnitZ * ActorStatData.Instance.GetMoveSpeed(target.Row.Speed) : point;

    /// <summary>A point to the left or right of a unit, as seen from a camp.</summary>
    private static Vector3 Beside(Vector3 unit, Vector3 camp, float reach)
    {
        var side = Vector3.Cross(Vector3.UnitY, (unit - camp).Normalized()) * (Dice.Int(0, 10) < 6 ? 1 : -1);
        return unit + side * MathF.Min(reach, LongestSideStep);
    }
}
