/*
 * Checks what the bars over units and camps show: visibility, size, colour, fill and numbers.
 * BarOf finds a unit's bar through HealthBarMgr, while camp numbers are looked up among the texts
 * on screen.
 */
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class HealthBarTests : ArenaTest
{
    [Fact]
    public void UntilTheFirstHitAnEnemyShowsOnlyItsLevelAndThePlayersUnitNothing()
    {
        HealthBar mine = BarOf(arena.Play(Red, "Zombie", 13, 15));
        HealthBar theirs = BarOf(arena.Play(Blue, "Dwarf", 13, 35));

        Assert.False(mine.Node.IsActive);
        Assert.Equal(("3", true, false), (theirs.text_Lv.Text, theirs.text_Lv.Node.IsActive, theirs.sprite_HP.Node.IsActive));
    }

    [Fact]
    public void OverlappingFlashesSettleAndABarParkedInMidFlashIsLaidOutAfresh()
    {
        NpcBase unit = arena.Play(Blue, "Zombie", 13, 35);
        HealthBar bar = BarOf(unit);
        // Three blows of a quarter leave about a quarter of the health, the 0.25 expected of the
        // fill once the flashes are over.
        int quarter = unit.Hp / 4;
        for (int hit = 0; hit < 3; hit++)
        {
            unit.GetDamaged(quarter);
            Game.Wait(0.05f);
        }

        Assert.True(bar.sprite_HP.Rect.Height > 6);
        Game.Wait(0.2f);
        Assert.Equal((new Vector2(35, 3), bar.teamColor[0]), (bar.sprite_HP.Rect.Size, bar.sprite_HP.Color));
        Assert.Equal(0.25f, bar.sprite_HP.FillAmount, 0.01f);

        // Kills the unit while its bar is flashing, so the bar is given back enlarged.
        unit.GetDamaged(Sturdy);
        // Which bar a new unit gets is not fixed, so tanks are played until one receives this bar.
        // First stops at the match, and throws if 60 tanks bring none.
        NpcBase next = Enumerable.Range(0, 60).Select(_ => arena.Play(Red, "Tank", 13, 3)).First(tank => BarOf(tank) == bar);
        next.GetDamaged(1);
        Game.Wait(0.3f);
        Assert.Equal((new Vector2(50, 3), bar.teamColor[1]), (bar.sprite_HP.Rect.Size, bar.sprite_HP.Color));
    }

    [Fact]
    public void TheCampsBarsShowTheirNumbers()
    {
        NpcBase tower = arena.Towers(Red)[0];
        NpcMiddleCamp middle = arena.BuildMiddleCamp(Red);

        tower.GetDamaged(tower.Hp - 1234);
        middle.GetDamaged(middle.Hp - 300);
        middle.mspellShild.GetDamaged(middle.Shield - 50);
        Assert.Contains("1234", Game.Texts);
        Assert.Contains("300 + 50", Game.Texts);

        // The blow of 60 exceeds the shield of 50: the shield stops at 0 and the extra 10 is not
        // taken from the health.
        middle.mspellShild.GetDamaged(60);
        Assert.Contains("300 + 0", Game.Texts);
    }

    private static HealthBar BarOf(NpcBase actor) => HealthBarMgr.Instance.BarOf(actor)!;
}
