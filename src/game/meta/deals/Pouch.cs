/*
 * Defines both pouches as fixed records, and finds one by its deal word to fill a tile or a popup.
 */
namespace Vornikade.Game.Meta;

/// <summary>One of the two free pouches among the daily deals.</summary>
public sealed record Pouch(string Word, string NameKey, string Sprite, int Amount)
{
    public static Pouch Gold { get; } = new("FreeGold", "id_PouchofGold", "pouchof_Gold", 200);

    public static Pouch Gems { get; } = new("FreeGem", "id_Fistful_of_Gems", "pouchof_Gems", 10);

    /// <summary>
    /// A word that is not the gold one gives Gems, which is why MakeGift compares the result's
    /// Word.
    /// </summary>
    public static Pouch Of(string word) => word == Gold.Word ? Gold : Gems;

    public void Show(Label name, Picture picture, Label amount)
    {
        name.Text = GameDataMgr.Text(NameKey);
        picture.SetSprite(Sprite);
        amount.Text = LobbyUi.Figures(Amount);
    }
}
