namespace Vornikade.Game.Units;

/// <summary>The small steps from which unit kinds and their states are both written.</summary>
public static class ActorActions
{
    private const float EdgeMargin = 0.5f;

    public static void SetFlag(this NpcBase npc, string flag, bool value) => npc.GetAnimator?.SetFlag(flag, value);

    /// <summary>Does nothing for an actor that is animated by flags, as it has no clip of that name.</summary>
    public static void PlayClip(this NpcBase npc, string clip) => npc.GetAnimator?.Play(clip);

    public static float PlayingClipLength(this NpcBase npc) => npc.GetAnimator?.CurrentLength ?? 0;

    public static void SwitchBox(this NpcBase npc, bool on) => npc.GetBoxCollider?.Enabled = on;

    public static void Face(this NpcBase npc, Vector3 point) => npc.Node.Rotation = Maths.Yaw(Maths.YawOf(point - npc.GetPos));

    public static void HoldHeight(this NpcBase npc, float height) => npc.SetPos(npc.GetPos with { Y = height });

    public static Vector3 HomeBase(this NpcBase npc) =>
        RallyPointsMgr.Instance.getTeamPos(npc.isMyTeam ? eTeamType.eRedTeam : eTeamType.eBulueTeam);

    /// <summary>The point itself on a free tile, else a free spot next to it and inside the field.</summary>
    public static Vector3 FreeSpotNear(this NpcBase npc, Vector3 point)
    {
        tqTileMgr grid = tqTileMgr.Instance;
        point.X = Math.Clamp(point.X, EdgeMargin, grid.GetMaxX - EdgeMargin);
        point.Z = Math.Clamp(point.Z, EdgeMargin, grid.GetMaxZ - EdgeMargin);
        Vector3 spot = grid.GetNearTile(point, npc.HomeBase());

        // The step off a tile has no direction from its very centre, which is where played cards land.
        return grid.GetTileByPos(spot).IsWalkable ? spot : grid.GetTilePos_(spot, npc.HomeBase());
    }

    public static bool IsFlying(this NpcBase npc) => npc.getActorType == "Sky";

    /// <summary>Between the two centres, height included.</summary>
    public static float CentreDistanceTo(this NpcBase npc, NpcBase other) =>
        Vector3.Distance(npc.GetCenterPos, other.GetCenterPos);

    /// <summary>The point one radius short of the actor's centre, seen from another point.</summary>
    public static Vector3 NearSideFrom(this NpcBase npc, Vector3 point) =>
        SuMathUtill.GetPos_byOffset(point, npc.GetCenterPos, npc.getRadius, false);

    public static NpcBase? AttackTargetInReach(this NpcBase npc) =>
        npc.AttackTarget is { } target && npc.isInThe_AttackRange(target) ? target : null;

    /// <summary>The enemy being approached, while it is registered.</summary>
    public static NpcBase? ApproachTarget(this NpcBase npc) => NpCEntityMgr.Instance.GetNpc(npc.TargetStringKey, !npc.isMyTeam);

    /// <summary>A melee blow, with its spark an attack range short of the target's centre.</summary>
    public static void Strike(this NpcBase npc, NpcBase target, int damage)
    {
        EffectMgr.Instance.PlayHit(SuMathUtill.GetPos_byOffset(npc.GetCenterPos, target.GetCenterPos, npc.AttackRange, false));
        target.GetDamaged(damage);
    }

    public static void FireStraight(this NpcBase npc, string weapon, Vector3 start, Vector3 end, NpcBase target) =>
        tqWeaphonMgr.Instance.GetArms<BaseWeapon>(weapon)?.Fire_1(start, end, npc.AttackPower, target.Name, npc.isMyTeam);

    /// <summary>The firing point of a gun node.</summary>
    public static Node Muzzle(this Node gun) => gun.Child("dummy") ?? gun;

    /// <summary>Starts a leap from its beginning, through as many points as the tween was made for.</summary>
    public static void Fly(this PathTween tween, params ReadOnlySpan<Vector3> points)
    {
        points.CopyTo(tween.Points);
        tween.Restart();
    }
}
