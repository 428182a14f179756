/*
 * Builds the rings, trails, particles and beams that the actor functions and UnitDesign attach to
 * units. Each call makes new nodes, while the texture and the particle recipes are static, so a
 * change to a recipe shows in every effect that uses it. Effects that should not show at once
 * start hidden or disabled.
 */
namespace Vornikade.Content;

/// <summary>The small effects that units carry with them.</summary>
internal static class UnitLooks
{
    /// <summary>
    /// Inside a radius of 0.8 the disc has an alpha of 0.35, and beyond it the rim is opaque. The
    /// factor 24 softens the outer edge: at 0.94 the alpha is 0.02 * 24 = 0.48, and from 0.96
    /// outwards it is 0.
    /// </summary>
    private static readonly Texture Hoop = Texture.FromFormula(
        96, point => Color.White.WithAlpha(Maths.Clamp01((0.96f - point.Length()) * 24) * (point.Length() > 0.8f ? 1 : 0.35f)));

    /// <summary>
    /// Embers, frost and wand magic share this recipe and differ in the colour given to the
    /// emitter.
    /// </summary>
    private static readonly ParticleRecipe Motes = new()
    {
        Texture = Texture.Twinkle,
        Light = 0.6f,
        Loop = true,
        Duration = 1,
        Rate = 7,
        Radius = 0.35f,
        Life = 0.55f,
        Size = (0.35f, 0.6f),
        Rise = 1.2f,
    };

    /// <summary>
    /// Used for both the gathering fireball and the burn at the beam's end.
    /// </summary>
    private static readonly ParticleRecipe Glow = new()
    {
        Light = 0.7f,
        Loop = true,
        Duration = 1,
        Rate = 24,
        Radius = 0.1f,
        Life = 0.2f,
        Size = (1.1f, 1.5f),
        FollowsEmitter = true,
        Colors = [Palette.Ember, Palette.Lamplight],
    };

    private static readonly ParticleRecipe Puffs = new()
    {
        Texture = Texture.Disc,
        Loop = true,
        Duration = 1,
        Rate = 8,
        Radius = 0.1f,
        Life = 0.8f,
        Size = (0.5f, 0.8f),
        Rise = 1.8f,
        SizeOverLife = [0.5f, 1.5f],
        AlphaOverLife = [0.8f, 0.5f, 0],
    };

    /// <summary>Marks where a unit will stand, until its deploy wait is over.</summary>
    public static Node DeployRing(float radius, Side side) => new Node("Shadow").At(0, 0.06f).Scaled(radius * 3.4f).With(
        new MeshRenderer
        {
            Mesh = Mesh.GroundQuad,
            Material = new Material("DeployRing", Shader.Transparent) { Texture = Hoop, Color = Palette.Of(side) },
        });

    /// <summary>
    /// Width and alpha both run out to zero, so the tail narrows as it fades.
    /// </summary>
    public static Node Streak(string name, float width, Color color) => new Node(name).Hidden().With(
        new TrailRenderer { StartWidth = width, EndWidth = 0, StartColor = color.WithAlpha(0.8f), EndColor = color.WithAlpha(0) });

    public static Node Embers() => Emitting("Embers", Motes, Palette.Ember).At(0, 1.6f);

    public static Node Frost() => Emitting("Frost", Motes, Palette.Ice).At(0, 1.2f);

    public static Node Steam() => Emitting("Steam", Puffs, Palette.White).Hidden();

    public static Node GatheringFire() => Emitting("Fireball", Glow, Palette.White).Hidden();

    /// <summary>
    /// Returns the component, not the node, because the effect manager's list holds ActionEffect
    /// items.
    /// </summary>
    public static ActionEffect Magic(Node wandTip, Color color) => wandTip.AddChild(Emitting("Magic", Motes, color)).Add<ActionEffect>();

    public static tqLineRenderFx SunBeam(Node tower)
    {
        Node beam = tower.AddChild("Beam");
        // The initializer runs before the outer Add, so the line renderer and the burn node are
        // already in place when the effect joins the beam. The line starts disabled, with both of
        // its points at zero.
        return beam.Add(new tqLineRenderFx
        {
            mLineTrail = beam.Add(new LineRenderer
            {
                Points = [Vector3.Zero, Vector3.Zero],
                StartWidth = 0.7f,
                EndWidth = 0.3f,
                StartColor = Palette.Lamplight,
                EndColor = Palette.Ember,
                Enabled = false,
            }),
            mGoEndEffect = beam.AddChild(Emitting("Burn", Glow, Palette.White).Hidden()),
            mfSpeed = 30,
        });
    }

    private static Node Emitting(string name, ParticleRecipe recipe, Color color) =>
        new Node(name).With(new ParticleEmitter { Recipe = recipe, Color = color });
}
