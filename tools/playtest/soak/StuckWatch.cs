namespace Vornikade.Playtest;

/// <summary>
/// Finds the units that get nowhere for 20 s although nothing holds them: a fighter that neither gains ground nor hurts
/// anyone, pacing or striking in vain, and a defence building that doesn't fire at an enemy in its range.
/// </summary>
public sealed class StuckWatch(Driver game)
{
    private const float Patience = 20;

    /// <summary>Jostling or pacing about one spot is not moving.</summary>
    private const float LeastMove = 3;

    private readonly Dictionary<NpcBase, Sighting> sightings = [];
    private readonly List<NpcBase> actors = [];

    /// <summary>Who was stuck, where and doing what.</summary>
    public List<string> Stuck { get; } = [];

    /// <summary>To be called after every frame.</summary>
    public void Look()
    {
        if (!game.Battle.IsInPlay)
        {
            return;
        }

        actors.Clear();
        foreach (var actor in game.Battle.Node.GetAllInChildren(activeOnly: true, actors))
        {
            if (actor is not { Enabled: true, isAlive: true })
            {
                continue;
            }

            if (actor.GetActorData?.Type is "Ground" or "Sky")
            {
                Follow(actor, IsGettingSomewhere(actor));
            }
            else if (actor is NpcCannon gun)
            {
                Follow(gun, gun.isAttack || !HasEnemyInRange(gun));
            }
        }
    }

    private bool IsGettingSomewhere(NpcBase fighter)
    {
        var last = sightings.GetValueOrDefault(fighter);
        var target = fighter.AttackTarget;
        var hurts = target is not null && target.Name == last.Target && Health(target) < last.TargetHealth;
        var engages = target is not null && target.Name != last.Target;
        return hurts || engages || Vector3.Distance(fighter.GetPos_XZ, last.Place) > LeastMove || !HasFoe(fighter);
    }

    private void Follow(NpcBase unit, bool isBusy)
    {
        var last = sightings.GetValueOrDefault(unit);
        var target = unit.AttackTarget;
        var (name, health) = target is null ? ("", 0) : (target.Name, Health(target));
        var now = isBusy
            ? new Sighting(unit.GetPos_XZ, unit.State, 0, name, health)
            : last with { State = unit.State, Idle = last.Idle + World.FrameTime, Target = name, TargetHealth = health };
        sightings[unit] = now;
        if (last.Idle < Patience && now.Idle >= Patience)
        {
            var doing = target is null ? $"in {now.State}" : $"in {now.State} on {target.Node.Name} ({health} left)";
            Stuck.Add($"{unit.Node.Name} ({(unit.isMyTeam ? "red" : "blue")}) at {now.Place:0.0} {doing}");
        }
    }

    private static int Health(NpcBase actor) => actor.Hp + actor.Shield;

    // A mortar can't fire inside its dead zone, so an enemy counts only when both the gun's and the mortar's search see one.
    private static bool HasEnemyInRange(NpcCannon gun)
    {
        var enemies = NpCEntityMgr.Instance;
        return enemies.GetNpcBydist(gun.GetPos_XZ, gun.AttackRange, !gun.isMyTeam, gun.AttackType) is not null
            && (gun is not NpcMortar mortar || enemies.GetNpcBydistAndCantAttackDist(
                gun.GetPos_XZ, gun.AttackRange, mortar.getCantAttackDist, !gun.isMyTeam, gun.AttackType) is not null);
    }

    // In a raid the player's fighters have no tower to march on, and rightly wait for the attackers.
    private bool HasFoe(NpcBase fighter) => !fighter.isMyTeam || game.Profile.BattleMode != eBattleMode.eMode_Raid;

    private readonly record struct Sighting(Vector3 Place, eNPC_State State, float Idle, string Target, int TargetHealth);
}
