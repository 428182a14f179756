namespace Vornikade.Game.Battle;

/// <summary>The fifth slot, for the special force: it is played once a battle and never refilled.</summary>
public sealed class SpcialCardBtn : GameCardBtn
{
    private const float LiftSeconds = 0.3f;

    /// <summary>The card is loaded and not yet used.</summary>
    public bool isCanUse { get; private set; }

    public override void SetCard(NpcCard newCard)
    {
        base.SetCard(newCard);
        isCanUse = true;
        mManlv.Node.SetActive(true);
    }

    public override void OnClickBtn()
    {
        if (isCanUse)
        {
            base.OnClickBtn();
        }
    }

    public void EnableBtn(bool on)
    {
        misEnalbe = isCanUse = on;
        mGoP.SetActive(on && card is not null);
        ButtonImgEnable();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mTp.Duration = LiftSeconds;
        EnableBtn(false);
    }
}
