namespace Vornikade.Game.App;

/// <summary>Sends the current deck as JSON text.</summary>
public sealed class HServer_UpdateCurrentDeck : HttpBase
{
    // The wire format has the text without its first three bytes, which are plain ASCII.
    private const int DroppedLetters = 3;

    protected override string Address => OnGameServer("Update_CurretnDeck");

    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "CurrentDeck", User.getCurrentDeck.SaveToJsonString()[DroppedLetters..] },
    };
}
