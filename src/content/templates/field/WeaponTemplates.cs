/*
 * Registers a template for each weapon under its "prepabs/" key, pairing a look from WeaponLooks
 * with a weapon component and, for what can hit, a trigger volume. Shot is the common base:
 * Missile rescales it, and Lobbed adds a path whose end calls the weapon. Beam and Breath build
 * their own nodes around a box instead.
 */
namespace Vornikade.Content;

/// <summary>How each weapon flies and what it can touch; <see cref="WeaponLooks"/> says how it looks.</summary>
public static class WeaponTemplates
{
    /// <summary>
    /// Shared by the elf's arrow and its show copy, whose clip lasts as long as its flight.
    /// </summary>
    private const float ArrowSeconds = 1.2f;

    /// <summary>A missile's curve widens with its object's scale.</summary>
    private const float MissileSwerve = 4;

    public static void Register(Catalog catalog)
    {
        // The look and the weapon are both made inside the function, so each build gets fresh ones
        // and no two shots share state.
        void Add(string name, Func<Node, Node> build) =>
            catalog.AddTemplate($"prepabs/{name}", () => build(WeaponLooks.Of(name)));

        foreach (string name in new[] { "gun_bullet_pf", "ArrowArcher", "Goblin_Spear", "NecromancerAttackBall" })
        {
            Add(name, look => Shot(look, new tqGunFire()));
        }

        Add("TankCannonBall", look => Shot(look, new Tank_CannoBall(), radius: 0.45f));
        Add("BabyDragonFire", look => Shot(look, new BabyDragonFireBall(), radius: 0.5f));
        Add("hr_Effect23", look => Shot(look, new tqNormalBullet { mfspeed = 16 }));
        Add("tqSorcerBlackBall", look => Shot(look, new tqNormalBullet { mfspeed = 14 }));
        Add("tqCurveBullet", Missile);
        Add("ArrowElf", look => Lobbed(look, new MotarBullet(), arrow => arrow.FireArrowTweenEnd, ArrowSeconds));
        Add("Mortar_bullet", look => Lobbed(look, new MotarBullet(), shell => shell.TweenEnd, seconds: 1.5f));
        Add("fx_FireBall_pf", look => Lobbed(look, new FireBall_arms(), ball => ball.tqTweenEnd, seconds: 1.3f));
        Add("Predator_Att", Beam);
        Add("Gozilla_Att", Breath);
        Add("SplashRange", look => new Node("Ring").With(new SplashGuide()).With(look));
        // Registered directly because its key has an extra folder, while Add uses one name for
        // both the key and the look.
        catalog.AddTemplate("prepabs/Effects/ArrowElf_copy", ShowArrow);
    }

    private static Node Shot(Node look, Component weapon, float radius = 0.25f) =>
        new Node("Shot").With(weapon, new SphereVolume { IsTrigger = true, Radius = radius }).With(look);

    /// <summary>
    /// The look and the radius are divided by 4 before the whole node is scaled by 4, so they end
    /// at their normal size: 0.0625 × 4 = 0.25, the default of Shot. Only the curve gains from the
    /// scale.
    /// </summary>
    private static Node Missile(Node look) =>
        Shot(look.Scaled(1 / MissileSwerve), new tqCurveBulltet { mfspeed = 1.25f }, 0.25f / MissileSwerve).Scaled(MissileSwerve);

    /// <summary>
    /// The impact function picks the landing method from this very weapon instance, so the path's
    /// end reaches the weapon that flew it.
    /// </summary>
    private static Node Lobbed<T>(Node look, T weapon, Func<T, Action> impact, float seconds) where T : Component =>
        Shot(look, weapon, radius: 0.4f).With(new PathTween
        {
            // All three points start at zero and the tween is disabled, so the points must be
            // filled in before it is enabled.
            Points = new Vector3[3],
            Duration = seconds,
            FacesAhead = true,
            Enabled = false,
            Ended = impact(weapon),
        });

    // An effect with nothing playing would close at once, so an empty clip keeps the arrow until it puts itself away.
    private static Node ShowArrow() =>
        Lobbed(WeaponLooks.Of("ArrowElf_copy"), new ArrowFireFx(), arrow => arrow.EndTween, ArrowSeconds)
        .With(new Animator(new Clip("Fly", ArrowSeconds, Loops: true)));

    // The beam flies level, so its head is tall enough to meet walkers and flyers alike.
    private static Node Beam(Node look)
    {
        Node head = new Node("Beam").With(new BoxVolume { IsTrigger = true, Size = new Vector3(1.2f, 7, 1.2f) }).With(look);
        // The weapon goes on last because it refers to the flare and the line, which are children
        // of the head.
        return head.With(new PredatorWeapon
        {
            Start_Laser = head.AddChild(Beams.Flare()),
            Laser_Line = head.AddChild(Beams.Lamp()).Require<LineRenderer>(),
        });
    }

    private static Node Breath(Node flame) => new Node("Breath").With(flame)
        .With(new Godzilla_Fire { Fire = flame }, new BoxVolume { IsTrigger = true, Size = new Vector3(1.5f) });
}
