/*
 * Holds the recipes as shared values that only describe particles; ChestContent.Emitter wraps one
 * in an emitter that waits to be played. The stage's recipes use a texture or a mesh, while those
 * over the interface name a catalog sprite. CoinSpill and LandingStars are copies with a few
 * values changed, so they must stay below the recipes they copy, because static fields are set in
 * the order they are written.
 */
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>The particles of the chests: coins and glints on the stage, stars and confetti over the interface.</summary>
internal static class ChestSparks
{
    /// <summary>
    /// The only looping recipe here: at 9 a second and a life of about one second, some nine glints
    /// are alive at a time. They grow from nothing and shrink back, so none pops in or out.
    /// </summary>
    public static readonly ParticleRecipe Glints = new()
    {
        Texture = Texture.Twinkle,
        Light = 0.4f,
        Colors = [Color.White, Kit.Gold],
        Loop = true,
        Duration = 1,
        Rate = 9,
        Shape = EmitterShape.Dome,
        Radius = 1.6f,
        Rise = new(0.2f, 0.7f),
        Life = new(0.7f, 1.3f),
        Size = new(0.15f, 0.4f),
        SizeOverLife = [0, 1, 0],
        FollowsEmitter = true,
    };

    /// <summary>
    /// A ring that starts fast and is soon held back by the strong drag, so the dust spreads along
    /// the floor and stops.
    /// </summary>
    public static readonly ParticleRecipe Dust = new()
    {
        Texture = Texture.Disc,
        Colors = [Color.Hex(0xF4EBD7, 0.8f)],
        Burst = 18,
        Shape = EmitterShape.Ring,
        Radius = 1.1f,
        Speed = new(2.5f, 4),
        Rise = new(0.2f, 1),
        Drag = 5,
        Life = new(0.35f, 0.55f),
        Size = new(0.25f, 0.5f),
        SizeOverLife = [0.6f, 1, 0.3f],
    };

    /// <summary>
    /// Rise against gravity sets the height: 10 x 10 / (2 x 15) is about 3.3 at most, and 4 gives
    /// about 0.5. The fastest coin is back at its starting height after 1.33, within the longest
    /// life of 1.6.
    /// </summary>
    public static readonly ParticleRecipe CoinFountain = new()
    {
        Mesh = (Cylinder(0.5f, 0.14f, Palette.Gold) + Cylinder(0.32f, 0.2f, Kit.Gold).At(0, -0.03f))
            .Glowing(0.3f).ToMesh(detail: 2),
        Burst = 44,
        Shape = EmitterShape.Disc,
        Radius = 0.5f,
        Speed = new(1, 4.2f),
        Rise = new(4, 10),
        Gravity = 15,
        Angle = new(0, 360),
        Spin = new(-600, 600),
        Life = new(1.2f, 1.6f),
        Size = new(0.22f, 0.32f),
        SizeOverLife = [1, 1, 1, 1, 0],
        AlphaOverLife = [1],
    };

    /// <summary>
    /// Keeps the fountain's coins and gravity, but at most 5.5 of rise lifts them only about 1. A
    /// change to the fountain's mesh, gravity or spin shows here too.
    /// </summary>
    public static readonly ParticleRecipe CoinSpill =
        CoinFountain with { Burst = 7, Speed = new(1, 2.6f), Rise = new(3, 5.5f), Life = new(0.7f, 0.9f) };

    /// <summary>
    /// The name is a catalog key, so it has to match SpriteLibrary.Folder and the bare name of an
    /// SVG.
    /// </summary>
    public static readonly ParticleRecipe Stars = new()
    {
        Sprite = "UI/sparkle",
        Burst = 22,
        Shape = EmitterShape.Wheel,
        Radius = 1.3f,
        Speed = new(2.5f, 7),
        Drag = 3.5f,
        Spin = new(-120, 120),
        Life = new(0.6f, 1.1f),
        Size = new(0.35f, 0.8f),
        SizeOverLife = [0.5f, 1, 0],
    };

    public static readonly ParticleRecipe LandingStars =
        Stars with { Burst = 12, Radius = 0.4f, Speed = new(1.5f, 3.5f), Life = 0.4f };

    /// <summary>
    /// Cut from the white sprite so that the listed colours come out as they are. It fades by alpha
    /// at the end and keeps its size.
    /// </summary>
    public static readonly ParticleRecipe Confetti = new()
    {
        Sprite = "UI/white",
        Colors = [Kit.Gold, Palette.Red, Palette.Mana, Palette.Green, Palette.Pink, Color.White],
        Aspect = 0.55f,
        Burst = 90,
        Shape = EmitterShape.Wheel,
        Radius = 1,
        Speed = new(2, 10),
        Rise = 3,
        Gravity = 5,
        Drag = 2.2f,
        Angle = new(0, 360),
        Spin = new(-500, 500),
        Life = new(1.6f, 2.8f),
        Size = new(0.12f, 0.22f),
        AlphaOverLife = [1, 1, 1, 0],
    };
}
