/*
 * Lays out the lobby's battle page and connects it to its UiPageBattle. Build makes the scenery,
 * the name plate, the shortcuts, the picker and the three battle buttons, then gives their labels
 * and pictures to the window. Listeners follow once the window exists, since most of them are its
 * methods. The main button gets none here and is returned first, for the caller to bind.
 */
namespace Vornikade.Content;

/// <summary>The lobby's start page, from the player's name down to the chest slots.</summary>
public static class BattlePage
{
    /// <summary>Builds the page; of the battle buttons the main one comes first, still unbound.</summary>
    public static (Button[] Buttons, tqSFWindow Picker, BattlePageShortcuts Shortcuts) Build(Node page)
    {
        page.Radiance(Kit.Sky.WithAlpha(0.3f), 560).At(0, 290);
        page.Image("island", 378, 270).At(0, 288).Bobbing();
        var plate = NamePlate(page);
        var shortcuts = new BattlePageShortcuts(page);
        tqSFWindow picker = SpecialForcePicker.Build(page);

        // Spans y from -74 to -230, exactly the height of the two mode buttons beside it: these
        // are 74 high, centred at -111 and -193, with a gap of 8. Moving or resizing one of the
        // three breaks that alignment.
        Button battle = page.Button("Battle", Tone.Gold, 352, 156).At(-128, -152);
        battle.Node.Add(new UiShineEffect { PauseSeconds = 3, Strength = 0.45f });
        battle.Node.Icon("swords", 96).At(-112, 6);
        Label battleText = battle.Node.Text("", 54, 216, 110).At(48, 6);
        var challenge = Mode(page, "Challenge", Tone.Blue, "flag", y: -111);
        var raid = Mode(page, "Raid", Tone.Purple, "tower", y: -193);

        var window = page.Add(new UiPageBattle
        {
            mImgTeam = plate.Team,
            mUserName = plate.Name,
            mTrophyText = plate.Trophies,
            mITextBtn = shortcuts.Quests.Label,
            mImgQuestforNotify = shortcuts.QuestAlert,
            mCrownQuestBtn = shortcuts.Ladder,
            mITextCrownQuest = shortcuts.Ladder.Label,
            mImgChallengeNotify = shortcuts.LadderAlert,
            mVIPBtn = shortcuts.Vip.Node,
            mBattleBtn = battle.Node,
            mTextBattle = battleText,
            mITextChallengeBtn = challenge.Start.Label,
            mTextRaidMode = raid.Start.Label,
            mgoChestSlots = ChestSlotRow.Build(page),
        });
        // A second step is needed because the two depend on each other: the window is built from
        // the shortcuts' parts, and the shortcuts bind to the finished window.
        shortcuts.Bind(window);
        challenge.Start.AddListener(window.OnClickChallengeBtn);
        challenge.Info.AddListener(picker.ChallengeModeInfo_Click);
        raid.Start.AddListener(window.OnClickRaidModeBtn);
        raid.Info.AddListener(window.OnClickRaidModeInfo);
        page.IconButton("Options", Tone.Blue, "gear", 64).At(272, 454)
            .AddListener(page.Add(new OptionMgr { UIPage_Battle = page }).OpenOption);
        return ([battle, challenge.Start, raid.Start], picker, shortcuts);
    }

    /// <summary>A small round "i" with a target larger than itself.</summary>
    public static Button InfoButton(this Node parent, string name, float x, float y)
    {
        // The click sound is the first listener, and callers add their own action to the button
        // they get back. The icon is a child of the clear pane, which is what takes the pointer.
        Button button = parent.Pane(Color.Clear, 52, 56).At(x, y).Clickable(name).AddListener(LobbyUi.PlayClick);
        button.Node.Icon("button_info", 42);
        return button;
    }

    private static (Picture Team, Label Name, Label Trophies) NamePlate(Node page)
    {
        Node name = page.Image("well", 316, 52).At(-126, 454).Node;
        Node trophies = page.Image("well", 152, 52).At(148, 454).Node;
        trophies.Icon("trophy", 56).At(-66, 2);
        Label player = name.Text("", 26, 250, 40).Literal().Aligned(TextAlign.Left).At(22, 1);
        // Shares the place, size and alignment of the player's label, for which it stands in, so
        // the two have to be moved together.
        name.Caption("id_You", 26, 250, 40).Aligned(TextAlign.Left).At(22, 1).Node.Add(new StandsInFor { Other = player });
        return (
            name.Icon("shield", 68).At(-148, 0),
            player,
            trophies.Text("", 28, 104, 40).Literal().Tinted(Kit.Gold).At(14, 1));
    }

    private static (Button Start, Button Info) Mode(Node page, string name, Tone tone, string icon, float y)
    {
        Button start = page.Button(name, tone, 208, 74).At(162, y);
        start.Node.Icon(icon, 44).At(-72, Kit.FaceLift);
        start.Node.Text("", 26, 144, 54).At(24, Kit.FaceLift);
        // The start button ends at 162 + 104 = 266, and the info button's target begins at 292 -
        // 26 = 266, so they touch without overlapping.
        return (start, page.InfoButton(name + "Info", 292, y + 2));
    }
}
