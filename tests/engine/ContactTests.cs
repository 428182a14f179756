/*
 * Checks the physics of the engine: which volumes report touching, how bodies push each other
 * apart, and what rays and spheres find. Contacts are read from the lines that probes write to
 * Heard, so a pair gives one line for each side that carries a probe. Reports need frames to run,
 * while the queries are asked without any.
 */
namespace Vornikade.Tests;

public class ContactTests : BareWorld
{
    /// <summary>
    /// Leaves out the create, enable and start lines that the same probes write.
    /// </summary>
    private IEnumerable<string> Contacts => Heard.Where(line => line.Contains("entered") || line.Contains("bumped"));

    [Fact]
    public void AContactIsToldToBothOnceAndAnewWhenAVolumeIsSwitchedOn()
    {
        Scene.Spawn(Probed("camp").With(new BoxVolume { IsTrigger = true }));
        Volume walker = Scene.Spawn(Probed("walker").At(0, 0, 0.5f)).Add<BoxVolume>();
        Run(5);
        Assert.Equal(["camp entered walker", "walker entered camp"], Contacts);

        walker.Enabled = false;
        walker.Enabled = true;
        Run(5);
        // Switching the volume off and on makes the touch count as new: two more lines, one for
        // each side.
        Assert.Equal(4, Contacts.Count());
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(3f, 1)]
    [InlineData(10f, 0)]
    public void AFastShotHitsWhatItPassesButAJumpDoesNot(float step, int hits)
    {
        Scene.Spawn(Probed("target").With(new BoxVolume { Size = new Vector3(1, 1, 0.2f) }));
        // The target is 0.2 thick and the shot's radius is 0.1, so they touch only within 0.2 of
        // the middle. Even the shortest step goes from -0.45 to 0.45 and touches at neither end,
        // so a hit has to come from the path between.
        Node shot = Scene.Spawn(new Node("shot").At(0, 0, -step / 2).With(new SphereVolume { Radius = 0.1f, IsTrigger = true }));
        Run(1);
        shot.At(0, 0, step / 2);
        Run(2);

        Assert.Equal(hits, Contacts.Count());
    }

    [Fact]
    public void ATurnedBeamTouchesOnlyWhatItCrosses()
    {
        // Turned by 45 degrees, the beam runs from the origin towards (1, 0, 1) for 5 units; the
        // first box is 4.24 along it. The second lies within the beam's upright bounds but well
        // off its line.
        Scene.Spawn(Probed("beam").Turned(yaw: 45).With(new BoxVolume { Size = new Vector3(0.5f, 1, 10), IsTrigger = true }));
        Scene.Spawn(new Node("on the line").At(3, 0, 3).With(new BoxVolume()));
        Scene.Spawn(new Node("beside it").At(-3, 0, 3).With(new BoxVolume()));
        Run(1);

        Assert.Equal(["beam entered on the line"], Contacts);
    }

    [Fact]
    public void BodiesOnOneSpotPartByMassAndComeToRest()
    {
        // All the bodies start at the origin, so their positions give no direction in which to
        // part.
        Node Standing(float mass, bool kinematic = false) =>
            Scene.Spawn(new Node("body").With(new BoxVolume(), new Body { Mass = mass, IsKinematic = kinematic }));
        (Node light, Node heavy, Node fixedOne) = (Standing(5), Standing(600), Standing(5, kinematic: true));
        Run(80);
        Vector3 settled = light.Position;
        Run(10);

        Assert.InRange(settled.Length(), 0.9f, 1.1f);
        Assert.InRange(heavy.Position.Length(), 0, 0.05f);
        Assert.Equal(Vector3.Zero, fixedOne.Position);
        Assert.True(settled.IsAt(light.Position));
    }

    [Fact]
    public void QueriesSeeAMoveAtOnceAndBoundsOutliveTheSwitch()
    {
        Node ground = Scene.Spawn(new Node("ground") { Layer = "Ground" }.With(new BoxVolume { Size = new Vector3(10, 2, 10) }));
        Volume ball = Scene.Spawn(new Node("ball")).Add<SphereVolume>();
        ball.Node.At(0, 5);
        var down = new Ray(new Vector3(0, 10, 0), -Vector3.UnitY);

        // The single & runs both casts whatever the first returns, so that both hits are assigned.
        Assert.True(Physics.Raycast(down, out RayHit first) & Physics.Raycast(down, out RayHit onLayer, "Ground"));
        // The ball's top is at 5.5, 4.5 below the ray's start. On the "Ground" layer the ray
        // passes the ball and meets the ground's top at height 1.
        Assert.Equal((ball, 4.5f), (first.Volume, first.Distance));
        Assert.Equal((ground, Vector3.UnitY), (onLayer.Volume.Node, onLayer.Point));
        Assert.Equal([ball], Physics.OverlapSphere(new Vector3(1, 5, 0), 0.6f, []));

        ball.Enabled = false;
        Assert.Empty(Physics.OverlapSphere(new Vector3(1, 5, 0), 0.6f, []));
        // A volume that is switched off is no longer found, but still knows its bounds.
        Assert.Equal(5, ball.Bounds.Center.Y);
    }
}
