/*
 * Runs one match. OpenWindow resets the buttons and starts the count, and a sign button or the
 * count's end goes through Play, which stores the sign, to Decide. Decide draws the opponent's
 * sign at random, shows both signs and the verdict, and has EndWindow follow two seconds later to
 * set the battle idle and reward a win. Decide uses meSRP as an index, so a sign has to be stored
 * first.
 */
namespace Vornikade.Game.Battle;

/// <summary>A match of rock, paper, scissors against the opponent; a win frees the player's special force.</summary>
public sealed class Rock_Paper_Sisor_Window : Component
{
    public const string Key = "Rock_Paper_SisorWindow";

    private const int SecondsToChoose = 15;
    private const float VerdictSeconds = 2;
    /// <summary>
    /// Decide indexes this by the sign's enum value and InitBtns pairs it with mBtns by position,
    /// so the order has to suit both.
    /// </summary>
    private static readonly string[] stringIcn = ["sisor", "rock", "paper"];

    public required Label mTextTime;

    /// <summary>One for each sign. Once it is decided, the first shows the player's sign and the last the opponent's.</summary>
    public required Button[] mBtns;

    private int mnTime;
    private eSisor_Rock_Paper meSRP = eSisor_Rock_Paper.eSRP_NONE;

    public eMatch meMatch { get; private set; } = eMatch.e_Draw;

    public void OpenWindow(bool open)
    {
        Node.SetActive(open);
        // Also cancelled on opening, or a second opening would leave two counts running.
        CancelCalls(UpdateTime);
        if (open)
        {
            InitBtns();
            mnTime = SecondsToChoose;
            Repeat(1, 1, UpdateTime);
        }
    }

    public void InitBtns()
    {
        foreach ((Button button, string icon) in mBtns.Zip(stringIcn))
        {
            button.Node.SetActive(true);
            button.Enabled = true;
            button.Node.Get<Btn_SRP_Red>()?.InitBtn_Image(icon);
        }
    }

    public void RockBtn() => Play(eSisor_Rock_Paper.eRock);

    public void PaperBtn() => Play(eSisor_Rock_Paper.ePaper);

    public void SisorBtn() => Play(eSisor_Rock_Paper.eSisor);

    public void Decide()
    {
        // A later tick would write the time over the verdict, or run out and play a second sign.
        CancelCalls(UpdateTime);
        Array.ForEach(mBtns, button => button.Enabled = false);
        mBtns[1].Node.SetActive(false);

        eSisor_Rock_Paper answer = RandomSign();
        mBtns[0].Node.Get<Btn_SRP_Red>()?.ChangeRed(true, stringIcn[(int)meSRP]);
        mBtns[2].Node.Get<Btn_SRP_Red>()?.ChangeRed(false, stringIcn[(int)answer]);
        meMatch = TQ_Const.RockPaperSci(meSRP, answer);
        mTextTime.Text = TQ_Const.ResToString(meMatch);
        After(VerdictSeconds, EndWindow);
    }

    public void UpdateTime()
    {
        // From 15, the first call shows :14, the fifteenth :00, and the sixteenth ends the choice.
        if (--mnTime < 0)
        {
            TimeUp_RPS();
        }
        else
        {
            mTextTime.Text = $":{mnTime:00}";
        }
    }

    public void TimeUp_RPS()
    {
        Log.Info("time up");
        Play(RandomSign());
    }

    public void EndWindow()
    {
        gmain battle = gmain.Instance;
        battle.Pause(false);
        battle.SetState(eScene_State.eScene_Idle);
        if (meMatch == eMatch.e_Win)
        {
            battle.getGameCardWindow?.EnableSpecialForceBtn();
        }
    }

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, Key);

    private static eSisor_Rock_Paper RandomSign() => (eSisor_Rock_Paper)Dice.Int(0, stringIcn.Length);

    private void Play(eSisor_Rock_Paper sign)
    {
        meSRP = sign;
        Decide();
    }
}
