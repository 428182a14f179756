/*
 * Checks when an FsmClass acts on a request for a state, by having its states write their calls to
 * the Heard list, which is compared whole and in order. The constructor brings the machine into
 * Calm and empties the list, so a test sees only what its own requests cause. Hooks on the states
 * let a test make requests from within Enter and End.
 */
namespace Vornikade.Tests;

public class StateMachineTests : BareWorld
{
    private readonly FsmClass<Mood> machine = new();
    private readonly Dictionary<Mood, Noting> states = [];

    public StateMachineTests()
    {
        foreach (Mood mood in (Mood[])[Mood.Calm, Mood.Cross, Mood.Glad])
        {
            machine.AddFsm(states[mood] = new Noting(mood, Heard));
        }

        machine.SetState(Mood.Calm);
        machine.Update();
        Heard.Clear();
    }

    private enum Mood { Calm, Cross, Glad, Unknown }

    [Fact]
    public void OnlyTheLastRequestIsEnteredAndOnlyByThePerFrameStep()
    {
        machine.SetState(Mood.Cross);
        machine.SetState(Mood.Glad);
        // No state was added for Unknown, so this request leaves the one for Glad standing.
        machine.SetState(Mood.Unknown);
        machine.FixedUpdate();
        machine.Update();

        Assert.Equal(["Calm physics", "Calm end", "Glad enter", "Glad frame"], Heard);
    }

    [Fact]
    public void EndRedirectsASwitchWhileARequestFromEnterWaitsAStep()
    {
        states[Mood.Calm].Ending = () => machine.SetState(Mood.Glad);
        states[Mood.Glad].Entering = () => machine.SetState(Mood.Cross);
        // Asking for the current state still ends it. The target is read after End, so Glad
        // replaces Calm, while the request for Cross from Glad's Enter waits for the next Update.
        machine.SetState(Mood.Calm);
        machine.Update();
        Assert.Equal(["Calm end", "Glad enter", "Glad frame"], Heard);

        machine.Update();
        Assert.Equal(Mood.Cross, machine.getcurStateType);
    }

    [Fact]
    public void ASecondStateOfTheSameKeyIsRefused()
    {
        // This state notes into a list of its own, so had it replaced the first Calm, Heard would
        // lack "Calm enter".
        machine.AddFsm(new Noting(Mood.Calm, []));
        machine.SetState(Mood.Calm);
        machine.Update();

        Assert.Equal(["FsmClass::AddFsm  exist state key Calm"], Logged);
        Assert.Equal(["Calm end", "Calm enter", "Calm frame"], Heard);
    }

    private sealed class Noting(Mood mood, List<string> heard) : FsmState<Mood>(mood)
    {
        public Action? Entering { get; set; }
        public Action? Ending { get; set; }

        public override void Enter() => Note("enter", Entering);

        public override void Update() => Note("frame");

        public override void FixedUpdate() => Note("physics");

        public override void End() => Note("end", Ending);

        private void Note(string what, Action? then = null)
        {
            heard.Add($"{getsateType} {what}");
            then?.Invoke();
        }
    }
}
