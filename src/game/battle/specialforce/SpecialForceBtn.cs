/*
 * Fills a card from the table row of its key. The first click starts its flight and tells the
 * window, which stops its count and disables the other cards. On arrival, ChageState passes the
 * stored key to the hand and sets the battle idle.
 */
namespace Vornikade.Game.Battle;

/// <summary>One of the three special forces on offer; once picked, it flies into the hand.</summary>
public sealed class SpecialForceBtn : Component
{
    public required Picture mIcn;
    public required Node mgo;
    public string mstrCardName = "";

    private MoveTween? mTPath;
    private bool misClicked;

    public void InitCard(string cardKey)
    {
        if (GameDataMgr.Instance.GetActorsData(cardKey) is { } row)
        {
            mstrCardName = row.Namekey;
            mIcn.Sprite = PrefabMgr.Instance.GetSprite(row.Icn);
        }
    }

    public void BtnClick()
    {
        // The window's TimeUp calls this method directly, so a disabled button alone wouldn't hold
        // off a second pick.
        if (misClicked)
        {
            return;
        }

        misClicked = true;
        mTPath?.PlayForward();
        UiWindowMgr.Instance.Get<SpecialForceWindow>()?.Sellected_SpecialForceCard(this);
        Disable_Btn();
    }

    public void Disable_Btn() => mgo.Get<Button>()?.Enabled = false;

    /// <summary>The card has arrived in the hand.</summary>
    public void ChageState()
    {
        gmain.Instance.getGameCardWindow?.InitSpcecialFocrce_Card(mstrCardName);
        gmain.Instance.SetState(eScene_State.eScene_Idle);
    }

    protected override void OnCreate()
    {
        mTPath = mgo.Get<MoveTween>();
        // Held still until BtnClick plays it.
        mTPath?.Stop();
        if (mTPath is null)
        {
            Log.Info("Can't find Tweenpath");
        }
    }
}
