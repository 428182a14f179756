/*
 * Builds the player's deck from the user's battle slots, deals from it and plays cards out of it.
 * Issue_A_Card either pays and plays the selected card at once, or lets it wait on the field while
 * the mana fills, in which case Issue_A_Card_Beforhand plays it later. Either way the hand gets
 * its replacement immediately. The selected names and the beforehand names are kept apart, so that
 * a new selection doesn't disturb a waiting card.
 */
namespace Vornikade.Game.Battle;

/// <summary>The player's side: it deals the hand, takes payment for a card and puts it into play.</summary>
public sealed class RedTeam : Team
{
    public const int HandSize = 4;

    /// <summary>A card that lacks no more mana than this is not refused, but waits on the field until it is paid.</summary>
    private const float LargestDebt = 1.1f;

    /// <summary>
    /// Set by StartCountdown and cleared when the wait ends; while it is set, no second card can
    /// start to wait.
    /// </summary>
    private string mstrBeforehandCardName = "";
    private string mstrBeforehandNpcKeyName = "";

    public int ClickSlotID { get; set; } = GameCardWindow.NoSlot;

    private static GameCardWindow? Hand => gmain.Instance.getGameCardWindow;

    public static Vector3 InterInterpolate_Pos(Vector3 vPos) => vPos;

    public override void initTeam(int nLev)
    {
        mOccupy[SideFlag] = 1;
        foreach (HaveCardInfoData slot in TqUser.Instance.getCurrentDeck.mBattleDeckArray)
        {
            if (GameDataMgr.Instance.GetActorsData(slot.mstrCardName) is { } row)
            {
                AddCard(row, slot.mnLev);
            }
        }

        // Comes after the cards are added, because it may shuffle them, and before the lines
        // below, because it creates mPauseNpc and settles the order that is dealt.
        base.initTeam(nLev);
        mPauseNpc?.InitTeam(true);
        Fuzzy_Danger.Instance.TeamPlayer = this;
        Fuzzy_Danger.Instance.SetList(true, mCardList);
        AiRaidMode.Instance.TeamPlayer = this;
        SetInitGameCardNpc();
        PreLoad_NpcData();
    }

    /// <summary>Deals the opening hand.</summary>
    public override void SetInitGameCardNpc()
    {
        if (UiWindowMgr.Instance.Get<GameCardWindow>() is not { } hand)
        {
            Log.Error(" Can't find GameCardWindow");
            return;
        }

        for (int slot = 0; slot < HandSize; slot++)
        {
            hand.InitCardBtns(mCardList[slot], slot);
        }

        int specialForceId = TqUser.Instance.getUserInfo.mnSpecialCardId;
        if (specialForceId != 0 && GameDataMgr.Instance.GetActorsData(specialForceId) is { } specialForce)
        {
            hand.InitSpcecialFocrce_Card(specialForce.Namekey);
            hand.EnableSpecialForceBtn();
        }

        hand.InitRedTeam(this);
        // Cards 0 to 3 are in the hand and card 4 is next, so the deck needs at least five cards.
        mnCurIndex = HandSize;
        mNextCard = mCardList[HandSize];
        hand.SetNextCard(mNextCard);
    }

    /// <summary>The first card in turn that the player doesn't see already, in the hand or as the next card.</summary>
    public override NpcCard? NextCard()
    {
        if (IsSpecialForceSelected)
        {
            return null;
        }

        CopyCard_ToTempList();
        // The queue starts at mnCurIndex. If each card in it is already on view, the last one is
        // taken all the same, so there is still a next card.
        do
        {
            mNextCard = mCardTemp.Dequeue();
        }
        while (mCardTemp.Count > 0 && UiWindowMgr.Instance.IsExsistCard_InTheGameCardWindow(mNextCard.actor.Namekey));

        mnCurIndex = (mnCurIndex + 1) % mCardList.Count;
        return mNextCard;
    }

    /// <summary>Plays the selected card at a point, or starts its wait for mana. False when it was refused.</summary>
    public override bool Issue_A_Card(Vector3 vPos, bool isSpCard)
    {
        if (GetCard(mstrSellectedCardName) is not { } card)
        {
            return false;
        }

        if (mana_gage.Current is not { } gauge)
        {
            Hand?.CancleCard(mstrSellectedCardName, ClickSlotID);
            return false;
        }

        int cost = card.actor.Mana;
        // A card of cost 5 is within reach at 4 mana, lacking 1, but not at 3, lacking 2. UseMana
        // is then tried first, and the wait is only for a card it turns down.
        bool withinReach = gauge.getmanacnt >= 0 && cost - gauge.getmanacnt <= LargestDebt;
        if (withinReach && gauge.UseMana(cost))
        {
            PutIntoPlay(card, mstrSellectedNpcKeyName, vPos, isSpCard);
            gmain.Instance.SetSellectedNpc = null;
        }
        else if (withinReach && !gauge.isIssued && mstrBeforehandCardName.Length == 0)
        {
            StartCountdown(card, vPos, gauge);
        }
        else
        {
            Hand?.CancleCard(mstrSellectedCardName, ClickSlotID);
            return false;
        }

        ChargeForSpecialForce(card);
        // The selected name must still be set here, since NextCard compares it with the special
        // force and returns null for that one.
        Hand?.Issue_A_Card(NextCard());
        return true;
    }

    /// <summary>Plays the card whose countdown has run out. It was paid for when the countdown began.</summary>
    public void Issue_A_Card_Beforhand(Vector3 vPos, bool isSpCard)
    {
        if (GetCard(mstrBeforehandCardName) is { } card)
        {
            PutIntoPlay(card, mstrBeforehandNpcKeyName, vPos, isSpCard);
        }

        // Cleared even if the card wasn't found, or Issue_A_Card could not start another wait.
        mstrBeforehandCardName = "";
        mstrBeforehandNpcKeyName = "";
    }

    public void InvalidateSellecttedNpc()
    {
        mstrSellectedCardName = "";
        mstrSellectedNpcKeyName = "";
    }

    private static void PutIntoPlay(NpcCard card, string unitName, Vector3 point, bool isSpCard)
    {
        actorsData row = card.actor;
        // A unit's height is replaced by the one for its key, such as 2 for Bats; a spell keeps
        // the point as given.
        if (row.Type != "Spell")
        {
            NpCEntityMgr.Instance.Issue_Npc(unitName, true, point with { Y = TQ_Const.OffsetNpcY(row.Namekey) }, 0);
        }
        else if (SpellEntiretyMgr.Instance.AddSpell_1(card.getAttackPower, row, SpellOrigin(true), point, true) is { } spell)
        {
            SpownImgMgr.Instance.SetSpellGuide(spell.mfDelayTime, card, point);
        }

        tqQusetMgr.Instance.Did_issuedCard(row, isSpCard);
    }

    private static void ChargeForSpecialForce(NpcCard card)
    {
        TqUser user = TqUser.Instance;
        if (card.actor.ID is 94 or 96 or 98 && !user.getSfInApp)
        {
            // Stops at zero: a player with 4 gems who is charged 10 is left with 0.
            user.GetGems = Math.Max(0, user.GetGems - TQ_Const.cnSMonster_use_Gems);
            user.SaveUserCardData();
        }
    }

    private void StartCountdown(NpcCard card, Vector3 point, mana_gage gauge)
    {
        int cost = card.actor.Mana;
        // The time the whole cost takes to fill, less what has filled already. The timer below
        // adds the deployment time, while the sprite's timer runs only until the card is paid.
        float secondsUntilPaid = cost * mana_gage.mfOffsetTime - gauge.getManaFillout;
        int timerId = IssueTimer.Instance.GetTimer(secondsUntilPaid + card.actor.Deploymenttime, FieldPointer.OnCanvas(point));
        SpownImgMgr.Instance.SpriteOffTimer(card, secondsUntilPaid, point);
        gauge.InitWaitIssue(cost, point);
        gauge.UseMana_beforhand(cost, timerId);

        // Copied, because the selection may change before the countdown ends.
        mstrBeforehandCardName = mstrSellectedCardName;
        mstrBeforehandNpcKeyName = mstrSellectedNpcKeyName;
        gmain battle = gmain.Instance;
        battle.SetReadyNpc = battle.SetSellectedNpc;
        battle.SetReadyNpc?.SetPos(point);
    }
}
