/*
 * Checks what moves by itself over time: clips played by an Animator and tweens on nodes. Fighter
 * spawns a probed node with the animator and an "arm" child, and clips write to Heard through the
 * events raised on that probe. Tests then set flags, triggers or speeds, run a known number of
 * frames and compare the lines heard and the arm's position. At forty default frames a second, the
 * 0.2-second swing takes eight frames.
 */
namespace Vornikade.Tests;

public class MotionTests : BareWorld
{
    private static readonly Clip Idle = new("idle", 1, Loops: true);

    /// <summary>
    /// The events are listed out of order on purpose of the checks: they must fire by time, as
    /// begin, blow and end.
    /// </summary>
    private static readonly Clip Swing = new Clip("swing", 0.2f)
        .Move("arm", (0, 0), (0.2f, 0, 1, 0))
        .Raise<Probe>(0.2f, probe => probe.Note("end"))
        .Raise<Probe>(0, probe => probe.Note("begin"))
        .Raise<Probe>(0.05f, probe => probe.Note("blow"));

    [Theory]
    [InlineData(0.007f)]
    [InlineData(0.025f)]
    [InlineData(0.1f)]
    public void EachEventFiresOnceWhateverTheFrameTime(float frameTime)
    {
        // At 0.1 a frame one step passes both begin and blow; at 0.007 the swing is spread over
        // about 29 frames.
        Animator animator = Fighter(new Animator(Idle).While("attack", Swing));
        animator.SetFlag("attack", true);
        Run(60, frameTime);

        Assert.Equal(["it begin", "it blow", "it end"], Heard);
        // The clip's movement is added to the arm's resting place at (2, 0, 0), and the finished
        // clip holds its last pose while the flag is set.
        Assert.Equal(new Vector3(2, 1, 0), animator.Node.Child("arm")!.LocalPosition);
    }

    [Fact]
    public void ALoopFiresEveryTimeRoundEvenWithinOneFrame()
    {
        Fighter(new Animator(new Clip("buzz", 0.03f, Loops: true).Raise<Probe>(0.01f, probe => probe.Note("buzz"))));
        Run(3, frameTime: 0.1f);

        // Three frames of 0.1 make 0.3 seconds, which is ten rounds of 0.03, so several events
        // fire within one frame.
        Assert.Equal(10, Heard.Count);
    }

    [Fact]
    public void ALoopToldToPlayOnceEndsAfterOneRound()
    {
        Animator animator = Fighter(new Animator().Knowing(
            new Clip("twinkle", 0.1f, Loops: true).Raise<Probe>(0.05f, probe => probe.Note("twinkle"))));
        Assert.True(animator.PlayOnce("twinkle"));

        animator.Play("twinkle");
        // Half a second would be five rounds of the loop, but one is heard for each Play.
        Run(10, frameTime: 0.05f);
        animator.Play("twinkle");
        Run(10, frameTime: 0.05f);

        Assert.Equal(["it twinkle", "it twinkle"], Heard);
        Assert.False(animator.PlayOnce("nothing"));
    }

    [Fact]
    public void ClearingAFlagLeavesItsClipSoThatItCanRestart()
    {
        Animator animator = Fighter(new Animator(Idle).While("attack", Swing));
        animator.SetFlag("attack", true);
        Run(3);
        animator.SetFlag("attack", false);
        // No frame has run since the flag was cleared, so the length is still that of the swing
        // and not Idle's 1.
        Assert.Equal(0.2f, animator.CurrentLength);
        // Off and on again between two frames still starts the swing from its beginning, as the
        // second "begin" shows.
        animator.SetFlag("attack", true);
        Run(3);
        animator.SetFlag("attack", false);
        Run(10);

        Assert.Equal(["it begin", "it blow", "it begin", "it blow"], Heard);
        // Cut short before its end, the swing leaves no trace: the arm is back at rest.
        Assert.Equal(new Vector3(2, 0, 0), animator.Node.Child("arm")!.LocalPosition);
    }

    [Fact]
    public void AClipHoldsAtSpeedZeroAndRunsBackwardsByItsParameter()
    {
        Animator animator = Fighter(new Animator().While("open", Swing, speedParameter: "direction"));
        animator.SetFlag("open", true);
        // The direction has not been set yet, and the clip runs forwards. Three frames are 0.075
        // seconds, past the blow at 0.05.
        Run(3);
        animator.Speed = 0;
        Run(20);
        animator.Speed = 1;
        animator.SetFloat("direction", -1);
        // Running back passes the blow and then the begin, and the clip stays at its start for the
        // remaining frames.
        Run(20);

        Assert.Equal(["it begin", "it blow", "it blow", "it begin"], Heard);
    }

    [Fact]
    public void ATriggeredClipGivesWayAtItsEnd()
    {
        Animator animator = Fighter(new Animator(Idle).On("hit", Swing));
        animator.Trigger("hit");
        // Eight frames play the swing out; the ninth leaves room for the return to Idle.
        Run(9);

        Assert.Equal("it end", Heard[^1]);
        Assert.Same(Idle, animator.CurrentClip);
    }

    [Fact]
    public void TweensShareANodeLandExactlyAndClearThemselvesAway()
    {
        Node node = Scene.Spawn(new Node("it"));
        var target = new Vector3(0.1f, 7.3f, -2.9f);
        long count = 0;
        int ended = 0;
        node.TweenPosition(target, 1).Eased(Ease.OutElastic).Then(() => ended++);
        // Numbers this close to the top of a long are 1024 apart as doubles, more than the whole
        // distance of 1000 counted here, so plain floating-point steps would miss the range
        // checked below.
        node.TweenCount(long.MaxValue - 1001, long.MaxValue - 1, 1, value => count = value);
        Run(20);
        Assert.InRange(count, long.MaxValue - 502, long.MaxValue - 500);
        Run(20);

        Assert.Equal((target, long.MaxValue - 1, 1), (node.Position, count, ended));
        // Tweens are components of the node and remove themselves once done.
        Assert.Empty(node.Components);
    }

    [Fact]
    public void ATweenPausesReversesAndStopsWithoutCompleting()
    {
        float value = -1;
        int ended = 0;
        Tween tween = Scene.Spawn(new Node("it")).Add(new ValueTween(now => value = now) { To = 40, Ended = () => ended++ });
        Run(10);
        tween.Enabled = false;
        Run(10);
        // Ten frames of forty give 10 of 40; the ten frames while disabled add nothing.
        Assert.Equal(10, value, 1e-3f);

        tween.PlayReverse();
        Run(15);
        // Going back from 10 takes ten of the fifteen frames. Reaching zero in reverse also counts
        // as an end.
        Assert.Equal((0, 1), (value, ended));

        tween.Restart();
        Run(5);
        tween.Stop();
        Run(60);
        // Stop does not call Ended, so the count stays at the one from the reverse run.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void APathPassesThroughItsPoints()
    {
        Node node = Scene.Spawn(new Node("it"));
        node.TweenPath([Vector3.Zero, new(1, 4, 0), new(2, 0, 0)], 1);
        Run(20);
        Assert.Equal(4, node.Position.Y, 1e-3f);
        Run(20);
        Assert.Equal(new Vector3(2, 0, 0), node.Position);
    }

    [Fact]
    public void AFrameInWhichNothingNewHappensAllocatesNothing()
    {
        Animator animator = Fighter(new Animator(new Clip("sway", 1, Loops: true).Turn("arm", (0, 0), (1, 30))));
        animator.Node.With(new BoxVolume(), new ScaleTween { To = Vector3.One, Loop = TweenLoop.PingPong });
        animator.Repeat(0, 0.1f, () => { });
        Scene.Spawn(new Node("other").With(new SphereVolume()));
        // Lets lists grow and first-time work happen before the measuring starts.
        Run(50);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // These 1.25 seconds take in a full round of the clip and several repeated calls, so
        // looping and firing must not allocate either.
        Run(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Animator Fighter(Animator animator)
    {
        Scene.Spawn(Probed("it").With(animator).With(new Node("arm").At(2, 0)));
        // A frame of no length gets creation and start over with without moving any clip; their
        // lines are then cleared so that tests see only clip events.
        Run(1, frameTime: 0);
        Heard.Clear();
        return animator;
    }
}
