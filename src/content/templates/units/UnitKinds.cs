namespace Vornikade.Content;

/// <summary>The pieces of roster lines that several cards share: swarms, bowmen, casters, spirits and buildings.</summary>
internal static class UnitKinds
{
    private const float BuildingRadius = 1.3f;

    private static readonly UnitDesign Swarmer = new("", 0.75f, _ => new Npc_Bats(), clips => clips.Fighting(0.6f, 0.3f))
    {
        Box = (Npc_Bats.BoxLift, 1.2f),
        Lift = 0.2f,
    };

    public static UnitDesign Swarm(string key, int size) => Swarmer with { Key = key, MemberKey = key, Squad = size };

    /// <summary>Each is narrow enough to block only the tile that it stands on.</summary>
    public static UnitDesign Building(string key, Func<UnitParts, NpcBase> actor, Func<Repertoire, Repertoire> clips) =>
        new(key, BuildingRadius, actor, clips) { IsFixed = true };

    /// <summary>A gun that shoots straight on a timer; its clips need only the recoil.</summary>
    public static NpcCannon Gun(UnitParts parts) => new() { mgoDown = parts[Joint.Gun] };

    /// <summary>A gun that lobs a shell over a dead zone at the blow of its attack clip.</summary>
    public static NpcMortar Mortar(UnitParts parts) => new() { mgoDown = parts[Joint.Gun] };

    public static NpcArcher Bowman(UnitParts parts)
    {
        parts.Model.Add<StandsOnGround>();
        return new NpcArcher { mDummyTr = parts.Muzzle };
    }

    /// <summary>An attack told through action events instead of the blow and its end.</summary>
    public static Clip Action(Repertoire clips, string action, float length, float strike) =>
        clips.Figure.Clip(Motion.Attack, length, strike)
            .Raise<NpcMissileGirl>(strike, npc => npc.preAction(action))
            .Raise<NpcMissileGirl>(length, npc => npc.ActionDone());

    public static Clip Cast<T>(Repertoire clips, Action<T> release) where T : NpcBase =>
        clips.Signal(Motion.Attack, 0.8f, release, 0.4f);

    public static Npc_Wizard Wizard(UnitParts parts, Color magic)
    {
        parts.Root.Add(new ActionEffectManager { MagicEffect = [UnitLooks.Magic(parts.Muzzle, magic)] });
        return new Npc_Wizard { mgoDown = parts.Muzzle };
    }

    public static Repertoire WizardClips(Repertoire clips) => clips.Fighting(Cast<Npc_Wizard>(clips, npc => npc.aniCheck()));

    /// <summary>A swing whose class hears its start, its blow and its end.</summary>
    public static Clip Swing(Repertoire clips, float length, float strike) => clips.Figure.Clip(Motion.Attack, length, strike)
        .Raise<NpcUmbrella>(strike - 0.05f, npc => npc.ActionStart())
        .Raise<NpcUmbrella>(strike, npc => npc.preAction())
        .Raise<NpcUmbrella>(length, npc => npc.ActionDone());

    public static Npc_Spirit Spirit(UnitParts parts, Node sparkle)
    {
        parts.AddLeap(points: 3, duration: 0.5f);
        parts.Root.AddChild(sparkle);
        return new Npc_Spirit();
    }

    public static Repertoire SpiritClips(Repertoire clips)
    {
        const float WindUp = 0.35f;
        Clip crouch = clips.Figure.Clip(Motion.WindUp, WindUp).Raise<Npc_Spirit>(WindUp, npc => npc.AttackEventByAnimation());
        return clips.While(Anim.IsAttackReady, crouch).Fighting(clips.Figure.Clip(Motion.Leap, 0.6f));
    }
}
