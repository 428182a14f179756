using System.Globalization;

namespace Vornikade.Game.Battle;

/// <summary>The player's mana: it refills slowly, pays for cards and releases a card that waits for it.</summary>
public sealed class mana_gage : BaseWindow
{
    /// <summary>Seconds for one mana.</summary>
    public const float mfOffsetTime = 3;
    public const float mMaxManaCnt = 10;

    private const float StartingMana = 5;
    private const float FullSeconds = mMaxManaCnt * mfOffsetTime;
    private const float RoadHintAbove = 3;
    private const int NoTimer = -1;

    /// <summary>The bar that creeps: how far the refill has come.</summary>
    public required Picture mspManabottom;

    /// <summary>The bar that steps: the mana held.</summary>
    public required Picture mspManaTop;
    public required Label ManaCount;
    public required Node FullManaGage;
    public required SummonManaEff SummonEffMana;
    public required Label fullText;

    private bool misSt;
    private float mfTime;
    private Vector3 sellectCardPos;
    private int mnTimerID = NoTimer;
    private float shownCount = float.NaN;

    /// <summary>The running battle's gauge; its absence is logged, and the caller does without.</summary>
    public static mana_gage? Current => UiWindowMgr.Instance.Get<mana_gage>() ?? Missing();

    /// <summary>A whole number; below 0 while a card is owed for.</summary>
    public float getmanacnt { get; private set; }

    /// <summary>The mana held and the part of the next one, in seconds of refill.</summary>
    public float getManaFillout { get; private set; }

    /// <summary>A card waits for its countdown.</summary>
    public bool isIssued { get; private set; }

    public float selletCardMana { get; private set; }

    public void StartManaGage(bool isStart)
    {
        misSt = isStart;
        getmanacnt = isStart ? StartingMana : 0;
        if (isStart)
        {
            getManaFillout = StartingMana * mfOffsetTime;
            ShowMana();
        }
    }

    public void StartManaCoolDown()
    {
        getManaFillout = 0;
        misSt = true;
    }

    public bool UseMana(int nManacnt)
    {
        FullManaGage.SetActive(false);
        if (getmanacnt < nManacnt)
        {
            return false;
        }

        Pay(nManacnt);
        return true;
    }

    /// <summary>Pays for a card that waits for a countdown, going into debt for it.</summary>
    public void UseMana_beforhand(int nManacnt, int nTimerID)
    {
        mnTimerID = nTimerID;
        FullManaGage.SetActive(false);
        Pay(nManacnt);
    }

    public void InitWaitIssue(float cardmana, Vector3 pos)
    {
        isIssued = true;
        selletCardMana = cardmana;
        sellectCardPos = pos;
    }

    public void WaitIssue()
    {
        if (mnTimerID != NoTimer && IssueTimer.Instance.Can_IssueCard(mnTimerID))
        {
            gmain.Instance.Issue_A_Card_RedTeam_beforhand(sellectCardPos);
            mnTimerID = NoTimer;
            isIssued = false;
        }
    }

    public void EffManaCount()
    {
        ManaCount.Node.Get<ScaleTween>()?.Restart();
        mspManabottom.Node.Get<ScaleTween>()?.Restart();
    }

    /// <summary>Mana from outside the refill, which goes on at its own pace.</summary>
    public void AddMana(int nCnt) => getmanacnt = MathF.Min(getmanacnt + nCnt, mMaxManaCnt);

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, nameof(mana_gage));

    protected override void OnStart()
    {
        fullText.Text = GameDataMgr.Text("id_FullMana");
        StartManaGage(true);
    }

    protected override void OnFrame()
    {
        if (!misSt || misPause)
        {
            return;
        }

        if (isIssued && !gmain.Instance.isGameEnd)
        {
            WaitIssue();
        }

        mfTime += GameTime.Delta;
        getManaFillout = MathF.Min(getManaFillout + GameTime.Delta, FullSeconds);
        if (mfTime > mfOffsetTime)
        {
            GainOne();
        }

        ShowMana();
    }

    private void GainOne()
    {
        mfTime = 0;
        getmanacnt = MathF.Min(getmanacnt + 1, mMaxManaCnt);
        EffManaCount();
        if (getmanacnt == mMaxManaCnt)
        {
            getManaFillout = FullSeconds;
            misSt = false;
            FullManaGage.SetActive(true);
            UiWindowMgr.Instance.Get<GameCardWindow>()?.FullFilded_ManaGage(true);
        }

        bool inTutorial = TqUser.Instance.getTutorialType != eTutorialType.eTutorial_End;
        gmain.Instance.Enable_RoadMiddleCamp(inTutorial && getmanacnt > RoadHintAbove);
    }

    private void Pay(int cost)
    {
        getmanacnt -= cost;
        getManaFillout -= cost * mfOffsetTime;
        misSt = true;
        SummonEffMana.Node.SetActive(true);
        SummonEffMana.SummonEffValue(cost, mMaxManaCnt);
        ShowMana();
    }

    private static mana_gage? Missing()
    {
        Log.Error("mana_gage is NULL");
        return null;
    }

    private void ShowMana()
    {
        mspManabottom.FillAmount = getManaFillout / FullSeconds;
        if (shownCount != getmanacnt)
        {
            shownCount = getmanacnt;
            mspManaTop.FillAmount = getmanacnt / mMaxManaCnt;
            ManaCount.Text = ((int)getmanacnt).ToString(CultureInfo.InvariantCulture);
        }
    }
}
