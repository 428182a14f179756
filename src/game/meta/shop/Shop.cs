namespace Vornikade.Game.Meta;

/// <summary>What the shop's offers and windows share.</summary>
public static class Shop
{
    public const string PageName = "UIPage_TqShop";

    private static readonly Color TooDear = new(1, 0.36f, 0.33f);

    public static Node? Page => Scene.Find(PageName);

    public static eLanguageType Language => GameDataMgr.Instance.mlanguageType;

    /// <summary>The window whose key is its class name, on the shop's page.</summary>
    public static T? OpenModal<T>() where T : Component => LobbyUi.TakeModal<T>(typeof(T).Name, Page);

    public static Color PriceColor(long price, long balance) => balance < price ? TooDear : Color.White;

    /// <summary>Shows how many cards of a rarity a chest is sure to hold, or hides the cell when none.</summary>
    public static void Promise(this OpenAnimation.GuaranteeCell cell, string rarity, int count, string timesSign)
    {
        cell.Node.SetActive(count > 0);
        cell.Count.Text = $"{timesSign} {count}";
        cell.Name.Text = ChestLook.KindOfCard(rarity);
    }

    public static void OfferGems(Action goToGems, string declineKey, Action decline) =>
        LobbyUi.Ask("id_NotEnoughGem", GameDataMgr.Text("id_MoveToStore"), "id_Store", goToGems, declineKey, decline);
}
