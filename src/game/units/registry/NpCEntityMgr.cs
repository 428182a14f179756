namespace Vornikade.Game.Units;

/// <summary>
/// The registry of a battle's actors: it makes, names, files and removes them. A true side flag is the player's.
/// </summary>
public sealed partial class NpCEntityMgr : MonoSingletonBase<NpCEntityMgr>
{
    private const string SpellType = "Spell";

    private readonly Roster mMyTeam = new();
    private readonly Roster mEnemyTeam = new();
    private readonly List<NpcBase> mDelList = [];
    private readonly List<NpcBase> mDePreLoadlList = [];

    /// <summary>Everything registered on a side, in order of arrival, hidden previews and the fallen included.</summary>
    public ListView<NpcBase> Actors(bool isMyTeam) => Side(isMyTeam).Actors;

    /// <summary>Makes a card's actor, which waits to be issued; none for a spell or a missing template.</summary>
    public NpcBase? CreateNpcEntity(NpcCard npcCard_, bool IsMyTeam, Vector3 vPo, float YDegree, bool isactive) =>
        Create(npcCard_, npcCard_.actor.Prefab, IsMyTeam, vPo, YDegree, isactive);

    /// <summary>Makes an actor that is in play at once, without being issued.</summary>
    public NpcBase? CreateSummonNpc(
        string strCardName, int nLev, string template, bool IsMyTeam, Vector3 vPo, float YDegree, bool isactive)
    {
        NpcBase? actor = Create(new NpcCard().InitCard(strCardName, nLev, IsMyTeam), template, IsMyTeam, vPo, YDegree, isactive);
        actor?.GetBoxCollider?.Enabled = true;
        return actor;
    }

    /// <summary>Puts the prepared actor of that object name on the tile under a point.</summary>
    public void Issue_Npc(string strCardName, bool IsMyTeam, Vector3 vPo, float YDegree)
    {
        Vector3 onTile = tqTileMgr.Instance.GetTileByPos(vPo).WorldPosition with { Y = vPo.Y };
        GetNpc(strCardName, IsMyTeam)?.IssueNPC(onTile, YDegree, issummon: false);
    }

    /// <summary>Registers a squad member, whose object is still named by its card key.</summary>
    public void AddNpc(bool eType_, NpcBase npc, int nLve)
    {
        string key = npc.Name;
        if (GameDataMgr.Instance.GetActorsData(key) is { } row)
        {
            Register(npc, key, eType_);
            npc.ReInitNpc(eType_, npc.GetPos, 0, new NpcCard().InitCard(row, nLve, npc.isMyTeam));
        }
    }

    public void AddCamp(eTeamType eType_, NpcBase npc) => Register(npc, $"Camp{eType_}", eType_ == eTeamType.eRedTeam);

    /// <summary>Queues an actor for the next removal pass; until then it is still found by name.</summary>
    public void DeleteNpc(string strNameKey, bool ismyteam)
    {
        if (GetNpc(strNameKey, ismyteam) is { } actor)
        {
            mDelList.Add(actor);
        }
    }

    public void AddPreload(string strNameKey, bool ismyteam)
    {
        if (GetNpc(strNameKey, ismyteam) is { } actor)
        {
            mDePreLoadlList.Add(actor);
        }
    }

    public void DeletePreload()
    {
        mDePreLoadlList.ForEach(PreLoadHealthBar);
        mDelList.AddRange(mDePreLoadlList);
        mDePreLoadlList.Clear();
    }

    /// <summary>Unregisters the fallen middle camp, which stays on the field to be claimed again.</summary>
    public void Remove_MiddleCamp(string strNameKey, bool ismyteam) => Side(ismyteam).Remove(strNameKey);

    /// <summary>Stops the winners and removes the losers.</summary>
    public void GameEnd(bool isTeam_Victory)
    {
        foreach (NpcBase winner in Actors(isTeam_Victory).Where(actor => actor.isEnabe))
        {
            winner.SetState(eNPC_State.eState_GameEnd);
        }

        mDelList.AddRange(Actors(!isTeam_Victory).Where(actor => actor.isEnabe));
    }

    public void PauseAni(bool isPause)
    {
        foreach (NpcBase actor in Actors(true).Concat(Actors(false)))
        {
            actor.PauseAni(isPause || actor.IsFrozen);
        }
    }

    protected override void OnCreate() => SceneRoot.Adopt(Node);

    protected override void OnFrame()
    {
        RemoveQueued();
        DrawGizmos();
    }

    private static void PreLoadHealthBar(NpcBase warmUp) => warmUp.ParkHealthBar();

    private Roster Side(bool isMyTeam) => isMyTeam ? mMyTeam : mEnemyTeam;

    private NpcBase? Create(NpcCard card, string template, bool isMyTeam, Vector3 position, float yaw, bool active)
    {
        string key = card.actor.Namekey;
        if (card.actor.Type == SpellType
            || PrefabMgr.Instance.GetPreFab(isMyTeam ? template : template + "_b")?.Instantiate(Node) is not { } made)
        {
            return null;
        }

        if (made.Get<NpcBase>() is not { } actor)
        {
            Log.Error($"tqlog - can't find NpcBase - {key}");
            made.Destroy();
            return null;
        }

        Register(actor, key, isMyTeam);
        actor.InitNpc(isMyTeam, position, yaw, card, active);
        return actor;
    }

    private void Register(NpcBase actor, string namePrefix, bool isMyTeam)
    {
        actor.Node.SetParent(Node);
        actor.Node.Name = $"{namePrefix}{actor.Node.Id}";
        Side(isMyTeam).Add(actor);
    }

    private void RemoveQueued()
    {
        foreach (NpcBase actor in mDelList)
        {
            if (actor.IsAlive() && Side(actor.isMyTeam).Remove(actor.Name))
            {
                actor.ParkHealthBar();
                actor.Node.Destroy();
            }
        }

        mDelList.Clear();
    }

    // The ranges are part of the developer's view of the grid.
    private void DrawGizmos()
    {
        GameOptions options = GameOptions.Instance;
        if (!options.isviewTileMap)
        {
            return;
        }

        foreach (NpcBase actor in Actors(true).Concat(Actors(false)).Where(actor => actor.isEnabe))
        {
            actor.DrawGizmos(options.misDetactRange, options.misViewAttackRange);
        }

        if (IsShieldUp)
        {
            Gizmos.WireSphere(vPo_Shield, mfRadiiusofshield, Color.Black);
        }
    }
}
