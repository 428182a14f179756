namespace Vornikade.Game.Battle;

/// <summary>One side of a battle: its deck, its selected card, its special force and its placement zone.</summary>
public class Team : Component
{
    /// <summary>The yaw of a unit that looks down the field at the player.</summary>
    public const float FacingThePlayer = -180;

    protected const int SideFlag = 0;
    protected const int MiddleCampFlag = 1;

    protected readonly List<NpcCard> mCardList = [];
    protected readonly Queue<NpcCard> mCardTemp = new();

    /// <summary>Ones and zeros: is the red side, holds the middle camp, has felled the left tower, and the right one.</summary>
    protected readonly int[] mOccupy = new int[4];
    protected int mnCurIndex;
    protected NpcCard? mNextCard;
    protected string mstrSellectedCardName = "";
    protected string mstrSellectedNpcKeyName = "";
    protected NpcCard? mSpecialForce_Card;
    protected TqPauseSkill? mPauseNpc;
    protected bool misMyTeam = true;

    private const int TopCardLevel = 14;
    private const int WarmUpLevel = 3;

    public eOccupyTriger geteOccupyTriger { get; set; }

    public eOccupyTriger OccupyTrigger
    {
        get => geteOccupyTriger;
        set => geteOccupyTriger = value;
    }

    public int CampLev { get; set; } = 1;

    public string GetSellectedCardName => mstrSellectedCardName;

    public string SetSellectedCardName
    {
        set => mstrSellectedCardName = value;
    }

    /// <summary>The object name of the selected card's preview unit.</summary>
    public string SetSellectedNpcKeydName
    {
        set => mstrSellectedNpcKeyName = value;
    }

    public NpcCard? GetNext => mNextCard;

    public List<NpcCard> GetNpcList => mCardList;

    protected bool IsSpecialForceSelected => mSpecialForce_Card?.actor.Namekey == mstrSellectedCardName;

    /// <summary>Where a side's spells come from: just behind its end of the field.</summary>
    public static Vector3 SpellOrigin(bool isMyTeam) => new(13, 0, isMyTeam ? -2 : 52);

    /// <summary>The level at which a card of this rarity stands after <paramref name="lv"/> - 1 upgrades.</summary>
    public static int GetCardLv(actorsData npcdata, int lv) => Math.Min(TopCardLevel, npcdata.Rare switch
    {
        Rarity.Common => lv,
        Rarity.Rare => lv + 2,
        Rarity.Hero => lv + 5,
        Rarity.Legend => lv + 8,
        _ => 1,
    });

    public virtual void initTeam(int nLev)
    {
        CampLev = nLev;
        Node.SetParent(Scene.Find(gmain.RootName));

        // Under the team, so that a pause holds the freezes too.
        mPauseNpc = Node.AddChild(nameof(TqPauseSkill)).Add<TqPauseSkill>();
        if (TqUser.Instance.getTutorialType == eTutorialType.eTutorial_End)
        {
            SuMathUtill.ShuffleList(mCardList);
        }
    }

    /// <summary>Moves the deck on by one card; the special force is outside the deck and moves nothing.</summary>
    public virtual NpcCard? NextCard()
    {
        if (IsSpecialForceSelected)
        {
            return null;
        }

        mNextCard = Preview_NextCard();
        mnCurIndex = (mnCurIndex + 1) % mCardList.Count;
        return mNextCard;
    }

    public virtual void SetInitGameCardNpc() { }

    public virtual bool Issue_A_Card(Vector3 vPos, bool isSpCard) => false;

    public virtual void SetOccupyTriger(eCampPosType ePosType, int nn) =>
        SetOccupyFlag(ePosType == eCampPosType.ecp_Center ? MiddleCampFlag : (int)ePosType - 2, nn);

    public void AddCard(NpcCard nCard) => mCardList.Add(nCard);

    public void AddCard(actorsData data, int nCardLev) => AddCard(MakeCard(data, nCardLev));

    public void AddCard_test(actorsData data, int nCardLev) => AddCard(data, GetCardLv(data, nCardLev));

    /// <summary>The deck's or the special force's card of that key.</summary>
    public NpcCard? GetCard(string? strName)
    {
        foreach (NpcCard card in mCardList)
        {
            if (card.actor.Namekey == strName)
            {
                return card;
            }
        }

        return mSpecialForce_Card?.actor.Namekey == strName ? mSpecialForce_Card : null;
    }

    public NpcCard? GetCard(int nid) => mCardList.ElementAtOrDefault(nid);

    public NpcCard Preview_NextCard() => mCardList[(mnCurIndex + 1) % mCardList.Count];

    public void CopyCard_ToTempList()
    {
        mCardTemp.Clear();
        for (int i = 0; i < BattleDeckLArray.SlotCount; i++)
        {
            mCardTemp.Enqueue(mCardList[(mnCurIndex + i) % mCardList.Count]);
        }
    }

    /// <summary>Makes every card's unit or spell once behind the loading screen, so that its first use doesn't stutter.</summary>
    public void PreLoad_NpcData()
    {
        NpCEntityMgr registry = NpCEntityMgr.Instance;
        var stage = new Vector3(13, 0, misMyTeam ? 10 : 40);
        foreach (NpcCard card in mCardList.Select(deckCard => MakeCard(deckCard.actor, WarmUpLevel)))
        {
            if (card.actor.Type == "Spell")
            {
                Vector3 offField = SpellOrigin(isMyTeam: true);
                SpellEntiretyMgr.Instance.PreLoadSpell(card.getAttackPower, card.actor, offField, offField, true);
            }
            else if (registry.CreateNpcEntity(card, misMyTeam, stage, FacingThePlayer, false) is { } unit)
            {
                unit.Node.SetActive(true);
                unit.SetState(eNPC_State.eState_Before_Spawn);
                registry.AddPreload(unit.Node.Name, misMyTeam);
            }
        }
    }

    /// <summary>The keys of all cards that are not in the deck, shuffled.</summary>
    public List<string> Find_SpecialForce()
    {
        List<string> keys = [.. GameDataMgr.Instance.mactorsdata.dataArray.Select(row => row.Namekey)];
        keys.RemoveAll(key => mCardList.Exists(card => card.actor.Namekey == key));
        SuMathUtill.ShuffleList(keys);
        return keys;
    }

    public NpcCard Init_SpecialForce_Card(actorsData actordata_) => mSpecialForce_Card = MakeCard(actordata_, CampLev + 1);

    public void PauseNpc(List<string> unitNames, float fDurationTime) => mPauseNpc?.PauseNpc(unitNames, fDurationTime);

    protected void SetOccupyFlag(int flag, int value)
    {
        mOccupy[flag] = value;
        geteOccupyTriger = GameDataMgr.Instance.GetOccupy(mOccupy[0], mOccupy[1], mOccupy[2], mOccupy[3]);
    }

    private NpcCard MakeCard(actorsData row, int level)
    {
        var card = new NpcCard();
        card.InitCard(row, level, misMyTeam);
        return card;
    }
}
