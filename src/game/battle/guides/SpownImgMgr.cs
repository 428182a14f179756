namespace Vornikade.Game.Battle;

/// <summary>The range circle of a selected spell, and the pool of circles that stay behind where spells were cast.</summary>
public sealed class SpownImgMgr : MonoSingletonBase<SpownImgMgr>
{
    private const float DefaultRadius = 2;
    private const float ParkDelay = 1;
    private static readonly Vector3 AboveTheGround = new(0, 0.15f, 0);
    private static readonly Vector3 OutOfSight = new(-20, 0, 0);

    /// <summary>The range circle, one unit across at its starting scale.</summary>
    public required Node mgoPlan;

    /// <summary>The circle within which a lobbed shot can't strike.</summary>
    public required Node mgoPlan_inside;
    public Material[] mmaterials = [];

    private readonly EnemyHighlight highlight = new();
    private readonly List<tqSpellGuide> mSpellGuidList = [];
    private Vector3 mvecScaile;
    private float mRadius;
    private bool hasDeadZone;
    private bool misSerchingEnemy;

    public static void CallBackDelegate(Action? callback) => callback?.Invoke();

    public static IEnumerable<Wait> RemoveSprite(CheckSprite sprite)
    {
        yield return Wait.Seconds(TQ_Const.c_fCardVisableTime);
        sprite.isActive = false;
    }

    /// <summary>Sizes the range circle for a pressed card and returns it; null when the card is no spell.</summary>
    public Node? IsSpell(NpcCard card)
    {
        if (card.actor.Type != "Spell")
        {
            return null;
        }

        // The last spell's circle may still be waiting to be put away.
        CancelCalls(disable_plan);
        disable_plan();

        SpownTypeData? spawnType = SpawnTypeOf(card);
        mRadius = RadiusOf(card);
        misSerchingEnemy = spawnType is not null;
        hasDeadZone = spawnType?.Namekey == "Mortar";
        mgoPlan.LocalScale = ScaleFor(mRadius);
        mgoPlan_inside.LocalScale = ScaleFor(spawnType?.Cantattackdist ?? 0);
        if (spawnType?.Spowntype is "Building" or "Spell" or "MoveSpell" && mmaterials is [var look, ..])
        {
            mgoPlan.GetInChildren<Renderer>()?.Material = look;
        }

        SetActiveGuidObj(true);
        return mgoPlan;
    }

    public void SetPosGuidObj(Vector3 position)
    {
        mgoPlan.Position = mgoPlan_inside.Position = position + AboveTheGround;
        SetActiveGuidObj(true);
    }

    public void SetActiveGuidObj(bool show)
    {
        mgoPlan.SetActive(show);
        mgoPlan_inside.SetActive(show && hasDeadZone);
    }

    public void SerchingEnemy() => SearchingNpc(mgoPlan.Position, mRadius);

    public void SearchingNpc(Vector3 position, float radius) => highlight.Search(position, radius);

    public void AllOffFlash() => highlight.Clear();

    public void SpriteOffSudden()
    {
        SetActiveGuidObj(false);
        SpriteOff();
    }

    public void SpriteOff() => StopSearch(ParkDelay);

    /// <summary>A card waits for mana: if it is a spell, its target stays marked for that long.</summary>
    public void SpriteOffTimer(NpcCard card, float seconds, Vector3 target)
    {
        StopSearch(seconds);
        if (card.actor.Type == "Spell" && SpawnTypeOf(card) is not null)
        {
            SetSpellGuide(seconds + 1, card, target);
        }
    }

    public void disable_plan()
    {
        mgoPlan.LocalPosition = mgoPlan_inside.LocalPosition = OutOfSight;
        SetActiveGuidObj(false);
    }

    /// <summary>Marks a spell's target, if a guide is free. The range circle may serve another card by now.</summary>
    public void SetSpellGuide(float seconds, NpcCard card, Vector3 target)
    {
        float radius = RadiusOf(card);
        mSpellGuidList.Find(guide => !guide.Node.ActiveSelf)?.InitPos(seconds, target + AboveTheGround, ScaleFor(radius), radius);
    }

    public void InitSpellGuide()
    {
        while (mSpellGuidList.Count < TQ_Const.c_nspellGuideCnt && PrefabMgr.Instance.GetPreFab("SpellGuid_pf") is { } template)
        {
            mSpellGuidList.Add(template.Instantiate(Node).Require<tqSpellGuide>());
        }

        mSpellGuidList.ForEach(guide => guide.DisalbeGuide());
    }

    protected override void OnStart()
    {
        mvecScaile = mgoPlan.LocalScale;
        disable_plan();
        InitSpellGuide();
    }

    protected override void OnFrame()
    {
        if (misSerchingEnemy)
        {
            SerchingEnemy();
        }
    }

    private static SpownTypeData? SpawnTypeOf(NpcCard card) => SpellDataMgr.Instance.GetSpownTypeData(card.actor.Namekey);

    private static float RadiusOf(NpcCard card) => SpawnTypeOf(card) switch
    {
        null => DefaultRadius,
        { Namekey: "Mortar" } => card.actor.Attackrange,
        var spawnType => spawnType.Range,
    };

    private Vector3 ScaleFor(float radius) => mvecScaile * radius * 2;

    private void StopSearch(float parkAfter)
    {
        misSerchingEnemy = false;
        After(parkAfter, disable_plan);
    }
}
