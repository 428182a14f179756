/*
 * Gathers cards through AddCardInfo and sends them in one form with the current balances, so
 * several cards can share a request.
 */
namespace Vornikade.Game.App;

/// <summary>Sends the cards that chests have given since it was last sent.</summary>
public sealed class HServer_OpenBox : UpdateRequest
{
    private readonly List<HaveCardInfoData> mListCard = [];

    protected override string Address => OnGameServer("OpenBox");

    public void AddCardInfo(HaveCardInfoData? card)
    {
        if (card is not null)
        {
            mListCard.Add(card);
        }
    }

    protected override WebForm MakeForm()
    {
        WebForm form = new WebForm
        {
            { "Account_ID", User.UserKeyFormServer },
            { "NickName", User.getUserInfo.mstrUserName },
            { "Gems", User.GetGems },
            { "Gold", User.getMoney },
        }.WithCards(mListCard);
        // Clearing waits for WithCards but not for the reply, so a failed send doesn't put its
        // cards into the next form.
        mListCard.Clear();
        return form;
    }
}
