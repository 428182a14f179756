/*
 * Checks what StuckWatch lists after one staged fight per case. The hook set as game.Watcher first
 * undoes the fight's progress in the way the case names and only then calls Look, so the watch
 * sees the state after the undoing. "marches and hurts" enters no branch and runs untouched.
 */
namespace Vornikade.Tests;

public sealed class StuckWatchTests : BattleTest
{
    [Theory]
    [InlineData("marches and hurts", false)]
    [InlineData("strikes in vain", true)]
    [InlineData("paces", true)]
    [InlineData("holds its fire", true)]
    [InlineData("fires", false)]
    public void AUnitThatGetsNowhereIsFoundAndOneThatFightsIsNot(string how, bool isStuck)
    {
        Begin();
        var watch = new StuckWatch(game);
        bool isGun = how is "holds its fire" or "fires";
        NpcBase unit = game.Spawn(red: true, isGun ? "Cannon" : "Zombie", 9, 5, how == "paces" ? 20 : 30)!;
        Vector3 start = unit.GetPos;
        NpcBase? enemy = isGun ? game.Spawn(red: false, "Zombie", 1, 5, 35) : null;
        Dictionary<NpcBase, int> whole = [];
        // The first call for an actor records its Hp; later ones put that figure back, so 80 hit
        // down to 65 returns to 80.
        void Heal(NpcBase actor) => actor.Hp = whole.TryAdd(actor, actor.Hp) ? actor.Hp : whole[actor];

        // Each case makes the unit's fight come to nothing in its own way.
        game.Watcher = () =>
        {
            if (how == "strikes in vain" && unit.AttackTarget is { } target)
            {
                Heal(target);
                Heal(unit);
            }
            else if (how == "paces" && Vector3.Distance(unit.GetPos, start) > 2)
            {
                unit.SetPos(start);
            }
            else if (isGun && enemy!.isAlive)
            {
                Heal(enemy);
                Heal(unit);
                enemy.SetPos(enemy.GetPos with { Z = 35 });
                if (how == "holds its fire" && unit.isAlive)
                {
                    // Only this separates the two gun cases: both have their damage undone, yet
                    // the one left to fire must not be listed.
                    unit.SetState(eNPC_State.eState_Idle);
                }
            }

            watch.Look();
        };
        game.Wait(40);

        Assert.Equal(isStuck ? [unit.Node.Name] : [], watch.Stuck.Where(line => line.Contains("(red)")).Select(Name));
    }

    private static string Name(string line) => line[..line.IndexOf(' ')];
}
