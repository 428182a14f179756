using System.Globalization;

namespace Vornikade.Game.Battle;

/// <summary>What became of a dropped card.</summary>
public enum eIssuedCard
{
    eIssuedCard_Cant,
    eIssuedCard_Push,
    eIssuedCard_cha1,
    eIssuedCard_end,
}

/// <summary>One slot of the hand: it shows a card and whether it can be paid, and keeps its unit ready off the field.</summary>
public class GameCardBtn : Component
{
    private const float Lift = 35;
    private const int BadgeAboveLevel = 12;
    private static readonly Vector3 OffTheField = new(0, 0, -30);

    /// <summary>The card's body, which is lifted, wobbled and dragged while the slot itself stays put.</summary>
    public required Node mGoP;

    /// <summary>All that is seen of the body.</summary>
    public required Node mFace;
    public required Picture mIcn;
    public required Picture mFrame;
    public required Picture mManlv;
    public required Label mManaCnt;
    public required Label mbwManaCnt;

    /// <summary>Shown while the card is too dear, with a fill that shrinks as the mana comes.</summary>
    public required Node mgoCooTime;
    public required Picture mCooltime;
    public required UiGreyEffect muiGrascaile;
    public required PressTrigger mBtn;
    public required MoveTween mTp;
    public required TurnTween mTR;

    /// <summary>Brings a newly dealt card into the slot.</summary>
    public Tween? mDeal;

    protected bool misEnalbe = true;

    private Quaternion mq_org;
    private NpcBase? mNpc;

    public NpcCard? card { get; set; }

    public string getCardName => card?.actor.Namekey ?? "";

    public string getSellectedNpcName => mNpc?.Node.Name ?? "";

    private GameCardWindow mgcw => field ??= Node.GetInParents<GameCardWindow>()!;

    public virtual void SetCard(NpcCard newCard)
    {
        card = newCard;
        actorsData row = newCard.actor;
        mNpc = NpCEntityMgr.Instance.CreateNpcEntity(newCard, true, OffTheField, 0, false);
        if (row.Type == "Troop")
        {
            SetBoxCollider(false);
        }

        mManaCnt.Text = mbwManaCnt.Text = row.Mana.ToString(CultureInfo.InvariantCulture);
        mIcn.Sprite = PrefabMgr.Instance.GetSprite(row.Icn);
        mFrame.Color = TQ_Const.GetRareColor(row.Rare);
        mManlv.Node.SetActive(newCard.CardLev > BadgeAboveLevel);
        SetVisalbleCard();
        ReturnToSlot(lifted: false);
        mDeal?.Restart();
    }

    /// <summary>A press selects the card.</summary>
    public virtual void OnClickBtn()
    {
        if (card is null)
        {
            return;
        }

        mgcw.SetBtnClicked(this);
        mTp.PlayForward();
        gmain.Instance.SetSellectedNpc = mNpc;
        if (SpownImgMgr.Instance.IsSpell(card) is null)
        {
            gmain.Instance.SetOcuupy();
        }
    }

    /// <summary>Over the hand the card follows the pointer; over the field it gives way to its unit or its circle.</summary>
    public void DragMouse()
    {
        if (!misEnalbe || !mgcw.IsSelected(this))
        {
            return;
        }

        bool overHand = !CheckUI();
        ButtonSet(overHand);
        if (overHand)
        {
            HideFromField();
            FollowPointer();
        }
    }

    /// <summary>The drag is over. Unless the drop now plays the card, it waits above its slot, still selected.</summary>
    public void EndDrag()
    {
        if (mgcw.IsSelected(this))
        {
            HideFromField();
            ReturnToSlot(lifted: true);
        }
    }

    public void MouseUp_byGamain(eIssuedCard outcome)
    {
        if (outcome == eIssuedCard.eIssuedCard_Cant)
        {
            CanceledCard();
        }
        else if (outcome == eIssuedCard.eIssuedCard_Push)
        {
            SpownImgMgr.Instance.AllOffFlash();
            Lower();
        }
    }

    public void CanceledCard()
    {
        HideFromField();
        gmain.Instance.SetSellectedNpc = null;
        Lower();
    }

    /// <summary>Lowers the card and hides the placement zone.</summary>
    public void BackTween()
    {
        mTp.PlayReverse();
        UiWindowMgr.Instance.Get<NpcSetPos_trigger>()?.SetEnableOccupyTrigger(eOccupyTriger.eOccupy_end);
    }

    /// <summary>The cards wobble to remind the player of a full gauge.</summary>
    public void FullFilded_Mana(bool full)
    {
        if (full)
        {
            mTR.PlayForward();
        }
        else
        {
            mTR.Stop();
            mGoP.LocalRotation = mq_org;
        }
    }

    public void ButtonSet(bool visible) => mFace.SetActive(visible);

    public void ButtonImgEnable() => mBtn.Enabled = misEnalbe;

    public void SetBoxCollider(bool on) => mNpc.IfAlive()?.SetBoxCollider(on);

    public void SetVisalbleCard()
    {
        mGoP.SetActive(true);
        ButtonSet(true);
    }

    /// <summary>True when the pointer is clear of the hand.</summary>
    public bool CheckUI() => !mgcw.IsCheckOnUI();

    /// <summary>True unless something other than the HUD, such as a zone overlay, lies under the pointer.</summary>
    public bool CheckVisible() => UiInput.FrontHit(FieldPointer.Position)?.Layer != tqTile.OverlayLayer;

    /// <summary>Where the card's unit would stand under the pointer; over a forbidden area it comes no further forward.</summary>
    public Vector3 SetNpcPos()
    {
        if (FieldPointer.GroundPoint() is not { } point)
        {
            return Vector3.Zero;
        }

        return new Vector3(point.X, TQ_Const.OffsetNpcY(getCardName), CheckVisible() || mNpc is null ? point.Z : mNpc.GetPos.Z);
    }

    protected override void OnCreate()
    {
        mTp.From = mGoP.LocalPosition;
        mTp.To = mGoP.LocalPosition + Vector3.UnitY * Lift;
        mq_org = mGoP.LocalRotation;
        mgoCooTime.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (misEnalbe && card is not null && gmain.Instance.isGameStart && mana_gage.Current is { } gauge)
        {
            ShowAffordability(card.actor.Mana, gauge);
        }
    }

    private void ShowAffordability(int cost, mana_gage gauge)
    {
        bool tooDear = gauge.getmanacnt < cost;
        muiGrascaile.Enabled = tooDear;
        mgoCooTime.SetActive(tooDear);
        mCooltime.FillAmount = 1 - gauge.getManaFillout / (cost * mana_gage.mfOffsetTime);
    }

    private void FollowPointer()
    {
        mTp.Stop();
        mGoP.Position = Canvas.ToWorld(FieldPointer.Position);

        // The card shrinks as it is pulled out of the hand.
        float halfHeight = Node.Rect.Height / 2;
        mGoP.Scaled(halfHeight / MathF.Max(halfHeight, mGoP.LocalPosition.Y - mTp.From.Y));
    }

    private void HideFromField()
    {
        SpownImgMgr.Instance.SetActiveGuidObj(false);
        mNpc.IfAlive()?.Node.SetActive(false);
    }

    private void Lower()
    {
        SpownImgMgr.Instance.SpriteOffSudden();
        ButtonSet(true);
        mGoP.Scaled(1);
        BackTween();
    }

    private void ReturnToSlot(bool lifted)
    {
        ButtonSet(true);
        mGoP.Scaled(1);
        mTp.Sample(lifted ? 1 : 0);
    }
}
