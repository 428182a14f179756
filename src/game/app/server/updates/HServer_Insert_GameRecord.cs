/*
 * Reports a battle from values that SetInfo stores and MakeForm lays out, with red as the player's
 * own side and blue as the enemy's. SetInfo must come first, or the form holds empty decks and
 * zeros.
 */
namespace Vornikade.Game.App;

/// <summary>Sends the outcome of one battle with both decks.</summary>
public sealed class HServer_Insert_GameRecord : UpdateRequest
{
    private int mnWin;
    private int mnRedyCrowns;
    private int mnBlueCrowns;
    private string mstrBlueTeamName = "";
    private IReadOnlyList<NpcCard> mRedCardList = [];
    private IReadOnlyList<NpcCard> mBlueCardList = [];

    protected override string Address => OnGameServer("Insert_GameRecord");

    /// <summary>
    /// The lists are kept by reference, so changing them before the form is built changes what is
    /// sent. Both figures go out as trophy counts, despite the crown names of their fields.
    /// </summary>
    public void SetInfo(IReadOnlyList<NpcCard> red, int redFigure, int result, IReadOnlyList<NpcCard> blue, string blueName,
        int blueFigure)
    {
        (mRedCardList, mnRedyCrowns, mnWin) = (red, redFigure, result);
        (mBlueCardList, mstrBlueTeamName, mnBlueCrowns) = (blue, blueName, blueFigure);
    }

    protected override WebForm MakeForm()
    {
        WebForm form = new() { { "Account_ID", User.UserKeyFormServer }, { "IsWin", mnWin }, { "MyTropyCnt", mnRedyCrowns } };
        AddDeck(form, "My", mRedCardList);
        form.Add("EneNickName", mstrBlueTeamName);
        form.Add("EnemyTropyCnt", mnBlueCrowns);
        AddDeck(form, "Ene", mBlueCardList);
        return form;
    }

    /// <summary>
    /// Writes every slot whatever the deck's length: an empty list still gives MyCard_0 = 0 and
    /// MyCardLev_0 = 0.
    /// </summary>
    private static void AddDeck(WebForm form, string side, IReadOnlyList<NpcCard> cards)
    {
        for (int i = 0; i < BattleDeckLArray.SlotCount; i++)
        {
            NpcCard? card = cards.ElementAtOrDefault(i);
            form.Add($"{side}Card_{i}", card?.actor.ID ?? 0);
            form.Add($"{side}CardLev_{i}", card?.CardLev ?? 0);
        }
    }
}
