/*
 * Describes buildings, each as a row that pairs a function making the actor from the unit's parts
 * with one that adds clip rules to a bare Repertoire. The shared helper gives them one radius and
 * sets IsFixed, which UnitDesign turns into a kinematic body.
 */
namespace Vornikade.Content;

/// <summary>The buildings that cards place. Each is narrow enough to block only the tile that it stands on.</summary>
internal static class BuildingUnits
{
    private const float Radius = 1.3f;

    public static UnitDesign[] All =>
    [
        Building("Cannon", Gun, clips => clips.Recoiling()),
        Building("Mortar", Gun, clips => clips.While(Anim.IsAttack, clips.Blow(1, 0.45f))),
        Building("InfernoTower", BeamTower, clips => clips),
        Building("ElixirCollector", _ => new NpcBuilding(), MillClips),
        Building("GhoulGrave", parts => new Npc_Building_Animatior { mgoDumy = parts.Muzzle }, GraveClips),
    ];

    private static UnitDesign Building(string key, Func<UnitParts, NpcBase> actor, Func<Repertoire, Repertoire> clips) =>
        new(key, Radius, actor, clips) { IsFixed = true };

    private static NpcCannon Gun(UnitParts parts) => new() { mgoDown = parts[Joint.Gun] };

    /// <summary>
    /// The beam hangs from the root, not the model, so ReusedModel's piece count for the model
    /// stays unchanged.
    /// </summary>
    private static NpcCristalTower BeamTower(UnitParts parts) =>
        new() { mgoDown = parts[Joint.Gun], mLineTrailFx = UnitLooks.SunBeam(parts.Root) };

    private static Repertoire MillClips(Repertoire clips) => clips.RestingAs(Anim.Idle)
        .Named(Anim.Run, clips.Signal<NpcBuilding>(Motion.Attack, 0.8f, npc => npc.ElixirSound(), 0.4f));

    /// <summary>
    /// The attack event comes at 0.4 and the end event at 0.6. Anim.Direction is handed on as the
    /// clip's speed parameter.
    /// </summary>
    private static Repertoire GraveClips(Repertoire clips) => clips.While(
        Anim.IsAttack, clips.Signal<NpcBase>(Motion.Open, 0.6f, npc => npc.AttackEventByAnimation(), 0.4f), Anim.Direction);
}
