using static Vornikade.Game.Core.SuMathUtill;

namespace Vornikade.Game.Units;

// The target queries. They measure on the ground plane and see enabled actors only, unless they say otherwise.
// Of two equally near actors the later arrival wins.
public sealed partial class NpCEntityMgr
{
    private const float FarthestCamp = 300;

    private readonly List<NpcBase> mMyNpcsList = [];
    private readonly List<NpcBase> mEnemyNpcsList = [];
    private SphereVolume? mgoShield;
    private float mfRadiiusofshield = 1;
    private Vector3 vPo_Shield;

    private bool IsShieldUp => mgoShield is { IsRunning: true };

    /// <summary>Enabled or not.</summary>
    public NpcBase? GetNpc(string strname, bool ismyteam) => Side(ismyteam).Find(strname);

    public NpcBase? GetNpc_Enabled(string strname, bool ismyteam) =>
        GetNpc(strname, ismyteam) is { isEnabe: true } actor ? actor : null;

    /// <summary>The hittable actor whose centre is nearest, within a limit that its radius doesn't stretch.</summary>
    public NpcBase? GetNpcBydist(Vector3 vpo, float fLimitDist, bool isMyTeam, int nAttackType)
    {
        NpcBase? nearest = null;
        foreach (NpcBase actor in Actors(isMyTeam))
        {
            float distance = GroundDistance(vpo, actor.GetCenterPos);
            if (distance <= fLimitDist && CanHit(nAttackType, actor))
            {
                (nearest, fLimitDist) = (actor, distance);
            }
        }

        return nearest;
    }

    /// <summary>The hittable actor whose edge is nearest, but outside a dead zone.</summary>
    public NpcBase? GetNpcBydistAndCantAttackDist(
        Vector3 vpo, float fLimitDist, float fCantAttackDist, bool isMyTeam, int nAttackType) =>
        NearestEdge(vpo, fLimitDist, isMyTeam, nAttackType, fCantAttackDist, deadZoneType: null);

    /// <summary>The same with the beam's dead zone, which hides only actors of one type word.</summary>
    public NpcBase? GetNpcBydist_forPredetor(Vector3 vpo, float fLimitDist, bool isMyTeam, int nAttackType, string strType) =>
        NearestEdge(vpo, fLimitDist, isMyTeam, nAttackType, TQ_Const.sfPredetor_neardist, strType);

    /// <summary>The named actor, when it is hittable and the gap between the two bodies is within range.</summary>
    public NpcBase? GetNpcBy_AttackRange(
        Vector3 vCenterPos, float fRadius, float fAttackRange, string strname, bool ismyteam, int nAttackType) =>
        GetNpc(strname, ismyteam) is { } actor && CanHit(nAttackType, actor)
            && GroundDistance(vCenterPos, actor.GetPos) - (actor.getRadius + fRadius) <= fAttackRange ? actor : null;

    /// <summary>The unshielded actors whose position lies in a circle.</summary>
    public ScratchList<NpcBase> GetNpcListBy_AttackRange(Vector3 vCenterPos, float fAttackRange, bool ismyteam)
    {
        var found = ScratchList<NpcBase>.Borrow();
        foreach (NpcBase actor in Actors(ismyteam))
        {
            if (actor.isEnabe && GroundDistance(vCenterPos, actor.GetPos) <= fAttackRange && !Isin_Shied(actor.GetPos))
            {
                found.Add(actor);
            }
        }

        return found;
    }

    /// <summary>The actors whose body meets a circle, shielded or not.</summary>
    public ScratchList<NpcBase> GetNpcBaseBy_SplashRange(Vector3 vCenterPos, float fSplashRadius, bool ismyteam)
    {
        var found = ScratchList<NpcBase>.Borrow();
        foreach (NpcBase actor in Actors(ismyteam))
        {
            if (actor.isEnabe && IsSpeerVsSpeer(vCenterPos, fSplashRadius, actor.GetPos, actor.getRadius))
            {
                found.Add(actor);
            }
        }

        return found;
    }

    /// <summary>The names of the unshielded actors whose body meets a circle.</summary>
    public ScratchList<string> GetNpcListBy_SplashRange(Vector3 vCenterPos, float fSplashRadius, bool ismyteam)
    {
        var names = ScratchList<string>.Borrow();
        using ScratchList<NpcBase> inReach = GetNpcBaseBy_SplashRange(vCenterPos, fSplashRadius, ismyteam);
        foreach (NpcBase actor in inReach)
        {
            if (!Isin_Shied(actor.GetPos))
            {
                names.Add(actor.Name);
            }
        }

        return names;
    }

    /// <summary>The names of the actors wholly outside a circle.</summary>
    public ScratchList<string> GetNpcListBy_OverRange(Vector3 vCenterPos, float fSplashRadius, bool ismyteam)
    {
        var names = ScratchList<string>.Borrow();
        foreach (NpcBase actor in Actors(ismyteam))
        {
            if (actor.isEnabe && OverRange(vCenterPos, fSplashRadius, actor.GetPos, actor.getRadius))
            {
                names.Add(actor.Name);
            }
        }

        return names;
    }

    /// <summary>The usual blast: full damage to every unshielded actor of a side whose body meets the circle.</summary>
    public void DamageArea(Vector3 center, float radius, bool ismyteam, int damage)
    {
        using ScratchList<string> names = GetNpcListBy_SplashRange(center, radius, ismyteam);
        Damage(names, ismyteam, damage);
    }

    /// <summary>Hurts the named actors in turn, skipping any that an earlier one's death has felled.</summary>
    public void Damage(List<string> names, bool ismyteam, int damage)
    {
        foreach (string name in names)
        {
            GetNpc_Enabled(name, ismyteam)?.GetDamaged(damage);
        }
    }

    /// <summary>The name of the tower, standing or not, that covers a point; empty when there is none.</summary>
    public string FindCamp(Vector3 vPo, bool IsMyTeam)
    {
        foreach (NpcBase actor in Actors(IsMyTeam))
        {
            if (actor.isCamp && GroundDistance(vPo, actor.GetPos) <= actor.getRadius)
            {
                return actor.Name;
            }
        }

        return "";
    }

    /// <summary>A side's nearest standing tower; here height counts.</summary>
    public NpcBase? Find_EnemyNearCamp(Vector3 vCenterPos, float fRadius, bool ismyteam)
    {
        NpcBase? nearest = null;
        float limit = FarthestCamp;
        foreach (NpcBase actor in Actors(ismyteam))
        {
            if (actor is { isCamp: true, isEnabe: true }
                && Vector3.Distance(vCenterPos, actor.GetCenterPos) - (actor.getRadius + fRadius) is var gap && gap <= limit)
            {
                (nearest, limit) = (actor, gap);
            }
        }

        return nearest;
    }

    /// <summary>A new list of a side's towers, standing or not.</summary>
    public List<Camp> ReturnCampInfo(bool IsMyTeam) => [.. Actors(IsMyTeam).OfType<Camp>()];

    /// <summary>A side's fighters and buildings. The next call for that side refills the same list.</summary>
    public List<NpcBase> ReturnNpcInfo(bool IsMyTeam)
    {
        List<NpcBase> found = IsMyTeam ? mMyNpcsList : mEnemyNpcsList;
        found.Clear();
        foreach (NpcBase actor in Actors(IsMyTeam))
        {
            if (actor is { isCamp: false, isEnabe: true })
            {
                found.Add(actor);
            }
        }

        return found;
    }

    /// <summary>Takes the dome under the middle camp's object as the zone that keeps area damage off both sides.</summary>
    public void SetShieldObj(Node go_)
    {
        mgoShield = (go_.Child(Spell_Shield.ObjectName) ?? go_.Child("Shield"))?.Get<SphereVolume>();
        if (mgoShield is not null)
        {
            mfRadiiusofshield = mgoShield.Radius * mgoShield.Node.LocalScale.X;
            vPo_Shield = mgoShield.Node.Position.Flat();
        }
    }

    public bool Isin_Shied(Vector3 vpos) => IsShieldUp && GroundDistance(vPo_Shield, vpos) <= mfRadiiusofshield;

    private static bool CanHit(int targetMask, NpcBase actor) =>
        TQ_Const.CanAttack(targetMask, actor.getUnitype) && actor.isEnabe;

    private NpcBase? NearestEdge(Vector3 from, float limit, bool isMyTeam, int targetMask, float deadZone, string? deadZoneType)
    {
        NpcBase? nearest = null;
        foreach (NpcBase actor in Actors(isMyTeam))
        {
            if (!CanHit(targetMask, actor))
            {
                continue;
            }

            float distance = GroundDistance(from, actor.GetPos) - actor.getRadius;
            bool tooNear = distance < deadZone && (deadZoneType is null || actor.isType == deadZoneType);
            if (distance <= limit && !tooNear)
            {
                (nearest, limit) = (actor, distance);
            }
        }

        return nearest;
    }
}
