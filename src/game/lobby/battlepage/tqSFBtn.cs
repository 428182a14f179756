/*
 * Draws one special force and remembers whether it is chosen. tqSFWindow creates the button, calls
 * InitSfCard, and later offers an id to each button through SellectedBtn, which updates the look
 * and reports a match in one call.
 */
namespace Vornikade.Game.Lobby;

/// <summary>One special force in the picker, grey unless it is the chosen one.</summary>
public sealed class tqSFBtn : Component
{
    public required Picture mIcn;
    public required Label mLev;
    public required Label mManaCnt;
    public required Picture mCardBg;

    /// <summary>Shown only while the card is chosen.</summary>
    public required Node goCardBg;

    public required Picture mglow;
    public required UiGreyEffect mCardGrayScailEffect;

    /// <summary>
    /// Null until InitSfCard has run. Until then SellectedBtn matches no id and ClickedBtn does
    /// nothing.
    /// </summary>
    private actorsData? mnpcdata;

    public bool misUse { get; private set; }

    public void InitSfCard(bool isUse, actorsData actorData)
    {
        mnpcdata = actorData;
        SetUse(isUse);
        mIcn.SetSprite(actorData.Icn);
        mManaCnt.Text = LobbyUi.Figures(actorData.Mana);
        mLev.Text = CardLook.LevelCaption(TqUser.Instance.getLev + 1);
    }

    public void SetUse(bool isUse)
    {
        misUse = isUse;
        goCardBg.SetActive(isUse);
        mCardGrayScailEffect.Enabled = !isUse;
    }

    public bool SellectedBtn(int nCardId)
    {
        // A differing id also switches the button off, so offering one id to all buttons clears
        // the earlier choice without a separate step.
        SetUse(nCardId == mnpcdata?.ID);
        return misUse;
    }

    public void ClickedBtn()
    {
        if (mnpcdata is not null)
        {
            LobbyUi.TakeModal<UpgradeWindow>(UpgradeWindow.Key, Scene.Find(LobbyUi.BattlePage))?.InitUpgradeWidowForSf(mnpcdata);
            LobbyUi.PlayClick();
        }
    }

    protected override void OnStart()
    {
        mCardBg.Color = Color.White;
        mglow.SetVisible(true);
    }
}
