namespace Vornikade.Game.Meta;

/// <summary>The card that a chest deals: turns over to show one line, and counts it into what the player holds.</summary>
public sealed class OpenCardInfo : Component
{
    public const string Start = "Start";
    public const string ReStart = "reStart";

    private const float CountSeconds = 1;
    private const float BumpScale = 1.1f;
    private const float BumpSeconds = 0.5f;

    public required Animator animator;
    public required Picture image;
    public required Picture image_prev;
    public required Picture image_GageBar;

    /// <summary>The card's back.</summary>
    public required Sprite image_background;

    public required Label text_Main;
    public required Label text_Sub;
    public required Label text_Lev;
    public required Label text_Gage;
    public required Label text_Count;

    private int total_Value;
    private int count_Upgrade;

    public required Picture Frame { get; init; }
    public required Picture PreviousFrame { get; init; }

    /// <summary>The bar's track, with its fill and its number.</summary>
    public required Node Gauge { get; init; }

    public required Node GoldIcon { get; init; }
    public required Node UpgradeArrow { get; init; }
    public required Node NewBadge { get; init; }

    /// <summary>Greets a line with light and sound.</summary>
    public required Action<CardInfo> Fanfare { get; init; }

    public void TurnOff(bool isShown)
    {
        Node.SetActive(isShown);
        if (!isShown)
        {
            Func_ResetImgBackGround();
            ResetImg();
        }
    }

    public void StartAnim() => SetDealing(true);

    public void StopAnim()
    {
        ResetImg();
        SetDealing(false);
    }

    public void ResetImg()
    {
        image.Sprite = image_background;
        Frame.Color = Color.White;
        text_Count.Text = "";
        NewBadge.SetActive(false);
    }

    /// <summary>Leaves a copy of the card that was on show, for the next one to push aside.</summary>
    public void SetPrevImg()
    {
        image_prev.Sprite = image.Sprite;
        PreviousFrame.Color = Frame.Color;
        image_prev.Node.Parent?.SetActive(image.Sprite != image_background);
    }

    public void Func_ResetImgBackGround() => image_prev.Node.Parent?.SetActive(false);

    public void SetCardInfo() => ChestPosition.Instance?.SetCardInfo();

    /// <summary>Shows a line that has been credited already.</summary>
    /// <param name="creditedLater">What later lines of the same chest added to the same count.</param>
    public void SetCardInfos(CardInfo line, int creditedLater = 0, bool isNew = false)
    {
        image.SetSprite(ChestLook.PictureName(line));
        text_Count.Text = LobbyUi.Figures(line.mCount);
        Frame.Color = text_Lev.Color = text_Sub.Color = ChestLook.ColorOf(line);
        NewBadge.SetActive(isNew);
        GoldIcon.SetActive(line.mActorsData is null);
        if (line.mActorsData is { } card)
        {
            ShowCard(card, line.mCount, creditedLater);
        }
        else
        {
            ShowGold(line.mCount);
        }

        Fanfare(line);
    }

    public void Counter(float copies)
    {
        bool isEnough = count_Upgrade > 0 && copies >= count_Upgrade;
        text_Gage.Text = count_Upgrade > 0 ? $"{(int)copies} / {count_Upgrade}" : LobbyUi.Figures((int)copies);
        FillBar(isEnough ? "bar_green" : "bar_blue", count_Upgrade > 0 ? copies / count_Upgrade : 1);
        UpgradeArrow.SetActive(isEnough);
        Gauge.StopTweens();
        Gauge.Scaled(BumpScale).TweenScale(Vector3.One, BumpSeconds).Eased(Ease.OutSharp);
    }

    public void Counter_Money(long gold) => text_Gage.Text = LobbyUi.Figures(gold);

    private void SetDealing(bool isDealing)
    {
        animator.SetFlag(ReStart, isDealing);
        animator.SetFlag(Start, isDealing);
    }

    private void ShowGold(int amount)
    {
        text_Main.Text = GameDataMgr.Text("id_UIGold");
        text_Lev.Text = GameDataMgr.Text("id_MyGold");
        text_Sub.Text = ChestLook.KindOfCard("Support");
        FillBar("bar_gold", 1);
        UpgradeArrow.SetActive(false);
        long held = TqUser.Instance.getMoney;
        text_Gage.Count(held - amount, held, CountSeconds, Counter_Money).Rewind();
    }

    private void ShowCard(actorsData card, int copies, int creditedLater)
    {
        HaveCardInfoData? owned = TqUser.Instance.GetHaveCard(card.Namekey);
        total_Value = (owned?.mnCount ?? copies) - creditedLater;
        count_Upgrade = owned?.NextUpgrade()?.Needcards ?? 0;
        text_Main.Text = GameDataMgr.Text("id_" + card.Namekey);
        text_Lev.Text = CardLook.LevelAfterNumber(owned?.mnLev ?? Rarity.BaseLevel(card.Rare));
        text_Sub.Text = ChestLook.KindOfCard(card.Rare);
        text_Gage.Node.StopTweens();

        // Aimed a little past its end: the number is rounded down, and would show the last copy only in the last frame.
        void Step(float value) => Counter(Math.Min(value, total_Value));
        text_Gage.Node.TweenValue(total_Value - copies, total_Value + 0.5f, CountSeconds, Step).Eased(Ease.Out).Rewind();
    }

    private void FillBar(string sprite, float share)
    {
        image_GageBar.SetSprite(sprite);
        image_GageBar.FillAmount = Maths.Clamp01(share);
    }
}
