/*
 * Lends health bars to actors and takes them back, so that a bar is made only when its pool has
 * none parked. An entry with a target is on loan, and one without is free. Damage calls look the
 * bar up by its actor, show it and pass on the actor's current points, so the points must be
 * lowered first. An actor can hold an ordinary bar and a middle-camp bar at once, and each is
 * parked by its own call.
 */
namespace Vornikade.Game.Units;

/// <summary>The battle's pools of health bars: one for fighters and buildings, one for towers, one for the middle camp.</summary>
public sealed class HealthBarMgr : MonoSingletonBase<HealthBarMgr>
{
    /// <summary>The UI object that the bars are made under.</summary>
    public Node? parent;

    private readonly List<HealthBarInfo> list_HealthBar = [];
    private readonly List<HealthBarInfo> list_HealthBar_Camp = [];
    private readonly List<HealthBarInfo> list_HealthBar_MiddleCamp = [];

    /// <summary>
    /// The bar takes the actor's hit points at this moment as full, so they must be set before the
    /// call. Lent at 200, it shows a quarter once they fall to 50.
    /// </summary>
    public void GetHealthBar(NpcBase target)
    {
        if (target.GetActorData is { Type: not "Spell" })
        {
            Lend(list_HealthBar, "HealthBar", target);
        }
    }

    public void GetHealthBar_forCamp(Camp target) => Lend(list_HealthBar_Camp, "HealthBar_Camp", target);

    public void GetShieldBar(NpcBase target, Spell_Shield spellShild)
    {
        Lend(list_HealthBar_MiddleCamp, "HealthBar_MiddleCamp", target);
        spellShild.maxshieldgage = target.Shield;
    }

    /// <summary>The bar that an actor holds now.</summary>
    public HealthBar? BarOf(NpcBase target) =>
        (EntryOf(ListFor(target), target) ?? EntryOf(list_HealthBar_MiddleCamp, target))?.healthBar;

    public void GetDamagedHealthBar(NpcBase target) => Reveal(ListFor(target), target)?.GetDamaged(target.Hp);

    public void GetDamagedMiddleCampHealthBar(NpcBase target) => Reveal(list_HealthBar_MiddleCamp, target)?.GetDamaged(target.Hp);

    public void GetDamagedShieldBar(NpcBase target) =>
        (Reveal(list_HealthBar_MiddleCamp, target) as HealthBar_Middle_Camp)?.GetDamagedShield(target.Shield);

    public void TurnOffHealthBar(NpcBase target) => Park(EntryOf(ListFor(target), target));

    public void TurnOffMiddleCampHealthBar(NpcBase target) => Park(EntryOf(list_HealthBar_MiddleCamp, target));

    /// <summary>The first parked bar.</summary>
    private static HealthBarInfo? FindHealtBar(List<HealthBarInfo> pool) => EntryOf(pool, null);

    /// <summary>
    /// Passing null as the target matches a parked entry, which is how a free bar is found.
    /// </summary>
    private static HealthBarInfo? EntryOf(List<HealthBarInfo> pool, NpcBase? target) =>
        pool.Find(target, static (entry, actor) => entry.target == actor);

    private static HealthBar? Reveal(List<HealthBarInfo> pool, NpcBase target)
    {
        HealthBar? bar = EntryOf(pool, target)?.healthBar;
        bar?.Node.SetActive(true);
        return bar;
    }

    /// <summary>
    /// Does nothing for null, so parking an actor that holds no bar is harmless.
    /// </summary>
    private static void Park(HealthBarInfo? entry)
    {
        entry?.target = null;
        entry?.healthBar.Node.SetActive(false);
    }

    private List<HealthBarInfo> ListFor(NpcBase target) => target.isCamp ? list_HealthBar_Camp : list_HealthBar;

    private void Lend(List<HealthBarInfo> pool, string template, NpcBase target)
    {
        // The actor's own bar comes first, so asking twice resets that bar instead of lending a
        // second. If the template can't be made, the actor simply goes without.
        if ((EntryOf(pool, target) ?? FindHealtBar(pool) ?? Make(pool, template)) is { } entry)
        {
            entry.target = target;
            // This must come before Setup, which may hide the bar again until the first hit, as it
            // does for the player's units.
            entry.healthBar.Node.SetActive(true);
            entry.healthBar.Setup(target, target.getLev);
        }
    }

    private HealthBarInfo? Make(List<HealthBarInfo> pool, string template)
    {
        if (PrefabMgr.Instance.GetPreFab(template)?.Instantiate(parent) is not { } made)
        {
            return null;
        }

        // The towers' bars draw over the fighters'.
        if (pool == list_HealthBar)
        {
            made.SiblingIndex = 0;
        }

        pool.Add(new HealthBarInfo(made.Require<HealthBar>()));
        return pool[^1];
    }

    private sealed class HealthBarInfo(HealthBar bar)
    {
        /// <summary>None while the bar is parked.</summary>
        public NpcBase? target;

        public HealthBar healthBar { get; } = bar;
    }
}
