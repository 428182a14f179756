namespace Vornikade.Game.Battle;

/// <summary>The player's hand: four cards, the special force and a glimpse of the next card. At most one is selected.</summary>
public sealed class GameCardWindow : Component
{
    public const int NoSlot = -1;

    /// <summary>The four cards of the hand, then the special force.</summary>
    public required GameCardBtn[] mCardBtn;
    public required Picture mNextCardIcn;
    public required Picture mNextCardFrame;

    /// <summary>Holds the next card's key, which is not meant to be seen.</summary>
    public required Label mNextCardName;
    public required ManaCostGuide CardCostGuide;
    public required Canvas myCanvas;
    public SpcialCardBtn? mSpecialCardBtn;
    public mana_gage? mManaGage;

    private RedTeam? mRedTeam;

    public NpcCard? mNextCard { get; private set; }

    public int getClickedBtnid { get; private set; } = NoSlot;

    public int GetCurrentManaCnts => (int)(mManaGage?.getmanacnt ?? 0);

    private GameCardBtn? Selected => getClickedBtnid == NoSlot ? null : mCardBtn[getClickedBtnid];

    public bool IsSelected(GameCardBtn button) => Selected == button;

    public void InitCardBtns(NpcCard card, int slot) => mCardBtn[slot].SetCard(card);

    public void InitRedTeam(RedTeam team) => mRedTeam = team;

    public void InitSpcecialFocrce_Card(string cardKey)
    {
        if (mSpecialCardBtn is null)
        {
            Log.Info(" mSpecialCardBtn == null");
        }
        else if (gmain.Instance.InitSpecialForce(eTeamType.eRedTeam, cardKey) is { } card)
        {
            mSpecialCardBtn.SetCard(card);
        }
    }

    public void EnableSpecialForceBtn() => mSpecialCardBtn?.EnableBtn(true);

    /// <summary>The waiting card moves into the selected slot, if there is one, and this card waits in its place.</summary>
    public void SetNextCard(NpcCard next)
    {
        if (mNextCard is not null)
        {
            Selected?.SetCard(mNextCard);
        }

        mNextCard = next;
        mNextCardName.Text = next.actor.Namekey;
        mNextCardIcn.Sprite = PrefabMgr.Instance.GetSprite(next.actor.Icn);
        mNextCardFrame.Color = TQ_Const.GetRareColor(next.actor.Rare);
    }

    public void SetBtnClicked(GameCardBtn pressed)
    {
        CardCostGuide.SetthisSize(pressed.card?.actor.Mana ?? 0);
        SetBtnClicked_SpcialForce(pressed);
        mRedTeam?.ClickSlotID = getClickedBtnid;
        mRedTeam?.SetSellectedNpcKeydName = pressed.getSellectedNpcName;
        EnableAllButtons();
    }

    /// <summary>Moves the selection to a button and tells the team no more than the card's key.</summary>
    public void SetBtnClicked_SpcialForce(GameCardBtn pressed)
    {
        if (pressed != Selected)
        {
            LowerSelected();
            getClickedBtnid = Array.IndexOf(mCardBtn, pressed);
            mRedTeam?.SetSellectedCardName = pressed.getCardName;
        }
    }

    /// <summary>The selected card was played. <paramref name="next"/> is null when that was the special force.</summary>
    public void Issue_A_Card(NpcCard? next)
    {
        FullFilded_ManaGage(false);
        if (next is null)
        {
            mSpecialCardBtn?.EnableBtn(false);
        }
        else
        {
            SetNextCard(next);
        }

        Selected?.MouseUp_byGamain(eIssuedCard.eIssuedCard_Push);
        DropSelection();
    }

    /// <summary>The selected card was refused for want of mana.</summary>
    public void CancleCard(string cardKey, int slot)
    {
        gmain.Instance.Msg("");
        if (mCardBtn.ElementAtOrDefault(slot)?.getCardName == cardKey)
        {
            mCardBtn[slot].MouseUp_byGamain(eIssuedCard.eIssuedCard_Cant);
        }
        else
        {
            EnableAllButtons();
        }

        DropSelection();
    }

    /// <summary>Takes the selected card back without playing it.</summary>
    public void PutSelectionBack()
    {
        LowerSelected();
        DropSelection();
    }

    public void FullFilded_ManaGage(bool full)
    {
        foreach (GameCardBtn button in mCardBtn)
        {
            button.FullFilded_Mana(full);
        }
    }

    public bool IsExsistCard_InTheGameCardWindow(string cardKey) => mNextCard?.actor.Namekey == cardKey || Holds(cardKey);

    public bool YouMeiyouCard(NpcCard card) => Holds(card.actor.Namekey);

    /// <summary>Whether the pointer is over the hand.</summary>
    public bool IsCheckOnUI() => myCanvas.Hits(FieldPointer.Position);

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, nameof(GameCardWindow));

    private bool Holds(string cardKey) => Array.Exists(mCardBtn, button => button.getCardName == cardKey);

    private void LowerSelected()
    {
        if (Selected is { } button)
        {
            button.CanceledCard();
            SpownImgMgr.Instance.AllOffFlash();
        }
    }

    private void DropSelection()
    {
        getClickedBtnid = NoSlot;
        CardCostGuide.SetthisSize(0);
        mRedTeam?.InvalidateSellecttedNpc();
    }

    private void EnableAllButtons() => Array.ForEach(mCardBtn, button => button.ButtonImgEnable());
}
