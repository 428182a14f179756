/*
 * Exercises scene-bound and kept managers, the template cache, the object pool and delayed showing
 * in a bare world. The constructor registers the scene "next" and the template "prepabs/spark"
 * before each test. Tests that load a scene or close a pooled object call Run before they check
 * the outcome.
 */
namespace Vornikade.Tests;

public class ManagerTests : BareWorld
{
    public ManagerTests()
    {
        Catalog.AddScene("next", () => [new Node("Lobymain")]);
        Catalog.AddTemplate("prepabs/spark", () => new Node("").With(new Spark()));
    }

    [Fact]
    public void ASceneLoadReplacesSceneManagersAndSparesKeptOnes()
    {
        // The hidden node already bears Keeper's name, and the tag checked at the end shows that
        // the manager settled on it instead of a new node.
        Scene.Spawn(new Node("tqgo").With(new Node(nameof(Keeper)) { Tag = "prepared" }.Hidden()));
        (Local local, Keeper keeper) = (Local.Instance, Keeper.Instance);
        Assert.Same(local, local.SeenAtCreation);

        Scene.Load("next");
        Run(1);

        // Existing has to be read before Instance, which makes a new manager when none is there.
        Assert.Null(Local.Existing);
        Assert.NotSame(local, Local.Instance);
        Assert.Same(keeper, Keeper.Instance);
        Assert.Equal("prepared", keeper.Node.Tag);
    }

    [Fact]
    public void AManagerThatTheSceneHoldsHiddenIsFoundRatherThanMade()
    {
        var hidden = new Local();
        Scene.Spawn(new Node("panel").With(hidden).Hidden());

        Assert.Same(hidden, Local.Instance);
    }

    [Fact]
    public void TwoManagersOfAKindAreReportedOnce()
    {
        Scene.Spawn(new Node("both").With(new Local(), new Local()));

        Assert.Same(Local.Instance, Local.Instance);
        Assert.Equal(["There is more than one Localin the scene"], Logged);
    }

    [Fact]
    public void TemplatesAreFoundInFolderOrderAndTheirCacheGoesWithTheScene()
    {
        Catalog.AddTemplate("prepabs/actors/spark", () => new Node(""));
        Scene.Spawn(new Node("Gamemain"));
        PrefabMgr cache = PrefabMgr.Instance;
        // Two templates end in "spark"; the bare name must give the one under actors, although the
        // constructor registered the other first.
        Assert.Same(Catalog.Load<Template>("prepabs/actors/spark"), cache.GetPreFab("spark"));
        Assert.Null(cache.GetSprite("spark"));

        Scene.Load("next");
        Run(1);
        Assert.False(cache.IsAlive());
    }

    [Fact]
    public void ThePoolReusesOnlyWhatHasClosedAndSurvivesWhatWasDestroyed()
    {
        var pool = new PoolObjectGroup<Spark>(Scene.Spawn(new Node("pool")));
        (Spark first, Spark second) = (pool.Get("prepabs/spark")!, pool.Get("prepabs/spark")!);
        Assert.NotSame(first, second);

        // One object is destroyed while open and the other closed, so the next Get must pass over
        // the first and hand back the second, opened again and moved from (1, 2) to zero.
        first.Node.Destroy();
        second.Node.At(1, 2);
        second.Close();
        Run(1);
        pool.UpdateLogic();

        Assert.Same(second, pool.Get("prepabs/spark"));
        Assert.Equal((true, Vector3.Zero), (second.isOpen, second.Node.LocalPosition));
        Assert.Null(pool.Get("prepabs/nothing"));
        Assert.Equal(["ResUtil::Load() [load failed] :prepabs/nothing"], Logged);
    }

    [Fact]
    public void NestedDelaysAppearOneAfterTheOther()
    {
        Node child = new Node("child").With(new Delay());
        Node parent = Scene.Spawn(new Node("parent").With(new Delay()).With(child));
        Assert.False(parent.IsActive);

        // The child's wait starts only once its parent shows: after 45 it is still hidden, and
        // after 45 + 40 = 85 it is active.
        Run(45);
        Assert.Equal((true, false), (parent.IsActive, child.IsActive));
        Run(40);
        Assert.True(child.IsActive);
    }

    [Fact]
    public void DelaysOnOneObjectWaitForEachOtherSoItsTreeShowsAtOnce()
    {
        Node child = new Node("child").With(new Delay());
        Node parent = Scene.Spawn(new Node("parent").With(new Delay()).With(new Delay()).With(child));
        // With two Delays on the parent nothing is hidden, not even the child that has its own.
        Assert.Equal((true, true), (parent.IsActive, child.IsActive));

        Run(100);
        Assert.Equal((true, true), (parent.IsActive, child.IsActive));
    }

    private sealed class Local : MonoSingletonBase<Local>
    {
        public Local? SeenAtCreation { get; private set; }

        /// <summary>
        /// Reading Instance during creation must give this same object, not start a second
        /// creation.
        /// </summary>
        protected override void OnCreate() => SeenAtCreation = Instance;
    }

    private sealed class Keeper : MonoSingletonBaseDontDestroy<Keeper>;

    private sealed class Spark : MonoBase;
}
