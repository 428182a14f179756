/*
 * Places four buttons in two columns, 260 units either side of the page's middle, and keeps them
 * as properties together with the alert pictures of the two on the left. Building and wiring are
 * separate steps: the constructor makes the nodes, and Bind attaches the handlers once the page
 * component exists. Vip gets no handler in Bind, because the lobby scene gives it one that comes
 * from the top panel.
 */
namespace Vornikade.Content;

/// <summary>The buttons beside the island that lead to the quests, the ladder, the free gems and the membership.</summary>
public sealed class BattlePageShortcuts
{
    private const float Side = 260;
    private const float UpperRow = 364;
    private const float LowerRow = 240;

    public BattlePageShortcuts(Node page)
    {
        Quests = Shortcut(page, "Quests", Tone.Red, "quest", "", -Side, UpperRow);
        Ladder = Shortcut(page, "Ladder", Tone.Blue, "medal", "", -Side, LowerRow);
        FreeGems = Shortcut(page, "FreeGems", Tone.Green, "video", "id_FreeGemsBtn", Side, UpperRow);
        Vip = Shortcut(page, "Vip", Tone.Purple, "crown", "id_VipBtn", Side, LowerRow);
        QuestAlert = Quests.Node.Alert(36, 36);
        LadderAlert = Ladder.Node.Alert(36, 36);
    }

    public Button Quests { get; }
    public Button Ladder { get; }
    public Button FreeGems { get; }
    public Button Vip { get; }
    public Picture QuestAlert { get; }
    public Picture LadderAlert { get; }

    /// <summary>
    /// Joins these handlers to the click sound that Shortcut has already attached, so a press runs
    /// both.
    /// </summary>
    public void Bind(UiPageBattle page)
    {
        Quests.AddListener(page.OpenQuestWindow);
        Ladder.AddListener(page.OnClickChallengeAward);
        FreeGems.AddListener(page.OnClickAd);
    }

    private static Button Shortcut(Node page, string name, Tone tone, string icon, string words, float x, float y)
    {
        Button button = page.Button(name, tone, 88, 84).At(x, y).AddListener(LobbyUi.PlayClick);
        button.Node.Icon(icon, 62).At(0, Kit.FaceLift);
        button.Node.Words(words, 19, 108, 42).Aligned(TextAlign.Top).At(0, -58);
        return button;
    }
}
