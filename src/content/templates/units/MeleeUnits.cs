/*
 * Describes melee units as rows with a key, a radius and two functions that UnitDesign calls: one
 * fills the actor's fields from the nodes in UnitParts, the other adds rules to a Repertoire. Of
 * the flags that are set, the rule added first wins, so special moves are added before Fighting,
 * which adds the attack and then the walk. Clip events call back into the actor, so the type named
 * in an event matches the class that the row creates.
 */
namespace Vornikade.Content;

/// <summary>The ground units that fight hand to hand.</summary>
internal static class MeleeUnits
{
    /// <summary>
    /// The copy named SkeletonArmy keeps MemberKey as "Skeleton", because with copies it. Its
    /// leader is built under the army's key and the nine further members under "Skeleton".
    /// </summary>
    private static readonly UnitDesign Skeleton =
        new("Skeleton", 0.55f, _ => new Npc_Skeleton(), clips => clips.Fighting(0.6f, 0.3f));

    public static UnitDesign[] All =>
    [
        Skeleton with { Squad = 3 },
        Skeleton with { Key = "SkeletonArmy", Squad = 10 },
        new("Goblin", 0.68f, _ => new NpcGoblin(), clips => clips.Fighting(0.6f, 0.3f)) { Squad = 3 },
        new("Alien", 0.85f, _ => new NpcDragon(), clips => clips.Fighting(0.75f, 0.4f)),
        new("Zombie", 0.75f, _ => new NpcDragon(), clips => clips.Fighting(0.8f, 0.4f)),
        new("Dwarf", 0.8f, _ => new NpcDragon(), clips => clips.Fighting(0.85f, 0.45f)),
        new("AilenMonster", 1.3f, _ => new NpcDragon(), clips => clips.Fighting(1.1f, 0.6f)),
        new("Ghoul", 0.7f, _ => new Npc_Ghoul(), GhoulClips),
        new("Ninja", 0.6f, Ninja, NinjaClips),
        new("WolfRider", 0.8f, parts => new Npc_WolfRider { dummy = parts.Muzzle, wolfHaveRunTime = 2.5f }, RiderClips),
        new("Umbrella", 0.7f, Umbrella, clips => clips.Fighting(Swing(clips, 0.9f, 0.4f))),
        new("SpearMan", 0.65f, _ => new NpcUmbrella(), clips => clips.Fighting(Swing(clips, 0.8f, 0.4f))),
        new("NightWitch", 0.7f, NightWitch, NightWitchClips),
        new("Hydra", 1, _ => new Npc_Cerberos(), clips => clips.Fighting(0.85f, 0.45f)),
        new("KingKong", 1.4f, KingKong, KingKongClips),
        new("FireSpirit", 0.5f, parts => Spirit(parts, UnitLooks.Embers()), SpiritClips) { Squad = 3 },
        new("IceSprit", 0.6f, parts => Spirit(parts, UnitLooks.Frost()), SpiritClips),
    ];

    /// <summary>
    /// The rise comes first, so neither attack nor walk can cut it short while its flag is set.
    /// Ending raises the end event at 1, the clip's full length.
    /// </summary>
    private static Repertoire GhoulClips(Repertoire clips) =>
        clips.While(Anim.IsOutOfGrave, Repertoire.Ending(clips.Figure.Clip(Motion.Rise, 1))).Fighting(0.7f, 0.35f);

    /// <summary>
    /// The sword trail hangs from a joint of the model and raises its piece count, so ReusedModel
    /// does not keep this model. Both trails start hidden.
    /// </summary>
    private static Npc_Ninja Ninja(UnitParts parts) => new()
    {
        trail = parts.Muzzle.AddChild(UnitLooks.Streak("SwordTrail", 0.4f, Palette.White)),
        bodytrail = parts.Root.AddChild(UnitLooks.Streak("BodyTrail", 1.4f, Palette.Of(parts.Side)).At(0, 1.2f)),
    };

    /// <summary>
    /// While IsRun is set the dash outranks attack and walk. The attack strikes at 0.2, gives its
    /// second blow at 0.5 and ends at 0.75.
    /// </summary>
    private static Repertoire NinjaClips(Repertoire clips) =>
        clips.While(Anim.IsRun, clips.Figure.Clip(Motion.Dash, 0.3f)).Fighting(0.75f, 0.2f, 0.5f);

    /// <summary>
    /// The charge cycle lasts 0.7 of the walk's stride: a stride of 1 gives a clip of 0.7.
    /// </summary>
    private static Repertoire RiderClips(Repertoire clips) =>
        clips.While(Anim.IsRun, clips.Figure.Clip(Motion.Charge, clips.Figure.Stride * 0.7f)).Fighting(0.8f, 0.3f);

    private static NpcUmbrella Umbrella(UnitParts parts)
    {
        // She spins, so the box lies all round her, and low enough to pass under flyers.
        Node arms = parts.Root.AddChild("UmbrellaArms");
        // The box starts disabled. It reaches 2.5 to each side and from 0.05 to 0.35 in height.
        arms.Add(new BoxVolume { IsTrigger = true, Enabled = false, Center = new(0, 0.2f, 0), Size = new(5, 0.3f, 5) });
        return new NpcUmbrella { mArms = arms.Add<UmbrellaArms>() };
    }

    /// <summary>
    /// With a length of 0.9 and a strike at 0.4, the start comes at 0.35, the blow at 0.4 and the
    /// end at 0.9. ActionDone takes the place of the usual end event, which this clip does not
    /// raise.
    /// </summary>
    private static Clip Swing(Repertoire clips, float length, float strike) => clips.Figure.Clip(Motion.Attack, length, strike)
        .Raise<NpcUmbrella>(strike - 0.05f, npc => npc.ActionStart())
        .Raise<NpcUmbrella>(strike, npc => npc.preAction())
        .Raise<NpcUmbrella>(length, npc => npc.ActionDone());

    private static NpcMissileGirl NightWitch(UnitParts parts)
    {
        // This component sits on the root beside the NpcMissileGirl returned below, which
        // UnitDesign adds to the same root and treats as the actor.
        parts.Root.Add<NpcNightWitch>();
        return new NpcMissileGirl { mDummyTr = parts.Muzzle };
    }

    private static Repertoire NightWitchClips(Repertoire clips) =>
        clips.Fighting(RangedUnits.Action(clips, NpcMissileGirl.MagicAction, 0.85f, 0.45f));

    private static NpcKingKong KingKong(UnitParts parts)
    {
        // The leap clip uses the same FlightTime between take-off and landing, so the path and the
        // clip keep equal durations.
        parts.AddLeap(points: 2, Fsm_JumpAtt_KingKong.FlightTime);
        return new NpcKingKong { mDummyTr = parts.Ahead("Fist", 1.6f) };
    }

    // The drop and the leap each land two blows, a frame or two apart.
    private static Repertoire KingKongClips(Repertoire clips)
    {
        const float Echo = 0.05f;
        const float Recovery = 0.55f;
        const float TakeOff = 0.3f;
        const float Landing = TakeOff + Fsm_JumpAtt_KingKong.FlightTime;
        // The drop's first blow falls at this time, the second 0.05 later, and the clip ends 0.55
        // after the first.
        const float Touchdown = Fsm_SummonAtt_Kingkong.ClipToGround;

        // The state moves the whole unit down, so the clip's own fall is taken out.
        Clip drop = clips.Signal<NpcKingKong>(Motion.Drop, Touchdown + Recovery, npc => npc.AttackEventByAnimation(), Touchdown)
            .Raise<NpcKingKong>(Touchdown + Echo, npc => npc.Attack2thEvent())
            .Move(Joint.Rig, (0, 0f));
        // Signal raises its event only at the first strike, TakeOff. Landing shapes the clip but
        // raises nothing by itself, so the landing blows are added separately.
        Clip leap = clips.Signal<NpcKingKong>(Motion.Leap, Landing + Recovery, npc => npc.JumpAttAnimation(), TakeOff, Landing)
            .Raise<NpcKingKong>(Landing, npc => npc.JumpEndAnimation())
            .Raise<NpcKingKong>(Landing + Echo, npc => npc.JumpEndAnimation());
        return clips.While(Anim.IsFirstAttack, drop).While(Anim.IsJumpAttack, leap).Fighting(1.1f, 0.55f);
    }

    /// <summary>
    /// The sparkle goes on the root, because an extra node under the model would keep ReusedModel
    /// from handing the model on.
    /// </summary>
    private static Npc_Spirit Spirit(UnitParts parts, Node sparkle)
    {
        parts.AddLeap(points: 3, duration: 0.5f);
        parts.Root.AddChild(sparkle);
        return new Npc_Spirit();
    }

    private static Repertoire SpiritClips(Repertoire clips)
    {
        const float WindUp = 0.35f;
        Clip crouch = clips.Figure.Clip(Motion.WindUp, WindUp).Raise<Npc_Spirit>(WindUp, npc => npc.AttackEventByAnimation());
        // The crouch delivers the attack event at its last moment, 0.35. The leap clip carries no
        // events, and it plays only once IsAttackReady no longer outranks it.
        return clips.While(Anim.IsAttackReady, crouch).Fighting(clips.Figure.Clip(Motion.Leap, 0.6f));
    }
}
