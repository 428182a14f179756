/*
 * Builds a chest on its dais and the four clips that move it, all timed in seconds from their own
 * start. Waiting loops by default, and ChestController's states bring in Opening, Dealing or
 * Closing. The clips steer nodes by name and report back through StartCardAnimation and
 * StopAnimation. They also share the LidOpen angle, so that one can follow another without the lid
 * jumping.
 */
using static Vornikade.Content.Shapes;

namespace Vornikade.Content;

/// <summary>A chest on its dais: drops in, rattles, bursts open, and hops for every card that it deals.</summary>
internal static class StagedChest
{
    /// <summary>
    /// Names that tie the clips to the nodes made in Build; the last three are emitters, started by
    /// Emitting.
    /// </summary>
    private const string Dais = "Dais";
    private const string Body = "Body";
    private const string Dust = "Dust";
    private const string Fountain = "Fountain";
    private const string Spill = "Spill";
    private const float Lands = 0.28f;
    private const float Rattles = 0.55f;
    /// <summary>
    /// Opening mixes keys reckoned from this with fixed ones. Bursts - 0.04 must stay after the
    /// lid's key at 0.96, and Bursts + 0.1 before the body's at 1.5, or the keys fall out of order.
    /// </summary>
    private const float Bursts = 1.15f;
    /// <summary>
    /// The angle at which Opening and Dealing leave the lid, and from which Waiting and Closing
    /// start.
    /// </summary>
    private const float LidOpen = -64;

    // Until it bursts, the chest stands large in the middle of the screen; then it makes room for the cards.
    private const float Raised = 1.8f;
    private const float Enlarged = 1.4f;

    /// <summary>
    /// Three discs, each narrower and higher than the one below, so that a rim of each shows. The
    /// mesh is made once and shared by every chest.
    /// </summary>
    private static readonly Mesh DaisMesh = (Cylinder(1.75f, 0.14f, Color.Hex(0x3A2C78)).At(0, -0.34f)
        + Cylinder(1.62f, 0.1f, Palette.Gold).At(0, -0.2f)
        + Cylinder(1.52f, 0.1f, Color.Hex(0xB8324A)).At(0, -0.1f)).ToMesh(detail: 4);

    /// <summary>
    /// The rattle comes from the Select: the roll changes sides and grows, 0, 1.4, -2.8, 4.2, -5.6,
    /// 7, -8.4, and i % 7 brings the eighth key back to 0 at 0.97, so the chest stands upright
    /// before it bursts. StartCardAnimation is raised at the burst, while the body and lid are
    /// still settling.
    /// </summary>
    private static readonly Clip Opening = new Clip("opening", 1.6f)
        .Move(Dais, (Bursts + 0.05f, 0, Raised, 0), (1.55f, 0, 0, 0))
        .Scale(Dais, (Bursts + 0.05f, Enlarged), (1.55f, 1))
        .Move(Body, (0, 0, 4.5f, 0), (Lands, 0, 0, 0, Ease.In), (Bursts - 0.05f, 0, 0, 0),
            (Bursts + 0.1f, 0, 0.45f, 0, Ease.Out), (1.5f, 0, 0, 0, Ease.In))
        .Scale(Body,
            (Lands - 0.02f, 0.9f, 1.15f, 0.9f), (Lands + 0.06f, 1.22f, 0.7f, 1.22f), (Rattles, 1, 1, 1, Ease.OutBack),
            (0.92f, 1.06f), (Bursts - 0.06f, 1.2f, 0.72f, 1.2f), (Bursts + 0.04f, 0.88f, 1.25f, 0.88f), (1.6f, 1))
        .Turn(Body, [.. Enumerable.Range(0, 8)
            .Select(i => new Keyframe(Rattles + i * 0.06f, new(0, 0, i % 7 * (i % 2 * 2 - 1) * 1.4f)))])
        .Turn(Joint.Lid,
            (0.7f, 0), (0.76f, -7, 0, 0), (0.82f, 0), (0.88f, -12, 0, 0), (0.96f, 0),
            (Bursts - 0.04f, 0), (Bursts + 0.06f, -100, 0, 0, Ease.Out), (1.6f, LidOpen, 0, 0, Ease.OutBack))
        .Sounding(Lands, "EffSound_ChestLand")
        .Emitting(Lands, Dust)
        .Sounding(Rattles, "EffSound_ChestRattle")
        .Sounding(Bursts, "EffSound_ChestBurst")
        .Emitting(Bursts, Fountain)
        .Raise<ChestController>(Bursts, chest => chest.StartCardAnimation())
        .Raise<ChestController>(1.6f, chest => chest.StopAnimation());

    /// <summary>
    /// The lid starts at -40, partly shut, and is thrown to -92 before it settles at LidOpen, which
    /// gives each card its kick. StopAnimation comes on the last key, once the pose is back at
    /// rest.
    /// </summary>
    private static readonly Clip Dealing = new Clip("dealing", 0.45f)
        .Move(Body, (0.04f, 0), (0.17f, 0, 0.22f, 0, Ease.Out), (0.32f, 0, 0, 0, Ease.In))
        .Scale(Body, (0, 1.14f, 0.8f, 1.14f), (0.14f, 0.92f, 1.14f, 0.92f), (0.34f, 1.05f, 0.94f, 1.05f), (0.45f, 1))
        .Turn(Joint.Lid, (0, -40, 0, 0), (0.14f, -92, 0, 0, Ease.Out), (0.45f, LidOpen, 0, 0))
        .Emitting(0.05f, Spill)
        .Raise<ChestController>(0.45f, chest => chest.StopAnimation());

    /// <summary>
    /// The first and last keys are equal, so the loop has no seam.
    /// </summary>
    private static readonly Clip Waiting = new Clip("waiting", 2, Loops: true)
        .Scale(Body, (0, 1), (1, 0.99f, 1.025f, 0.99f), (2, 1))
        .Turn(Joint.Lid, (0, LidOpen, 0, 0), (1, LidOpen - 6, 0, 0), (2, LidOpen, 0, 0));

    // Spent, it twirls and claps shut.
    private static readonly Clip Closing = new Clip("closing", 0.7f)
        .Move(Body, (0, 0), (0.22f, 0, 0.4f, 0, Ease.Out), (0.45f, 0, 0, 0, Ease.In))
        .Turn(Body, (0, 0), (0.45f, 0, 360, 0))
        .Scale(Body, (0.42f, 1), (0.5f, 1.12f, 0.84f, 1.12f), (0.7f, 1, Ease.OutBack))
        .Turn(Joint.Lid, (0, LidOpen, 0, 0), (0.45f, 0, 0, 0, Ease.In))
        .Sounding(0.45f, "EffSound_ChestLand");

    public static Node Build(eBoxKind kind)
    {
        var root = new Node("Chest");
        Node dais = root.AddChild(Dais).Scaled(0.82f).With(new MeshRenderer { Mesh = DaisMesh });
        // The model's yaw sits on a node inside Body, so the clips can turn Body from 0 without
        // undoing it.
        dais.AddChild(Body).AddChild(ChestModels.Of(kind).Build(Pose.Rest, closeUp: true).Turned(yaw: 196));
        // The emitters hang on the dais and not on Body, so they don't hop or squash with the
        // chest.
        dais.Emitter(Dust, ChestSparks.Dust).At(0, 0.15f);
        dais.Emitter(Fountain, ChestSparks.CoinFountain).At(0, 1);
        dais.Emitter(Spill, ChestSparks.CoinSpill).At(0, 1);
        // The short blend softens the change between clips.
        Animator animator = root.Add(new Animator(Waiting) { BlendTime = 0.05f }
            .While(ChestController.Finished, Closing)
            .While(ChestController.ReOpened, Dealing)
            .While(ChestController.Opened, Opening));
        ParticleEmitter glints = dais.Emitter("Glints", ChestSparks.Glints).At(0, 0.4f);
        return root.With(new ChestController { _animator = animator, _particleSystem = glints });
    }
}
