namespace Vornikade.Game.Lobby;

/// <summary>How a card's rarity, level and copies are shown, wherever in the lobby it appears.</summary>
public static class CardLook
{
    public const int TopLevel = TqUser.TopCardLevel;

    /// <summary>The animator flag that makes the upgrade arrow hop.</summary>
    public const string ArrowUp = "up";

    public static readonly Color TopLevelGold = new(0.86f, 0.69f, 0.12f);

    public static Color? RarityColor(string rarity) => rarity switch
    {
        Rarity.Common => new Color(0.4f, 0.4f, 0.4f),
        Rarity.Rare => new Color(0.99f, 0.62f, 0.23f),
        Rarity.Hero => new Color(0.78f, 0.2f, 1),
        Rarity.Legend => new Color(0.38f, 0.73f, 0.72f),
        _ => null,
    };

    public static string LevelCaption(int level) => LobbyUi.Format("id_Lev", level);

    /// <summary>The level before a card's name, as in the card window's title.</summary>
    public static string LevelAfterNumber(int level) => LobbyUi.Format("id_LevAfter", level);

    /// <summary>What the card's next level costs.</summary>
    public static CardupgradeData? NextUpgrade(this HaveCardInfoData owned) =>
        GameDataMgr.Instance.GetInfoUpgradeCardInfo(owned.mstrCardName, owned.mnLev);

    public static bool HasCopiesToUpgrade(this HaveCardInfoData owned) => owned.mnCount >= owned.NextUpgrade()?.Needcards;

    /// <summary>Shows the copies held against those needed, and says whether they are enough.</summary>
    public static bool ShowCopies(HaveCardInfoData owned, Label caption, Picture bar, Picture arrow)
    {
        int needed = owned.NextUpgrade()?.Needcards ?? 0;
        bool enough = owned.HasCopiesToUpgrade();
        caption.Text = $"{owned.mnCount} / {needed}";
        bar.FillAmount = (float)owned.mnCount / needed;
        ColorProgress(bar, arrow, enough);
        return enough;
    }

    public static void ColorProgress(Picture bar, Picture arrow, bool enough)
    {
        bar.SetSprite(enough ? "UIGreenFillAmountBar" : "UIBlueFillAmountBar");
        arrow.SetSprite(enough ? "UIupgradeArrow" : "UIcantupgradeArrow");
    }
}
