/*
 * Describes units that attack from a distance, as rows that pair an actor function with a clip
 * function. Most actor functions hand the muzzle node to the actor, and the clip functions time
 * the call that releases the shot or spell. Units whose classes listen for action events use
 * Action, which the night witch shares; the others go through Blow, Signal or Cast, which also
 * raise the usual end event.
 */
namespace Vornikade.Content;

/// <summary>The ground units that shoot, throw or cast.</summary>
internal static class RangedUnits
{
    public static UnitDesign[] All =>
    [
        new("Archer", 0.75f, Archer, clips => clips.Fighting(0.8f, 0.4f)) { Squad = 2 },
        new("Elf", 0.75f, Archer, clips => clips.Fighting(0.85f, 0.4f)),
        new("SpearGoblins", 0.68f, SpearThrower, clips => clips.Fighting(0.75f, 0.35f)) { Squad = 3 },
        new("Predator", 0.8f, parts => new NpcPredator { mDummyTr = parts.Muzzle }, PredatorClips),
        new("Necromancer", 0.75f, Necromancer, clips => clips.Fighting(Cast<Npc_Necromancer>(clips, npc => npc.aniCheck()))),
        new("Sorcerer", 0.7f, parts => Wizard(parts, Palette.Purple), WizardClips),
        new("Angel", 0.65f, parts => Wizard(parts, Palette.Lamplight), WizardClips),
        new("Tank", 1.1f, Tank, clips => clips.Recoiling().Walking()),
        new("Godzilla", 1.4f, parts => new NpcGodzilla { mDummyTr = parts.Muzzle }, clips => clips.Fighting(1.3f, 0.5f)),
        new("Marksman", 0.6f, parts => new NpcSniper { mDummyTr = parts.Muzzle }, SniperClips),
        new("Rocketeer", 0.65f, parts => new NpcMissileGirl { mDummyTr = parts.Muzzle }, RocketeerClips),
    ];

    /// <summary>An attack told through action events instead of the blow and its end.</summary>
    public static Clip Action(Repertoire clips, string action, float length, float strike) =>
        clips.Figure.Clip(Motion.Attack, length, strike)
            .Raise<NpcMissileGirl>(strike, npc => npc.preAction(action))
            .Raise<NpcMissileGirl>(length, npc => npc.ActionDone());

    /// <summary>
    /// The release comes at 0.4 and Signal adds the end event at 0.8.
    /// </summary>
    private static Clip Cast<T>(Repertoire clips, Action<T> release) where T : NpcBase =>
        clips.Signal(Motion.Attack, 0.8f, release, 0.4f);

    private static NpcArcher Archer(UnitParts parts)
    {
        // Each late frame this sets the model's height to the negative of its unit's: a root at
        // 1.5 puts the model at -1.5. The extra component also means that ReusedModel does not
        // keep the model.
        parts.Model.Add<StandsOnGround>();
        return new NpcArcher { mDummyTr = parts.Muzzle };
    }

    private static Npc_SpearGoblin SpearThrower(UnitParts parts) =>
        new() { mDummyTr = parts.Muzzle, Spear = parts[Joint.Weapon] };

    /// <summary>
    /// The near attack is added first, so it wins when both attack flags are set. It strikes at
    /// 0.4, while the laser fires at 0.5 of a clip of length 1.
    /// </summary>
    private static Repertoire PredatorClips(Repertoire clips) => clips
        .While(Anim.IsNearAttack, clips.Blow(0.8f, 0.4f))
        .Fighting(clips.Signal<NpcPredator>(Motion.Cast, 1, npc => npc.AttLaserAnimation(), 0.5f));

    private static Npc_Necromancer Necromancer(UnitParts parts) =>
        new() { mgoDown = parts.Muzzle, spawnPos = parts.Ahead("SpawnPos", 2) };

    private static Npc_Wizard Wizard(UnitParts parts, Color magic)
    {
        // The manager sits on the root, but its effect hangs from the muzzle and so moves with the
        // wand.
        parts.Root.Add(new ActionEffectManager { MagicEffect = [UnitLooks.Magic(parts.Muzzle, magic)] });
        return new Npc_Wizard { mgoDown = parts.Muzzle };
    }

    private static Repertoire WizardClips(Repertoire clips) => clips.Fighting(Cast<Npc_Wizard>(clips, npc => npc.aniCheck()));

    /// <summary>
    /// The indexer throws if the model lacks either joint, so a figure for this class needs both.
    /// The steam starts hidden.
    /// </summary>
    private static NpcTank Tank(UnitParts parts) =>
        new() { mgoTurretNode = parts[Joint.Gun], TankSmoke = parts[Joint.Exhaust].AddChild(UnitLooks.Steam()) };

    /// <summary>
    /// These clips are found by name, not chosen by flags, so the resting clip must carry a name
    /// too.
    /// </summary>
    private static Repertoire SniperClips(Repertoire clips) =>
        clips.RestingAs(Anim.Idle).Named(Anim.Move, clips.Walk).Named(Anim.Attack, clips.Blow(1.1f, 0.55f));

    /// <summary>
    /// The action string reaches preAction unchanged at 0.45, and ActionDone follows at 1.
    /// </summary>
    private static Repertoire RocketeerClips(Repertoire clips) => clips.Fighting(Action(clips, "Attack|0", 1, 0.45f));
}
