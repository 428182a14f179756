/*
 * Checks that units find their way: to enemy camps from many drop points, down the centre lane,
 * round an obstacle and along a raid patrol. The class makes a new Arena for each run, so no march
 * meets the remains of an earlier one. The broad theory hands each drop point to Stragglers, which
 * plays all walkers there at once and names those that never reached a camp.
 */
using static Vornikade.Game.Units.eNPC_State;
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public class MarchTests
{
    /// <summary>One card for each way of marching and closing in.</summary>
    private static readonly string[] Walkers =
    [
        "Zombie", "SpearGoblins", "Marksman", "WolfRider", "Ninja", "Tank",
        "Predator", "KingKong", "IceSprit", "BabyDragon", "Bee",
    ];

    private static readonly (float X, float Z)[] DropPoints =
        [(1, 1), (13, 1), (5, 9), (21, 5), (9, 21), (25, 21), (13, 25), (15, 27), (1, 33)];

    /// <summary>
    /// Who holds the middle camp, seen from the marching side and not as a fixed colour.
    /// </summary>
    public enum Middle
    {
        Unowned,
        Own,
        Enemys,
    }

    [Theory]
    [InlineData(Red, null, Middle.Unowned)]
    [InlineData(Blue, null, Middle.Own)]
    [InlineData(Red, 5f, Middle.Enemys)]
    [InlineData(Blue, 21f, Middle.Unowned)]
    [InlineData(Red, 21f, Middle.Own)]
    public void EveryKindOfWalkerGetsAtAnEnemyCampFromAnywhere(bool side, float? fallenTowerX, Middle middle)
    {
        foreach ((float x, float z) in DropPoints)
        {
            // An empty list is a pass; otherwise the failure shows each straggler with its start,
            // state and place.
            Assert.Empty(Stragglers(side, fallenTowerX, middle, Walkers, x, z));
        }
    }

    [Fact]
    public void AFirstMarchDownTheCentreLaneTurnsTheMiddleCamp()
    {
        using var arena = new Arena();
        arena.PlayOne(Red, "Skeleton", 11, 13);

        arena.Game.Until(() => arena.Game.Battle.mmiddleCamp!.getTeamType == eTeamType.eRedTeam, 8);
    }

    [Fact]
    public void ASpiritFindsItsWayRoundAWallAtTheFieldsEdge()
    {
        using var arena = new Arena();
        arena.Play(Blue, "ElixirCollector", 25, 37);
        NpcBase spirit = arena.Play(Blue, "IceSprit", 25, 39);

        arena.Game.Until(() => spirit.GetPos.Z < 33, 12);
    }

    [Fact]
    public void InARaidThePlayersUnitsWalkTheirLaneAndThenPatrol()
    {
        using var arena = new Arena(eBattleMode.eMode_Raid);
        NpcBase guard = arena.PlayOne(Red, "Goblin", 21, 19);

        // The corners must be passed in this order, each to within 2.5 and within 15 s of the one
        // before: up the lane at x 21 first, then round the patrol.
        foreach (Vector3 corner in (Vector3[])[new(21, 0, 35), new(25, 0, 30), new(2, 0, 30), new(2, 0, 13), new(25, 0, 13)])
        {
            arena.Game.Until(() => Vector3.Distance(guard.GetPos, corner) < 2.5f, 15, corner.ToString());
        }
    }

    /// <summary>Plays the cards on one spot, and answers those that haven't struck at a camp in good time.</summary>
    private static List<string> Stragglers(bool side, float? fallenTowerX, Middle middle, string[] keys, float x, float z)
    {
        const float Patience = 55;
        using var arena = new Arena();
        // With a null fallenTowerX the comparison is false for each tower, so Find gives null and
        // no tower falls.
        arena.Towers(!side).Find(tower => tower.GetPos.X == fallenTowerX)?.GetDamaged(Sturdy);
        if (middle != Middle.Unowned)
        {
            arena.BuildMiddleCamp(middle == Middle.Own ? side : !side);
        }

        Array.ForEach(keys, key => arena.Play(side, key, x, Depth(side, z)));
        arena.Game.Frame();
        // Lists units and not cards, so when a card sets down several, each of them has to arrive.
        List<NpcBase> walking = arena.Units(side);
        for (float time = 0; time < Patience && walking.Count > 0; time += World.FrameTime)
        {
            arena.Game.Frame();
            // A unit that has died counts as done, as does one between blows at a camp. Attacking
            // anything else does not count, so a unit held up by another fighter goes on being
            // watched.
            List<NpcBase> arrived =
                walking.FindAll(unit => unit.HasDied || (unit.State == eState_Idle_Attack && unit.AttackTarget is Camp));
            walking.RemoveAll(arrived.Contains);
            // Those that have arrived leave the field, so they neither bar the way nor bring down
            // the camp that the rest are heading for.
            Remove(arrived);
        }

        return [.. walking.Select(unit => $"{unit.Key} from ({x}, {z}): {unit.State} at {unit.GetPos}")];
    }
}
