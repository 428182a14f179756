/*
 * Checks the life of nodes and components: creation, start, hiding, destruction, reparenting,
 * scene changes, and the delayed calls and routines tied to them. Nodes are built first and come
 * alive when Spawn or SetActive reaches them, which happens within the call, while start and
 * removal wait for a frame. Probes write these calls to Heard in order, and most checks compare
 * that list or the state before and after Run. Time is counted in default frames, forty to the
 * second.
 */
namespace Vornikade.Tests;

public class SceneTests : BareWorld
{
    [Fact]
    public void CreationRunsAtOnceStartLaterAndHiddenObjectsWait()
    {
        Node hidden = Probed("hidden").Hidden();
        Scene.Spawn(Probed("top").With(Probed("child"), hidden));
        // A parent is created and enabled before its child; the hidden node hears nothing yet.
        Assert.Equal(["top create", "top enable", "child create", "child enable"], Heard);

        Heard.Clear();
        Run(2);
        hidden.SetActive(true);
        // The second frame shows that start comes once. Hidden's start is missing because no frame
        // has run since it was shown.
        Assert.Equal(["top start", "child start", "hidden create", "hidden enable"], Heard);
    }

    [Fact]
    public void ADestroyedObjectIsGoneFromTheEndOfTheFrame()
    {
        Node child = Probed("child");
        Probe probe = child.Require<Probe>();
        Node top = Scene.Spawn(new Node("top").With(child));
        top.Destroy();
        // Destroy only marks the node; it stays alive until the frame ends.
        Assert.True(probe.IsAlive());

        Run(1);
        Assert.False(probe.IsAlive() || child.IsAlive());
        Assert.Equal(["child disable", "child destroy"], Heard[^2..]);
        // Plain data of a destroyed node can still be read.
        Assert.Equal("child", child.Name);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void SearchesSeeActiveObjectsEvenInsideTheirCreationCall()
    {
        Probe? found = null;
        // The search runs inside the creation call of the very probe it should find, and must pass
        // over the hidden one that comes before it.
        var probe = new Probe(Heard) { Creating = () => found = Scene.Find<Probe>() };
        Node top = Scene.Spawn(new Node("top").With(Probed("hidden").Hidden(), new Node("shown").With(probe)));

        Assert.Same(probe, found);
        Assert.Null(Scene.Find("hidden"));
        Assert.NotNull(top.Child("hidden"));
    }

    [Fact]
    public void AChildThatMovesAwayWhileBeingCreatedDoesNotHideItsSibling()
    {
        var mover = new Node("mover");
        // Leaving the parent shortens its list of children while creation is walking through it. A
        // walk by plain index would then step over the sibling.
        mover.Add(new Probe(Heard) { Creating = () => mover.SetParent(null) });
        Scene.Spawn(new Node("top").With(mover, Probed("sibling")));

        Assert.Single(Heard, "sibling create");
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        Node parent = Scene.Spawn(new Node("parent").At(10, 0).Turned(yaw: 90).Scaled(2));
        Node field = Scene.Spawn(new Node("field").At(1, 2, 3));
        Node ui = Scene.Spawn(new Node("ui").At(0, 0, 1));
        field.SetParent(parent);
        ui.SetParent(parent, keepWorldPose: false);

        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), field.Position) < 1e-4f);
        Assert.Equal(Vector3.One, field.Scale);
        // The local place (0, 0, 1) is doubled by the scale, turned from Z to X by the yaw and
        // added to (10, 0, 0), giving (12, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), ui.Position) < 1e-4f);
    }

    [Fact]
    public void AHeldSceneComesInOnlyWhenLetAndKeptObjectsSurviveIt()
    {
        Catalog.AddScene("next", () => [new Node("new")]);
        Scene.Spawn(new Node("old"));
        Scene.Spawn(new Node("kept").With(new Node("kept child"))).KeepAcrossScenes();
        SceneLoad load = Scene.Load("next");
        // Holds the new scene back however many frames pass; the old one stays until this is
        // allowed.
        load.AllowActivation = false;
        Run(3);
        Assert.False(load.IsDone);

        load.AllowActivation = true;
        Run(1);
        Assert.True(load.IsDone);
        // "old" went with its scene, while the kept node stayed with its child and comes before
        // the new root.
        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
        Assert.NotNull(Scene.Find("kept child"));
    }

    [Fact]
    public void OneComponentsExceptionIsLoggedAndTheOthersRun()
    {
        int frames = 0;
        // The failing probe is spawned first, ahead of the one that must still get its frame.
        Scene.Spawn(Probed("bad")).Require<Probe>().EachFrame = () => throw new InvalidOperationException("oops");
        Scene.Spawn(Probed("good")).Require<Probe>().EachFrame = () => frames++;
        Run(1);

        Assert.Equal(1, frames);
        Assert.Contains("oops", Assert.Single(Logged));
    }

    [Fact]
    public void DelayedCallsStackFireWhileHiddenAndDieWithTheirObject()
    {
        int once = 0, repeated = 0;
        void Once() => once++;
        // Adding 100 makes a call that was not cancelled stand out from the two real ones.
        void Cancelled() => once += 100;
        Probe probe = Scene.Spawn(Probed("timer")).Require<Probe>();
        probe.After(1, Once);
        probe.After(1, Once);
        probe.After(1, Cancelled);
        // Each mention of the local function makes a new delegate, so the match is by equality and
        // not by reference.
        probe.CancelCalls(Cancelled);
        probe.Repeat(0.5f, 0.25f, () => repeated++);
        probe.Node.SetActive(false);

        // 39 frames are 0.975 seconds, just short of the one-second calls.
        Run(39);
        Assert.Equal(0, once);
        Run(1);
        // The same call asked for twice runs twice. The repeat fires at 0.5, 0.75 and 1 second,
        // though the node is hidden throughout.
        Assert.Equal((2, 3), (once, repeated));

        probe.Node.Destroy();
        Run(40);
        Assert.Equal(3, repeated);
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAndStopsForGoodWhenHidden()
    {
        int reached = 0;
        IEnumerable<Wait> Count()
        {
            while (true)
            {
                reached++;
                yield return Wait.Seconds(0.1f);
            }
        }

        Probe probe = Scene.Spawn(Probed("counter")).Require<Probe>();
        probe.StartRoutine(Count());
        // The routine has run up to its first yield before StartRoutine returns.
        Assert.Equal(1, reached);
        Run(4);
        Assert.Equal(2, reached);

        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        Run(20);
        // Showing the node again does not resume the routine; half a second more would otherwise
        // have added several rounds.
        Assert.Equal(2, reached);
    }

    [Fact]
    public void ALongStallIsCappedAndMathsGivesNoNaN()
    {
        Run(1, frameTime: 5);

        Assert.Equal(World.MaxFrameTime, GameTime.Delta);
        // Each of these would divide zero by zero if done plainly, and the NaN would spread into
        // positions.
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Quaternion.Identity, Maths.LookAlong(Vector3.Zero));
        Assert.Equal(0, Maths.InverseLerp(1, 1, 1));
        Assert.Equal(1, Maths.Yaw(90).Rotate(Vector3.UnitZ).X, 1e-5f);
        // The upper bound is left out: 3 never comes up, and a hundred throws are plenty to see
        // the other three.
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 100).Select(_ => Dice.Int(0, 3)).Distinct().Order());
    }

    [Fact]
    public void ASoundKnowsWhenItEndsWithoutBeingRendered()
    {
        // The sound's maker throws, so the end must be worked out from the given length alone.
        SoundSource source = Scene.Spawn(new Node("bell"))
            .Add(new SoundSource { Sound = new Sound(0.49f, () => throw new NotSupportedException()) });
        source.Play();
        // 19 frames are 0.475 seconds, still within 0.49; the twentieth makes it 0.5 and ends the
        // sound.
        Run(19);
        Assert.True(source.IsPlaying);
        Run(1);
        Assert.Empty(SoundSource.PlayingIn(World));
    }
}
