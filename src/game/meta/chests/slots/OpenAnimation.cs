namespace Vornikade.Game.Meta;

/// <summary>The detail popup of a slot's chest: what it holds, and the ways to unlock it.</summary>
public sealed class OpenAnimation : Component
{
    private const float limitTime = 1;
    private const float CurveSpeed = 2;
    private const int MinutesPerHour = 60;

    public required Func<float, float> animation_Open;
    public required Func<float, float> animation_BoxSize;
    public required Func<float, float> animation_BoxPos;
    public required Func<float, float> animation_BoxAlpha;

    /// <summary>The popup's frame.</summary>
    public required Node totalBox;

    public required Picture boxImg;

    /// <summary>By rarity, from common to legend.</summary>
    public required Color[] color_Card;

    /// <summary>The cells of the guaranteed rare, hero and legend cards.</summary>
    public required GuaranteeCell[] parent_MustHave;

    public required Label text_Lev;
    public required Label text_BoxName;
    public required Label text_Gold;
    public required Label text_GoldCount;
    public required Label text_Card;
    public required Label text_CardCount;
    public required Label text_MustHave;
    public required Label text_Time;
    public required UnlockPanel obj_UnlockLimit;

    /// <summary>The price of opening the unlocking chest.</summary>
    public required Label textOpenFastNum;

    /// <summary>The price of opening a locked chest while another unlocks.</summary>
    public required Label unlockOpenFastNum;

    private string[] name_Boxs = [];
    private Vector3 pos_Box;
    private Node? mchestBoxParent;
    private Node? prevBox;
    private BoxInfo? unlocking;
    private bool misInit;

    public Node BoxParent => Node;

    public Node ChestBoxParent { set => mchestBoxParent = value; }

    /// <summary>The slot that was shown last.</summary>
    public int ChoicePos { get; private set; }

    public string[] Name_CardType { get; private set; } = [];

    private static OpenBoxPersent Chests => OpenBoxPersent.Instance;

    public void Init()
    {
        if (!misInit)
        {
            misInit = true;
            pos_Box = boxImg.Node.LocalPosition;
            UpdateString();
            Node.SetActive(false);
        }
    }

    public void UpdateString()
    {
        name_Boxs = [.. ChestLook.PlainKinds.Select(ChestLook.Name), GameDataMgr.Text("id_UICrownBox")];
        Name_CardType = [.. Rarity.All.Select(rarity => GameDataMgr.Text("id_" + rarity))];
    }

    public string GetChestBoxName(int index) => name_Boxs.ElementAtOrDefault(index) ?? $"unkonwn - id is - {index}";

    public Color getColor(int index) => color_Card[index];

    /// <summary>A tap on a slot: opens a ready chest, and shows any other.</summary>
    public void StartSizeChange(int slot)
    {
        BoxInfo chest = Chests.BoxInfos[slot];
        if (chest.IsEmpty)
        {
            return;
        }

        // The slots check only once a second, and nobody should pay for a wait that is over.
        Chests.Unlocking?.OpenCheck();
        if (chest.mBoxState == eBoxState.eBoxState_Open)
        {
            OpenChest(slot);
            return;
        }

        LobbyUi.TutorialAt(eTutorialType.eTutorial_OpenBox)?.OpenBox_Tutorial(chest.mBoxState);
        LobbyUi.PlayClick();
        Chests.ClickBoxInfos = ChoicePos = slot;
        SetBoxImage(slot);
        StopRoutines();
        StartRoutine(GrowIn());
        Bump(mchestBoxParent?.Children[slot]);
    }

    public void SetBoxImage(int slot)
    {
        if (Chests.BoxInfos[slot] is { IsEmpty: false } chest)
        {
            SetString(chest);
            boxImg.Sprite = SetBox.Instance.ReturnSprite(chest.mBoxKind);
            Node.SetActive(true);
        }
    }

    public void SetString(BoxInfo chest)
    {
        text_Lev.Text = ChestLook.LevelName(chest.mBoxLv);
        text_BoxName.Text = GetChestBoxName((int)chest.mBoxKind);
        text_Gold.Text = GameDataMgr.Text("id_UIGold");
        text_Card.Text = GameDataMgr.Text("id_UICard");
        text_MustHave.Text = GameDataMgr.Text("id_HavetoInclude");
        text_Time.Text = ChestLook.WaitCaption(chest.mBoxKind);
        SetUnlockValue(chest);
        SetValueString(chest.mBoxKind, chest.mBoxLv);
    }

    public void SetValueString(eBoxKind kind, int level)
    {
        GachaBoxData row = OpenBoxPersent.ContentsRow(kind, level);
        text_GoldCount.Text = $"{row.Minimalgold} - {row.Maximumgold}";
        text_CardCount.Text = $"X {row.Totalquantitycard}";
        int[] guaranteed = [row.Includesrarecard, row.Includesherocard, row.Includeslegendcard];
        foreach ((int i, GuaranteeCell cell) in parent_MustHave.Index())
        {
            int rarity = i + 1;
            cell.Node.SetActive(guaranteed[i] > 0);
            cell.Picture.Color = getColor(rarity);
            cell.Count.Text = $"X {guaranteed[i]}";
            cell.Name.Text = ChestLook.KindOfCard(Rarity.All[rarity]);
        }
    }

    public void SetUnlockValue(BoxInfo chest)
    {
        Log.Info($"pos_BoxInfo : {Chests.OpenBoxInfos}");
        unlocking = Chests.Unlocking;
        bool isThisOne = unlocking == chest;
        bool isAnother = unlocking is not null && !isThisOne;
        obj_UnlockLimit.StartButton.SetActive(unlocking is null);
        obj_UnlockLimit.UnlockingNote.SetActive(isThisOne);
        obj_UnlockLimit.OpenUnlockingButton.SetActive(isThisOne);
        obj_UnlockLimit.AnotherNote.SetActive(isAnother);
        obj_UnlockLimit.OpenLockedButton.SetActive(isAnother);
        if (unlocking is not null)
        {
            // Jumping the queue costs the whole wait of the chest in front.
            unlockOpenFastNum.Text = LobbyUi.Figures(Chests.GetOpenTime(unlocking.mBoxKind) * MinutesPerHour);
            WriteCountdown(unlocking.TimeLeft);
        }
    }

    public void OpenChest(int slot) => Chests.OpenBoxInfo(slot);

    /// <summary>The button that starts the unlock.</summary>
    public void OpenBox() => SetBox.Instance.OpenBox();

    public void OpenBox_Immediately() => WithShownChest().SetChest_Immediately();

    public void Unlock_SetChest_Immediately() => WithShownChest().Unlock_SetChest_Immediately();

    public void CloseBox()
    {
        Chests.ClickBoxInfos = OpenBoxPersent.NoSlot;
        Node.SetActive(false);
    }

    protected override void OnCreate() => Init();

    // Both prices hold only while the unlock runs.
    protected override void OnFrame()
    {
        if (unlocking?.TimeLeft is not { } left)
        {
            return;
        }

        if (left > TimeSpan.Zero)
        {
            WriteCountdown(left);
        }
        else
        {
            CloseBox();
        }
    }

    // A won chest that lands behind the popup saves the slots, which forgets the choice.
    private OpenBoxPersent WithShownChest()
    {
        Chests.ClickBoxInfos = ChoicePos;
        return Chests;
    }

    private void WriteCountdown(TimeSpan left)
    {
        string gap = LobbyUi.TimeGap.ToString();
        string time = string.Join(gap, LobbyUi.Amount((int)left.TotalHours, "id_UIHour"),
            LobbyUi.Amount(left.Minutes, "id_UIMinute"), LobbyUi.Amount(left.Seconds, "id_UISecond"));
        obj_UnlockLimit.Countdown.Text = LobbyUi.Format("id_UnlockTime", $"<color=#FFFFFF><size=34>{time}</size></color>");
        textOpenFastNum.Text = LobbyUi.Figures(BoxInfo.OpenNowPrice(left));
    }

    private IEnumerable<Wait> GrowIn()
    {
        for (float time = 0; time < limitTime; time += CurveSpeed * GameTime.Delta)
        {
            PoseAt(time);
            yield return Wait.Frame;
        }

        PoseAt(limitTime);
    }

    private void PoseAt(float time)
    {
        float frameTime = Math.Min(time, limitTime / 2);
        totalBox.Scaled(animation_Open(frameTime));
        boxImg.Color = boxImg.Color.WithAlpha(animation_BoxAlpha(frameTime));
        boxImg.Node.Scaled(animation_BoxSize(time)).At(pos_Box * animation_BoxPos(time));
    }

    private void Bump(Node? cell)
    {
        prevBox?.StopTweens();
        prevBox?.Scaled(1);
        prevBox = cell;
        cell?.TweenValue(0, limitTime, limitTime / CurveSpeed, time => cell.Scaled(animation_BoxSize(time)));
    }

    /// <summary>Says how many cards of one rarity a chest is sure to hold.</summary>
    public sealed record GuaranteeCell(Node Node, Picture Picture, Label Count, Label Name);

    /// <summary>The notes and buttons at the popup's foot, of which only those that apply are shown.</summary>
    public sealed record UnlockPanel(
        Node AnotherNote, Node UnlockingNote, Label Countdown, Node OpenUnlockingButton, Node StartButton, Node OpenLockedButton);
}
