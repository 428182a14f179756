/*
 * Draws one chest slot by switching on a single look node and filling the labels around it.
 * SetBoxImg and ShowEmpty decide which chest, if any, the slot holds, and both end in SetType,
 * which picks the look and then refreshes the texts. While a chest is held, OnFrame polls it about
 * once a second and calls SetType again when its state has changed, or else only rewrites the
 * texts. All of this hangs on mboxInfo: null or an empty chest gives the empty look and stops the
 * polling.
 */
namespace Vornikade.Game.Meta;

/// <summary>One chest slot: shows its chest locked, unlocking, ready or missing, and watches its timer.</summary>
public sealed class tqChestSlot : Component
{
    private const float CheckSeconds = 1;
    private const eBoxState EmptyLook = eBoxState.eBoxState_None;

    public required int mBtnID;

    /// <summary>The looks in the order of <see cref="eBoxState"/>; the last is the empty slot.</summary>
    public required Node[] mgoBoxState;

    /// <summary>The chest picture of each look; the empty slot keeps its own.</summary>
    public required Picture[] mChestImg;

    public required Label mtextHour;
    public required Label mtextLevel;
    public required Label mtextTapOpen;
    public required Label mtextUnLock;
    public required Label mtextOpenNow;
    public required Label mtextTimes;
    public required Label mtextOpenGem;

    private BoxInfo? mboxInfo;
    private eBoxState mnbeforeState;
    private float mfTime;

    public BoxInfo SetChestBox { set => mboxInfo = value; }

    public void SetBoxImg(BoxInfo chest)
    {
        mboxInfo = chest;
        if (SetBox.Instance.ReturnSprite(chest.mBoxKind) is { } sprite)
        {
            Array.ForEach(mChestImg[..^1], picture => picture.Sprite = sprite);
        }

        SetType(chest.mBoxState);
    }

    public void ShowEmpty()
    {
        mboxInfo = null;
        SetType(EmptyLook);
    }

    public void SetType(eBoxState look)
    {
        // Keeps the look that was asked for, even when the empty one is shown in its place;
        // OnFrame compares it with the chest's state to notice a change.
        mnbeforeState = look;
        int shown = (int)(mboxInfo is { IsEmpty: false } ? look : EmptyLook);
        for (int i = 0; i < mgoBoxState.Length; i++)
        {
            mgoBoxState[i].SetActive(i == shown);
        }

        SetTextUnOpend();
    }

    public void SetTextUnOpend()
    {
        if (mboxInfo is not { IsEmpty: false } chest)
        {
            return;
        }

        mtextHour.Text = ChestLook.WaitCaption(chest.mBoxKind);
        mtextLevel.Text = ChestLook.LevelName(chest.mBoxLv);
        mtextTapOpen.Text = GameDataMgr.Text("id_Tap_to_open");
        mtextUnLock.Text = GameDataMgr.Text("id_UILock");
        mtextOpenNow.Text = GameDataMgr.Text("id_UIOpenNow");
        if (chest.mBoxState == eBoxState.eBoxState_Start)
        {
            SetTimer(chest.OpenTime);
        }
    }

    public void SetTimer(DateTime end)
    {
        static string Part(int number, string unitKey) => number > 0 ? LobbyUi.Amount(number, unitKey) : "";

        // With 2 h 5 min left the hour and minute parts show; with 4 min 0 s only the minutes,
        // since a part of zero is an empty string and is filtered out. Hours come from TotalHours,
        // so 26 hours read as 26 and not as 2.
        TimeSpan left = end - GameTime.Now;
        string minutes = Part(left.Minutes, "id_UIMinute");
        string[] parts = left.TotalHours >= 1
            ? [Part((int)left.TotalHours, "id_UIHour"), minutes]
            : [minutes, Part(left.Seconds, "id_UISecond")];
        mtextTimes.Text = string.Join(LobbyUi.TimeGap, parts.Where(part => part.Length > 0));
        mtextOpenGem.Text = LobbyUi.Figures(BoxInfo.OpenNowPrice(left));
    }

    /// <summary>Starts the unlock.</summary>
    public void OpenBox()
    {
        if (mboxInfo is { IsEmpty: false } chest)
        {
            chest.BoxStart();
            SetBoxImg(chest);
        }
    }

    public void OnClick_() => UIMain.Instance?.mOpenAnimation?.StartSizeChange(mBtnID);

    protected override void OnFrame()
    {
        // The chest is tested first, so mfTime gathers time only while the slot holds one.
        if (mboxInfo is not { IsEmpty: false } chest || (mfTime += GameTime.Delta) < CheckSeconds)
        {
            return;
        }

        mfTime = 0;
        // Runs before the comparison, so that a state it changes is drawn in the same pass.
        chest.OpenCheck();
        if (chest.mBoxState != mnbeforeState)
        {
            SetType(chest.mBoxState);
        }
        else
        {
            // Membership, and with it the wait, can change while the slot is on show.
            SetTextUnOpend();
        }
    }
}
