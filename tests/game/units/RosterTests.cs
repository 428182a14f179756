/*
 * Runs the whole roster through a real battle and compares the prefabs with the card table. The
 * main test plays a card for either side, lets DoItsJob wait for its effect, kills what remains
 * and compares a Leftovers snapshot with one taken before. A fresh arena for each side keeps one
 * run from affecting the next.
 */
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

[Long]
public class RosterTests
{
    public static TheoryData<string> Keys => [.. Cards.Select(card => card.Namekey)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryCardDoesItsJobForBothSidesAndLeavesNothingBehind(string key)
    {
        foreach (bool side in (bool[])[Red, Blue])
        {
            using var arena = new Arena();
            actorsData card = GameDataMgr.Instance.GetActorsData(key)!;
            // Lets the battle's opening settle, so that the first snapshot holds nothing that
            // would vanish by itself.
            arena.Game.Wait(2);
            Leftovers before = Leftovers.Now();

            DoItsJob(arena, card, side);

            // A dying unit can bring new ones into play, so a second round kills what the first
            // released.
            for (int wave = 0; wave < 2; wave++)
            {
                arena.Units(Red).Concat(arena.Units(Blue)).ToList().ForEach(unit => unit.GetDamaged(2 * Sturdy));
                arena.Game.Wait(5);
            }

            Assert.Equal(before, Leftovers.Now());
        }
    }

    [Fact]
    public void EveryTemplateFitsItsTableRow()
    {
        using var game = new Driver();
        Assert.All(Tables.Load<actors>().dataArray.Where(card => card.Type != "Spell"), card =>
        {
            Node unit = PrefabMgr.Instance.GetPreFab(card.Prefab)!.Build();
            Assert.Equal(card.Count, unit.GetAllInChildren<NpcBase>().Count);
            // A unit has to notice a tower before it can strike it, so its search range covers
            // attack range plus camp radius; 0.001 allows for float rounding.
            Assert.True(card.Type == "Building" || card.Searchrange >= card.Attackrange + TQ_Const.sfCampRadius - 0.001f);
            Assert.All(
                unit.Require<Animator>().Clips
                    .Where(clip => clip.Name is Anim.IsAttack or Anim.IsNearAttack or Anim.Attack or Anim.FlyAttack),
                clip => Assert.True(clip.Length < card.Attackspeed, $"{card.Namekey}'s {clip.Name} is too long"));
        });
    }

    private static void DoItsJob(Arena arena, actorsData card, bool side)
    {
        string key = card.Namekey;
        if (key == "ElixirCollector")
        {
            BuildingTests.AssertPaysOnly(arena, side);
            return;
        }

        // Cards that attack just buildings would ignore a Zombie, so they get a Cannon.
        NpcBase foe = arena.Dummy(!side, 5, Depth(side, 24), card.Attacktype == "Building" ? "Cannon" : "Zombie");
        arena.Play(side, key, 5, Depth(side, card.Type == "Spell" ? 24 : 17));
        // Checked ahead of the damage because freezing wears off and could be over by then.
        if (key is "Freeze" or "Zap" or "IceSprit")
        {
            arena.Game.Until(() => foe.IsFrozen);
        }

        // A third of the table's power is enough, as level and handicap alter the real blow. Power
        // 2 would give 2 / 3 = 0, which an unhurt foe meets, hence the minimum of 1.
        arena.Game.Until(() => foe.Hp <= Sturdy - Math.Max(1, card.Power / 3), what: "the foe to be hurt");
        if (GameDataMgr.Instance.GetSubStatData(key)?.Summon is { Length: > 0 } summoned)
        {
            arena.Game.Until(() => arena.Units(side, summoned).Any(unit => unit.isEnabe), what: "a summoned unit");
        }

        // Units that move must also reach a tower, so the field is cleared and the card is played
        // again in the other lane.
        if (card.Type is "Ground" or "Sky")
        {
            foe.GetDamaged(Sturdy);
            arena.Units(side).ForEach(unit => unit.GetDamaged(Sturdy));
            arena.Game.Wait(3);
            arena.Play(side, key, 21, Depth(side, 17));
            arena.Game.Until(() => arena.Towers(!side).Any(tower => tower.Hp < Sturdy), what: "a tower to be hit");
        }
    }

    /// <summary>
    /// Being a record, it compares by value. The names are sorted, so the order in which the scene
    /// yields them cannot cause a difference.
    /// </summary>
    private sealed record Leftovers(int Registered, int BlockedTiles, string ActiveObjects)
    {
        public static Leftovers Now() => new(
            NpCEntityMgr.Instance.Actors(Red).Count + NpCEntityMgr.Instance.Actors(Blue).Count,
            tqTileMgr.Instance.getObstacleCnt,
            string.Join(' ', Scene.FindAll<Component>()
                .Where(part => part is NpcBase or BaseWeapon or Spell_AbilityBase or ArrowFireFx
                    or HealthBar or Effect or ParticleEmitter)
                .Where(part => part.Node.GetInParents<mana_gage>() is null)
                .Select(part => part.Node.Name).Order()));
    }
}
