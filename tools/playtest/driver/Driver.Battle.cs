namespace Vornikade.Playtest;

// Going into a battle, playing cards on its field and arranging fights.
public sealed partial class Driver
{
    public gmain Battle
    {
        get
        {
            World.MakeCurrent();
            return gmain.Existing ?? throw new PlaytestFailure($"There is no battle. {Situation()}");
        }
    }

    public float Mana => Battle.managawindow!.getmanacnt;

    /// <summary>The keys of the cards in the hand, the special force last while it can be played.</summary>
    public List<string> Hand =>
    [
        .. Battle.getGameCardWindow!.mCardBtn
            .Where(slot => slot is not SpcialCardBtn { isCanUse: false })
            .Select(slot => slot.getCardName),
    ];

    /// <summary>The camps, and the units that have been played.</summary>
    public List<NpcBase> Actors =>
        Battle.Node.GetAllInChildren<NpcBase>(activeOnly: true).FindAll(actor => actor.State != eNPC_State.eState_Before_Spawn);

    /// <summary>Goes straight to a battle, past the tutorial, and runs until it starts.</summary>
    public Driver StartBattle(eBattleMode mode = eBattleMode.eMode_Normal)
    {
        Profile.LoadUserCardData();
        Set("tutorial", (int)eTutorialType.eTutorial_End);
        return EnterBattle(mode);
    }

    /// <summary>Like <see cref="StartBattle"/>, at whatever tutorial step the profile stands.</summary>
    public Driver EnterBattle(eBattleMode mode = eBattleMode.eMode_Normal)
    {
        Profile.BattleMode = mode;
        Start(gmain.SceneName);
        Until(() => Battle.isGameStart && CanTap("Card0"), what: "the battle to start");
        return this;
    }

    public Vector2 FieldPoint(float x, float z)
    {
        World.MakeCurrent();
        return FieldPointer.OnCanvas(new Vector3(x, 0, z));
    }

    public void TapField(float x, float z) => Tap(FieldPoint(x, z));

    /// <summary>Drags the card in a slot of the hand to a point of the field.</summary>
    public void Deploy(int slot, float x, float z) => Drag(PointOf($"Card{slot}"), FieldPoint(x, z));

    /// <summary>Plays any card for a side, free and anywhere. Returns the unit or the squad's leader, if any.</summary>
    public NpcBase? Spawn(bool red, string cardKey, int level, float x, float z)
    {
        _ = Battle;
        actorsData row = GameDataMgr.Instance.GetActorsData(cardKey) ?? throw new PlaytestFailure($"There is no card {cardKey}.");
        var card = new NpcCard();
        card.InitCard(row, level, red);
        if (row.Type == "Spell")
        {
            SpellEntiretyMgr.Instance.AddSpell_1(card.getAttackPower, row, Team.SpellOrigin(red), new Vector3(x, 0, z), red);
            return null;
        }

        var point = new Vector3(x, TQ_Const.OffsetNpcY(cardKey), z);
        float yaw = red ? 0 : Team.FacingThePlayer;
        NpcBase? unit = NpCEntityMgr.Instance.CreateNpcEntity(card, red, point, yaw, false);
        unit?.IssueNPC(point, yaw, false);
        return unit;
    }

    /// <summary>Puts any card into a slot of the hand, adding it to the deck if need be.</summary>
    public void Deal(int slot, string cardKey)
    {
        RedTeam team = Battle.getRedTeam;
        if (team.GetCard(cardKey) is null)
        {
            team.AddCard(GameDataMgr.Instance.GetActorsData(cardKey)!, 1);
        }

        Battle.getGameCardWindow!.InitCardBtns(team.GetCard(cardKey)!, slot);
    }

    /// <summary>Spends the gauge down, as a card would, or adds to it, as the mana building does.</summary>
    public void SetMana(int mana)
    {
        mana_gage gauge = Battle.managawindow!;
        int change = mana - (int)Mana;
        if (change < 0)
        {
            gauge.UseMana(-change);
        }
        else
        {
            gauge.AddMana(change);
        }
    }

    /// <summary>Adds so many wins in a row to the player's record, or losses for a negative number.</summary>
    public void RecordResults(int streak)
    {
        for (int i = 0; i < Math.Abs(streak); i++)
        {
            WinPersent.Instance.AddGameResult(Math.Sign(streak));
        }

        WinPersent.Instance.CalculateAiLevel_step();
    }

    public Camp CampAt(eCampPosType place) => Battle.mCamp.First(camp => camp.getCampPosType == place);

    /// <summary>Brings camps down, one after the other.</summary>
    public void Fell(params eCampPosType[] places)
    {
        foreach (Camp camp in places.Select(CampAt))
        {
            camp.GetDamaged(camp.Hp);
            Frame();
        }
    }

    private object? BattleState() => gmain.Existing is not { } battle ? null : new
    {
        Mana,
        Red = battle.mnRedPoints,
        Blue = battle.mnBluePoints,
        Ended = battle.isGameEnd,
        Hand,
        Actors = Actors.Select(actor => new
        {
            Key = actor.isCamp ? "Camp" : actor.GetActorData?.Namekey,
            Side = actor is Camp { getTeamType: eTeamType.eNaturalTeam } ? "none" : actor.isMyTeam ? "red" : "blue",
            X = Math.Round(actor.GetPos.X, 2),
            Z = Math.Round(actor.GetPos.Z, 2),
            actor.Hp,
            State = actor.State.ToString(),
        }),
    };
}
