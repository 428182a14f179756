/*
 * Plays the show for an upgraded card and makes room for the player's level-up panel.
 * UpgradeWindow fills list_abilities while it lists a card's stats, then starts the show with
 * InitBoxFrontUpgradeCanvas. CoverStart counts the copies down, reveals the new level and hands
 * over to UIAlphaBarSet, which adds one bar per ability and sets endani. EndClick either jumps to
 * that final state or, once it is reached, refreshes the decks' arrows and clears up through
 * BoolSet. The level-up panel enters by UserleveUp_Canvas and leaves by Restore.
 */
namespace Vornikade.Game.Lobby;

/// <summary>
/// Celebrates a card's upgrade, where one touch skips to the end and the next closes; also hosts the player's level-up.
/// </summary>
public sealed class BoxFrontUpgradeCanvas : MonoSingletonBase<BoxFrontUpgradeCanvas>
{
    public const string Playing = "start";
    public const string Skipped = "skip";

    private const float BarPitch = 100;
    private const float BarInterval = 0.2f;
    private const float PauseBeforeLevel = 0.1f;
    private const float PauseBeforeBars = 0.3f;
    private static readonly Vector3 LevelUpPanelPosition = new(0, 200, 0);

    public required Node mgoBoxFronGetCard;
    public required Node levelupparticle;
    public required Node skipParticle;
    public required Picture coverimg;

    /// <summary>Seconds over which the copies count down.</summary>
    public required float fDelayTime;

    public required Label level;
    public required Node mPrograss;
    public required Picture cImg;
    public required Picture mArrow;
    public required Picture mAmountBar;
    public required Label cNum;
    public required Label cName;
    public required Picture CardFrame;

    /// <summary>The lobby, hidden while the show plays.</summary>
    public required Node maincanvas;

    /// <summary>Holds the stat bars and the level-up panel.</summary>
    public required Node parent;

    public required Node mGlow;
    public required Animator Animator;
    public readonly List<Ability> list_abilities = [];

    /// <summary>
    /// Also the cursor into list_abilities: its count is the index of the next bar. That lets a
    /// skip carry on where the routine stopped.
    /// </summary>
    private readonly List<Node?> bars = [];
    private Node? mMyCardCellectionDeck;
    private Node? mBattleDeck;
    private goUserUpgrade? mgoUserUpgrade;
    private int cardlv;
    private int cardcnt;
    private string cardname = "";

    /// <summary>Everything is shown, so the next touch closes.</summary>
    private bool endani;

    public Node goMyCardCellectionDeck { set => mMyCardCellectionDeck = value; }
    public Node goBattleDeck { set => mBattleDeck = value; }

    public void InitAbility(string title, string iconName, float value) =>
        list_abilities.Add(new Ability(title, iconName, value));

    public void InitBoxFrontUpgradeCanvas(int newLevel, int copies, string name, actorsData npcdata)
    {
        (cardlv, cardcnt, cardname) = (newLevel, copies, name);
        SetActive_BFU(true);
        // The card's level has already been raised, so the show opens on the one before it.
        level.Text = CardLook.LevelCaption(newLevel - 1);
        cName.Text = "";
        cImg.SetSprite(npcdata.Icn);
        CardFrame.Color = CardLook.RarityColor(npcdata.Rare) ?? CardFrame.Color;
        mPrograss.SetActive(false);
        // A share of 0 gives a full bar, a clear cover and the whole number of copies.
        ShowCountDown(0);
        Animator.SetFlag(Playing, true);
        maincanvas.SetActive(false);
    }

    public void StartParticle()
    {
        levelupparticle.SetActive(true);
        cName.Text = cardname;
        EffSoundMgr.Instance.GetAudio("EffSound_CardLvUp");
    }

    public void TurnOnPrograss() => mPrograss.SetActive(true);

    public void CoverCoroutineStart() => StartRoutine(CoverStart());

    public void EndClick()
    {
        if (endani)
        {
            CheckArrow();
            BoolSet();
        }
        else
        {
            SkipToTheEnd();
        }
    }

    public void SkipParticle()
    {
        levelupparticle.SetActive(false);
        skipParticle.SetActive(true);
        cName.Text = cardname;
        TurnOnPrograss();
        CardLook.ColorProgress(mAmountBar, mArrow, enough: false);
        ShowCountDown(1);
        // ShowCountDown(1) has just made the cover opaque, so clearing it must come afterwards.
        ClearCover();
        ShowNewLevel();
        Animator.SetFlag(Skipped, true);
    }

    public void CheckArrow()
    {
        RefreshArrows(mMyCardCellectionDeck, nameof(mMyCardCellectionDeck));
        RefreshArrows(mBattleDeck, nameof(mBattleDeck));
    }

    public void SetActive_BFU(bool isActive)
    {
        Node.SetActive(isActive);
        // The level-up panel is hidden whichever way the canvas is switched. UserleveUp_Canvas
        // therefore calls InitLeveup, which turns the panel's node on, after this method.
        mgoUserUpgrade.IfAlive()?.SetVisible(false);
    }

    public void UserleveUp_Canvas()
    {
        // A panel that still exists is reused. If the prefab can't be found, the field stays null
        // and the lobby is left as it is.
        mgoUserUpgrade ??= PrefabMgr.Instance.GetPreFab(nameof(goUserUpgrade))?.Instantiate(parent).At(LevelUpPanelPosition)
            .Get<goUserUpgrade>();
        if (mgoUserUpgrade is not null)
        {
            maincanvas.SetActive(false);
            SetActive_BFU(false);
            mgoBoxFronGetCard.SetActive(false);
            bars.ForEach(bar => bar?.SetActive(false));
            mgoUserUpgrade.InitLeveup();
        }
    }

    /// <summary>Returns to the lobby from the level-up panel, and from any show that the panel interrupted.</summary>
    public void Restore()
    {
        mgoBoxFronGetCard.SetActive(true);
        SetActive_BFU(true);
        BoolSet();
        mgoUserUpgrade?.Node.Destroy();
        // Forgotten together with its node, so the next level-up makes a new panel instead of
        // reusing a destroyed one.
        mgoUserUpgrade = null;
        LobbyUi.Find<NotFindCard>()?.KeepUpToDate();
    }

    /// <summary>Clears the show away and brings the lobby back.</summary>
    public void BoolSet()
    {
        maincanvas.SetActive(true);
        if (LobbyUi.TutorialAt(eTutorialType.eTutorial_UpgradeCard) is { } tutorial)
        {
            tutorial.NextTutorial();
            UIMain.Instance?.TabBtnMove(UIMain.BattlePage);
        }

        // Without a show, the list belongs to an upgrade window that is still open.
        if (Animator.Flag(Playing))
        {
            ClearShow();
        }
    }

    protected override void OnStart() => Log.Info("tqlog BoxFrontUpgradeCanvas  Start");

    private static void RefreshArrows(Node? holder, string holderName)
    {
        if (holder is null)
        {
            Log.Info($"tqlog - {holderName} is null");
        }

        holder?.GetAllInChildren<CardCollectionBtn>().ForEach(cell => cell.UpgradeArrow());
    }

    private static void PlayBarSound() => EffSoundMgr.Instance.GetAudio("EffSound_AlphaBar");

    private IEnumerable<Wait> CoverStart()
    {
        CardLook.ColorProgress(mAmountBar, mArrow, enough: false);
        mGlow.SetActive(true);
        // The time is advanced before it is shown, so the last pass goes beyond fDelayTime and
        // Clamp01 holds the share at 1: the count ends at exactly 0 copies.
        for (float time = 0; time <= fDelayTime;)
        {
            time += GameTime.Delta;
            ShowCountDown(Maths.Clamp01(time / fDelayTime));
            yield return Wait.Frame;
        }

        ClearCover();
        yield return Wait.Seconds(PauseBeforeLevel);
        ShowNewLevel();
        yield return Wait.Seconds(PauseBeforeBars);
        StartRoutine(UIAlphaBarSet());
    }

    private IEnumerable<Wait> UIAlphaBarSet()
    {
        // With no abilities listed the loop is passed over and the next touch may close at once.
        while (bars.Count < list_abilities.Count)
        {
            PlayBarSound();
            AddNextBar();
            yield return Wait.Seconds(BarInterval);
        }

        endani = true;
    }

    private void SkipToTheEnd()
    {
        // A routine left running would overwrite the finished state with its countdown or add bars
        // of its own.
        StopRoutines();
        SkipParticle();
        mGlow.SetActive(true);
        // One sound stands for all the bars that now appear together, and none plays if they are
        // already there.
        if (bars.Count < list_abilities.Count)
        {
            PlayBarSound();
        }

        while (bars.Count < list_abilities.Count)
        {
            AddNextBar();
        }

        endani = true;
    }

    private void ShowCountDown(float share)
    {
        coverimg.Color = coverimg.Color.WithAlpha(share);
        mAmountBar.FillAmount = 1 - share;
        // The copies counted off are rounded down: at a share of 0.25 with 10 copies, 2 are gone
        // and the text reads 8 / 10, while the bar stands at 0.75.
        cNum.Text = $"{cardcnt - (int)(share * cardcnt)} / {cardcnt}";
    }

    private void ClearCover() => coverimg.Color = Color.White.WithAlpha(0);

    private void ShowNewLevel() => level.Text = $"<color=#00ff00>{CardLook.LevelCaption(cardlv)}</color>";

    private void AddNextBar()
    {
        // Callers must check that bars.Count is below list_abilities.Count, or the index is out of
        // range. The first bar goes to Y -100, the second to -200.
        Ability ability = list_abilities[bars.Count];
        Node? bar = LobbyUi.Take("UIAlphaBar", parent, new Vector3(0, -BarPitch * (bars.Count + 1), 0));
        bar?.Children[0].Require<Picture>().SetSprite(ability.uiImgName);
        bar?.ChildLabel(1).Text = ability.uiTitle;
        bar?.ChildLabel(2).Text = ability.WithGain;
        // A null bar is added as well. Otherwise the count would stand still and the loops that
        // wait for it would not end.
        bars.Add(bar);
    }

    private void ClearShow()
    {
        // The routines stop first, so that none adds a bar to the emptied lists. Both lists are
        // emptied together because the count of one indexes the other.
        StopRoutines();
        bars.ForEach(bar => bar?.Discard());
        bars.Clear();
        list_abilities.Clear();
        // Makes the first touch of the next show skip instead of close.
        endani = false;
        levelupparticle.SetActive(false);
        skipParticle.SetActive(false);
        mGlow.SetActive(false);
        Animator.SetFlag(Playing, false);
        Animator.SetFlag(Skipped, false);
    }
}
