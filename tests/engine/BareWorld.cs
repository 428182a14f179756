/*
 * Gives each engine test a world of its own, since xUnit makes a new instance of the class for
 * every test. A test spawns nodes, moves time on with Run, then reads Heard, which its probes
 * write to, or Logged, which collects the world's log lines.
 */
namespace Vornikade.Tests;

/// <summary>A base for tests of the engine alone: an empty world whose log is kept.</summary>
public abstract class BareWorld
{
    protected BareWorld()
    {
        // Property initializers run before this body, so Catalog and Logged already exist here.
        World = new World(Catalog, new Platform { DataFolder = "" }, seed: 1) { LogSink = (_, line) => Logged.Add(line) };
    }

    protected Catalog Catalog { get; } = new();
    protected World World { get; }
    protected List<string> Logged { get; } = [];

    /// <summary>What the <see cref="Probe"/>s of this test heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>
    /// Time is simulated, not waited for. The tests count on forty frames of the default length
    /// making one second.
    /// </summary>
    protected void Run(int frames, float frameTime = World.FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step(frameTime);
        }
    }

    protected Node Probed(string name) => new Node(name).With(new Probe(Heard));

    /// <summary>Writes down the calls that it gets.</summary>
    protected sealed class Probe(List<string> heard) : Component
    {
        /// <summary>
        /// Runs after "create" is noted, so whatever it causes is heard later than that line.
        /// </summary>
        public Action? Creating { get; init; }
        public Action? EachFrame { get; set; }

        public void Note(string what) => heard.Add($"{Node.Name} {what}");

        protected override void OnCreate()
        {
            Note("create");
            Creating?.Invoke();
        }

        protected override void OnStart() => Note("start");

        protected override void OnEnable() => Note("enable");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnFrame() => EachFrame?.Invoke();

        protected override void OnTriggerContact(Volume other) => Note($"entered {other.Node.Name}");

        protected override void OnSolidContact(Volume other) => Note($"bumped {other.Node.Name}");
    }
}
