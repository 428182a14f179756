/*
 * Sends the number of the current deck and the card id in each slot, and logs a reply that reports
 * failure.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Sends the current deck.</summary>
public sealed class HServer_CurrentDect : UpdateRequest
{
    protected override string Address => OnGameServer("SetCurrentBattleDeck");

    protected override WebForm MakeForm()
    {
        // The one form whose account field has no underscore.
        WebForm form = new() { { "AccountID", User.UserKeyFormServer }, { "DeckNo", User.CurrentBattleDeckId } };
        // Slots count from 0, so card 25 in the first slot goes out as No_0 = 25.
        foreach ((int slot, HaveCardInfoData card) in User.getCurrentDeck.mBattleDeckArray.Index())
        {
            form.Add($"No_{slot}", card.mnCardId);
        }

        return form;
    }

    protected override void ReceiveData(JsonElement data)
    {
        if (data.GetConvertInt("result") != 0)
        {
            Log.Info("tqlog - 서버에 현재 덱을 저장이 실패 했습니다.");
        }
    }
}
