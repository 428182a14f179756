/*
 * Builds the node trees for the side towers and for the middle camp, together with the components
 * that run them. Both builders begin with Site, which makes the root node and its box, then hang
 * figures, rubble and a breakable wreck on it, and finish by handing those pieces to a camp
 * component. The middle camp also gets a dome and a hidden tower for each owner, whose rise
 * reports back to the camp when it ends. Pieces have to exist before the component that refers to
 * them, so the order of the steps matters.
 */
namespace Vornikade.Content;

/// <summary>The towers and the middle camp, for the battle scene to set on its field.</summary>
public static class CampTemplates
{
    private const float TowerHeight = 3.2f;
    private const float RoofClearance = 8.2f;
    private const float DomeRadius = 3.7f;
    private const float DomeClearance = 12.5f;
    private const int DomeDrainPerSecond = 50;
    private const float RiseDepth = 4.2f;
    private const float RiseSeconds = 1.2f;
    /// <summary>
    /// Pieces start to shrink at 3 - 0.8 = 2.2 seconds and are gone at 2.9, so a value under 0.8
    /// would make their delay negative.
    /// </summary>
    private const float WreckSeconds = 3;

    public static Camp Tower(Node parent, Side side, eCampPosType slot, Vector3 position)
    {
        Node root = Site(parent, slot, position, isTrigger: false).Turned(yaw: Facing(side));
        Node keep = root.AddChild("Keep");
        Node gun = Figures.Of(Figures.Tower, side).Build(keep).Descendant(Joint.Gun)!;
        // The gun moves out of the keep to a node of its own under the root, so hiding or breaking
        // the keep's node does not take the gun with it.
        gun.SetParent(root.AddChild(Camp.GunObjectName));
        root.AddChild("Shade").Add(new BlobShadow { Radius = 2.7f });

        // The rubble outlasts the tower's own object.
        Node rubble = parent.AddChild(Rubble().At(position));
        // Any side other than Red is treated as blue here, and gets the roof clearance as well.
        return root.Add(new Camp
        {
            getTeamType = side == Side.Red ? eTeamType.eRedTeam : eTeamType.eBulueTeam,
            getCampPosType = slot,
            mgoDown = gun,
            mTowerMeshgameObj = keep,
            Headroom = side == Side.Red ? 0 : RoofClearance,
            mDestruct = keep.Add(Breakable(Ruins.Pieces(side), rubble)),
        });
    }

    public static NpcMiddleCamp MiddleCamp(Node parent, Vector3 position)
    {
        Node root = Site(parent, eCampPosType.ecp_Center, position, isTrigger: true);
        parent.AddChild("Dais").At(position).Add(new MeshRenderer { Mesh = CampSite.Mesh });
        Node aura = root.AddChild(CampLooks.Aura());
        // Blue is at index 0 and red at index 1; mgoDown below takes its gun from index 0.
        Node[] towers = [root.AddChild(RisingTower(Side.Blue)), root.AddChild(RisingTower(Side.Red))];

        // One wreck serves either owner, so it has no roof.
        root.AddChild("Wreck").Add(Breakable(Ruins.Masonwork, root.AddChild(Rubble().At(0, 0.25f).Scaled(0.85f))));
        NpcMiddleCamp camp = root.Add(new NpcMiddleCamp
        {
            mCamptype = eCampType.eCT_MiddleCamp,
            getCampPosType = eCampPosType.ecp_Center,
            mGoTeam = towers,
            Headroom = DomeClearance,
            mgoDown = towers[0].Descendant(Joint.Gun)!,
            mps = aura.GetInChildren<ParticleEmitter>()!,
            mspellShild = Dome(root),
        });
        // The callback is a method of the camp, so it can be set only now, although the towers had
        // to be built first.
        Array.ForEach(towers, tower => tower.Require<MoveTween>().Ended = camp.EndBuildCamp);
        return camp;
    }

    private static float Facing(Side side) => side == Side.Red ? 0 : Team.FacingThePlayer;

    // Marches and leaps count on a box that reaches exactly a camp's radius.
    private static Node Site(Node parent, eCampPosType slot, Vector3 position, bool isTrigger)
    {
        // Twice the radius puts each side of the box one radius from the centre. Raising the
        // centre by half the height, 1.6, makes the box span 0 to 3.2 above the site.
        const float Width = 2 * TQ_Const.sfCampRadius;
        var size = new Vector3(Width, TowerHeight, Width);
        var box = new BoxVolume { IsTrigger = isTrigger, Center = Vector3.UnitY * TowerHeight / 2, Size = size };
        return parent.AddChild(new Node(slot.ToString()) { Layer = Camp.CampLayer }.At(position).With(box));
    }

    private static Node RisingTower(Side side)
    {
        Node tower = new Node($"Tower_{side}").Turned(yaw: Facing(side)).Hidden();
        Figure figure = Figures.Of(Figures.MiddleTower, side);
        Node model = figure.Build(tower);
        model.Descendant(Joint.Muzzle)!.AddChild(CampLooks.Gunfire());
        // Both components start disabled and the node hidden, so the tower neither fires nor rises
        // until it is shown and they are enabled.
        return tower.With(
            new Animator(figure.Clip(Motion.Attack, 0.5f, 0.1f) with { Loops = true }) { Enabled = false },
            new MoveTween { From = -Vector3.UnitY * RiseDepth, Duration = RiseSeconds, Ease = Ease.OutBack, Enabled = false });
    }

    private static Spell_Shield Dome(Node camp)
    {
        Node dome = camp.AddChild(new Node(Spell_Shield.ObjectName) { Tag = Spell_Shield.ShieldTag });
        // The look and the trigger take the same radius, so what is seen and what is touched stay
        // the same size.
        dome.With(CampLooks.Dome(DomeRadius), new SphereVolume { IsTrigger = true, Radius = DomeRadius });
        return dome.Add(new Spell_Shield { timePerDmg = DomeDrainPerSecond });
    }

    private static Node Rubble() => new Node("Rubble").With(new MeshRenderer { Mesh = Ruins.Rubble }).Hidden();

    /// <summary>
    /// The pieces are turned into nodes inside the template's function, so each wreck that is built
    /// gets nodes of its own.
    /// </summary>
    private static TqDestruct Breakable(IEnumerable<(Mesh Mesh, Vector3 Place)> pieces, Node rubble) => new()
    {
        BrokenTemplates = [new Template("Wreck", () => CampLooks.Collapse().With([.. pieces.Select(Piece)]))],
        BreakingSounds = [BlastSounds.Crumble],
        ApplyExplosionForce = true,
        ExplosionForce = 9.5f,
        ExplosionRadius = 12,
        mfAutoDestructTimer = WreckSeconds,
        Remains = rubble,
    };

    // Each piece dwindles away just before the wreck is cleared.
    private static Node Piece((Mesh Mesh, Vector3 Place) piece) => new Node("Piece").At(piece.Place).With(
        new MeshRenderer { Mesh = piece.Mesh },
        new Debris { RestHeight = 0.25f },
        new ScaleTween { From = Vector3.One, Delay = WreckSeconds - 0.8f, Duration = 0.7f, Ease = Ease.In });
}
