/*
 * Fires each kind of projectile from one muzzle point and checks whom it hurts, how long it flies
 * and how it is reused. The Fire helper gets a weapon by name from the manager and launches it
 * with the call that its class needs. A shot is over when its node goes inactive, which also parks
 * it for reuse, so tests of reuse wait for that before they fire again.
 */
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

public sealed class WeaponTests : ArenaTest
{
    private const int Power = 100;

    private static readonly Vector3 Muzzle = new(13, 1, 13);

    public static TheoryData<string> Projectiles =>
    [
        "gun_bullet_pf", "TankCannonBall", "BabyDragonFire", "hr_Effect23", "tqCurveBullet", "ArrowElf", "Mortar_bullet",
        "fx_FireBall_pf", "Predator_Att",
    ];

    [Theory]
    [MemberData(nameof(Projectiles))]
    public void AShotDealsItsPowerOnceParksAndFliesAfreshWhenReused(string name)
    {
        NpcBase target = arena.Dummy(Blue, 13, 20, "Godzilla");

        BaseWeapon first = Fire(name, target);
        Game.Until(() => !first.Node.IsActive, 5);
        // Getting the same object back proves that the parked weapon was reused. The total below
        // must then be 2 * 100, which a double hit or a dud second flight would miss.
        Assert.Same(first, Fire(name, target));
        Game.Until(() => !first.Node.IsActive, 5);

        Assert.Equal(Sturdy - 2 * Power, target.Hp);
    }

    [Theory]
    [MemberData(nameof(Projectiles))]
    public void AnEnemyDomeTakesTheShotInItsCampsPlace(string name)
    {
        NpcMiddleCamp camp = arena.BuildMiddleCamp(Blue);
        camp.mspellShild.timePerDmg = 0;
        int shield = camp.Shield;

        BaseWeapon shot = Fire(name, camp);
        Game.Until(() => !shot.Node.IsActive, 5);

        Assert.Equal((shield - Power, Sturdy), (camp.Shield, camp.Hp));
    }

    [Fact]
    public void AStraightShotFliesThroughItsOwnDomeAndThroughOtherEnemies()
    {
        NpcMiddleCamp camp = arena.BuildMiddleCamp(Red);
        camp.mspellShild.timePerDmg = 0;
        int shield = camp.Shield;
        // Stands at z 17, right on the line from the muzzle at z 13 to the target at z 33, yet
        // must lose nothing, as the shot names another.
        NpcBase bystander = arena.Dummy(Blue, 13, 17);
        NpcBase target = arena.Dummy(Blue, 13, 33);

        Fire("gun_bullet_pf", target);
        Game.Wait(1.5f);

        Assert.Equal((shield, Sturdy, Sturdy - Power), (camp.Shield, bystander.Hp, target.Hp));
    }

    [Theory]
    [InlineData("gun_bullet_pf", 0)]
    [InlineData("tqCurveBullet", 0)]
    [InlineData("BabyDragonFire", Power)]
    public void AShotWhoseTargetDiesOnTheWayHurtsOthersOnlyIfItBursts(string name, int damage)
    {
        NpcBase target = arena.Dummy(Blue, 13, 20);
        NpcBase neighbour = arena.Dummy(Blue, 14, 20);

        BaseWeapon shot = Fire(name, target);
        // The target goes while the shot is in the air. The neighbour stands 1 away, inside the
        // fireball's splash of 2, whereas the two bullets carry no splash at all.
        Remove(target);
        Game.Until(() => !shot.Node.IsActive, 2);

        Assert.Equal(Sturdy - damage, neighbour.Hp);
    }

    [Fact]
    public void AnArrowParkedEarlyIsNotParkedAgainInItsNextFlight()
    {
        NpcBase target = arena.Dummy(Blue, 13, 20);
        BaseWeapon arrow = Fire("ArrowElf", target);
        arena.Hits(target, 1);
        Game.Wait(1.4f);
        // Parks the arrow by hand 1.4 s after its hit. Anything still pending from the first
        // flight would then cut the second one short, and its single hit would not come.
        arrow.Park();

        Assert.Same(arrow, Fire("ArrowElf", target));

        Assert.Equal([Power], arena.Hits(target, 1, limit: 2));
    }

    [Fact]
    public void AnArcTakesLessTimeTheShorterItIsAndAPooledOneKeepsItsFirstFlightAsItsBase()
    {
        NpcBase near = arena.Dummy(Blue, 13, 17);
        NpcBase far = arena.Dummy(Blue, 13, 33);
        float FlightTo(NpcBase target)
        {
            BaseWeapon shell = Fire("Mortar_bullet", target);
            return arena.TimeUntil(() => !shell.Node.IsActive);
        }

        // The order of these flights matters, as one shell serves all three. Its first flight is
        // shortened from 1.5 s to 0.6 s, which becomes its base: the far shot takes the full 0.6
        // s, and the next near one 0.6 * 0.4 = 0.24 s.
        Assert.Equal(1.5f * 0.4f, FlightTo(near), 0.03f);
        Assert.Equal(1.5f * 0.4f, FlightTo(far), 0.03f);
        Assert.Equal(1.5f * 0.4f * 0.4f, FlightTo(near), 0.03f);
    }

    [Fact]
    public void MissilesCurveApartButStayNearTheirLineWhereverItLies()
    {
        NpcBase target = arena.Dummy(Blue, 13, 33);
        BaseWeapon[] volley = [.. Enumerable.Range(0, 10).Select(_ => Fire("tqCurveBullet", target))];

        Game.Wait(0.4f);

        // Ten shots fired together need ten weapons, since none has parked yet, and each must be
        // somewhere else after 0.4 s.
        Assert.Equal(10, volley.Select(missile => missile.Node.Position).Distinct().Count());
        Assert.All(volley, missile => Assert.InRange(missile.Node.Position.X, 10.5f, 15.5f));
    }

    private static BaseWeapon Fire(string name, NpcBase target)
    {
        const float Splash = 2;
        const float Range = 20;
        BaseWeapon weapon = tqWeaphonMgr.Instance.GetArms<BaseWeapon>(name)!;
        (Vector3 centre, Vector3 feet) = (target.GetCenterPos, target.GetPos);
        // Each class has its own launch call, and the default takes the weapons without a case
        // here. The shell and the comet are aimed at the feet and get no target name, so they
        // strike by place.
        switch (weapon)
        {
            case BabyDragonFireBall ball: ball.BabyDragonFire(Muzzle, centre, Power, target.Name, Red, Splash); break;
            case tqNormalBullet bullet: bullet.Fire_tqBullet(Muzzle, centre, Power, target.Name, Red); break;
            case tqCurveBulltet missile: missile.Fire_tqBullet(Muzzle, centre, Power, target.Name, Red); break;
            case MotarBullet lobbed: lobbed.FireMorarBullet(Muzzle, feet, Vector3.UnitX, 0, Power, Splash, Red, Range, "EffSound_MortarBomb"); break;
            case FireBall_arms comet: comet.FireBullet(Muzzle, feet, Power, Splash, Red, Range); break;
            // The aim is levelled to the muzzle's height, so the beam runs flat.
            case PredatorWeapon beam: beam.Fire_1(Muzzle, centre with { Y = Muzzle.Y }, Power, target.Name, Red, Range); break;
            default: weapon.Fire_1(Muzzle, centre, Power, target.Name, Red); break;
        }

        return weapon;
    }
}
