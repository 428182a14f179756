/*
 * Builds the small effects that are attached to units and towers, and leaves it to their owners to
 * place or trigger them. Several start hidden or switched off, so they show nothing until the
 * owning code turns them on. The trailing ones are made with a burst of 0 and get their particles
 * from the rate given to Trailing.
 */
using static Vornikade.Content.Palette;
using static Vornikade.Content.Sprays;

namespace Vornikade.Content;

/// <summary>The small effects that units carry with them.</summary>
internal static class UnitLooks
{
    /// <summary>
    /// One material per side, shared by all its rings, so recolouring one recolours them all.
    /// DeployRing indexes this by the side's number, which works only while the sides count up from
    /// 0 without gaps.
    /// </summary>
    private static readonly Material[] RingPaints =
    [
        .. Enum.GetValues<Side>()
            .Select(side => new Material("DeployRing", Shader.Transparent) { Texture = Decals.Wave, Color = Of(side) }),
    ];

    /// <summary>Marks where a unit will stand, until its deploy wait is over.</summary>
    public static Node DeployRing(float radius, Side side) => new Node("Shadow").At(0, 0.06f).Scaled(radius * 3.4f)
        .With(new MeshRenderer(RingPaints[(int)side]) { Mesh = Mesh.GroundQuad });

    public static Node Streak(string name, float width, Color color) => new Node(name).Hidden().With(Wake(width, color, 0.25f));

    public static Node Embers() =>
        Together(Tossed(Texture.Disc, 0, 0.28f, 0, Lamplight, Ember).Trailing(8, 0.6f) with { Rise = (1.5f, 3), Light = 0.2f })
            .At(0, 1.6f);

    public static Node Frost() =>
        Together(Tossed(Stamps.Snowflake, 0, 0.55f, 0, White, Ice).Trailing(5, 0.8f) with { Radius = 0.6f }).At(0, 1.2f);

    public static Node Steam() =>
        Together(Puffs(0, 0.85f, 0, White, Steel).Trailing(5, 0.9f) with { Rise = (4, 5), Drag = 2 }).Hidden();

    public static Node GatheringFire() => Together(Halo(1.8f, Orange), Halo(0.9f, White)).Hidden();

    /// <summary>Sparks that gather at a caster's wand.</summary>
    public static ActionEffect Magic(Node wandTip, Color color) => wandTip.AddChild(Together(
        Halo(1.6f, color),
        Tossed(Texture.Twinkle, 0, 0.8f, 0, White, color).Streaming(18) with
        {
            Shape = EmitterShape.Ring,
            Radius = 1.2f,
            Speed = -4,
            Rise = 0,
            Gravity = 0,
            Life = 0.3f,
        })).Add<ActionEffect>();

    public static tqLineRenderFx SunBeam(Node tower)
    {
        Node beam = tower.AddChild(Beams.Sun());
        LineRenderer ray = beam.Require<LineRenderer>();
        // The ray is off and the flare hidden until the tower fires. Both are handed to the
        // component below, which needs them to show the beam.
        ray.Enabled = false;
        return beam.Add(
            new tqLineRenderFx { mLineTrail = ray, mGoEndEffect = beam.AddChild(Beams.Flare().Hidden()), mfSpeed = 30 });
    }
}
