/*
 * Describes flyers, whose Box replaces the one that UnitDesign would derive from the figure's
 * height and whose Lift raises the model above the root. The swarms are copies of one template,
 * while the dragon has its own actor and plays its clips by name.
 */
namespace Vornikade.Content;

/// <summary>The units that fly.</summary>
internal static class FlyingUnits
{
    private static readonly UnitDesign Swarmer = new("", 0.75f, _ => new Npc_Bats(), clips => clips.Fighting(0.6f, 0.3f))
    {
        Box = (Npc_Bats.BoxLift, 1.2f),
        Lift = 0.2f,
    };

    public static UnitDesign[] All =>
    [
        Swarm("Bats", 4), Swarm("Bats_s", 1), Swarm("Bee", 1), Swarm("Bees", 5),

        // Its box hangs low enough to meet walkers, so it stays out of the shoving.
        new("BabyDragon", 0.9f, FireSpitter, FireSpitterClips)
        {
            Box = (Npc_BabyDragon.BoxLift, 1.6f),
            Lift = 0.7f,
            IsFixed = true,
        },
    ];

    /// <summary>
    /// MemberKey has to be set beside Key: a with expression copies the template's value and does
    /// not run the property's initializer again.
    /// </summary>
    private static UnitDesign Swarm(string key, int size) => Swarmer with { Key = key, MemberKey = key, Squad = size };

    private static Npc_BabyDragon FireSpitter(UnitParts parts) =>
        new() { mgoDown = parts.Muzzle, fireball = parts.Muzzle.AddChild(UnitLooks.GatheringFire()) };

    private static Repertoire FireSpitterClips(Repertoire clips) =>
        clips.RestingAs(Anim.Fly).Named(Anim.FlyForward, clips.Walk).Named(Anim.FlyAttack, clips.Blow(0.9f, 0.5f));
}
