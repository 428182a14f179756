namespace Vornikade.Playtest;

/// <summary>Finds the fighters that neither move nor strike for 20 s although nothing holds them.</summary>
public sealed class StuckWatch(Driver game)
{
    private const float Patience = 20;

    /// <summary>Jostling on the spot is not moving.</summary>
    private const float LeastMove = 1;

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
            if (actor is { Enabled: true, GetActorData.Type: "Ground" or "Sky", State: not eNPC_State.eState_Before_Spawn })
            {
                Follow(actor);
            }
        }
    }

    private void Follow(NpcBase fighter)
    {
        var last = sightings.GetValueOrDefault(fighter);
        var beginsBlow = fighter.State != last.State
            && fighter.State is eNPC_State.eState_Attack or eNPC_State.eState_Attack_Jump;
        var isBusy = beginsBlow || Vector3.Distance(fighter.GetPos_XZ, last.Place) > LeastMove || !HasFoe(fighter);
        var now = isBusy
            ? new Sighting(fighter.GetPos_XZ, fighter.State, 0)
            : new(last.Place, fighter.State, last.Idle + World.FrameTime);
        sightings[fighter] = now;
        if (last.Idle < Patience && now.Idle >= Patience)
        {
            Stuck.Add($"{fighter.Node.Name} ({(fighter.isMyTeam ? "red" : "blue")}) at {now.Place:0.0} in {now.State}");
        }
    }

    // In a raid the player's fighters have no tower to march on, and rightly wait for the attackers.
    private bool HasFoe(NpcBase fighter) => !fighter.isMyTeam || game.Profile.BattleMode != eBattleMode.eMode_Raid;

    private readonly record struct Sighting(Vector3 Place, eNPC_State State, float Idle);
}
