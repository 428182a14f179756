namespace Vornikade.Game.Meta;

/// <summary>How chests and their contents are named, pictured and coloured, wherever they appear.</summary>
public static class ChestLook
{
    public const string GoldPicture = "buket_Gold";
    public const string TemplateFolder = "prepabs/ChestBox/Chest";

    private static readonly Color Gold = new(0.996f, 0.8313f, 0.0196f);

    private static readonly (string Word, string Picture, string NameKey)[] Kinds =
    [
        ("Free", "Box_1", "id_UIFreeBox"),
        ("Silver", "ChestSilver", "id_UISilverBox"),
        ("Gold", "Box_2", "id_UIGoldBox"),
        ("Giant", "Box_3", "id_UIGaintBox"),
        ("Magic", "Box_4", "id_UIMagicBox"),
        ("MegaBurn", "ChestMegaBun_open", "id_UIMegaburnBox"),
        ("Legend", "Box_5", "id_LegendBox"),
    ];

    /// <summary>The kinds that have a model, a picture and contents of their own.</summary>
    public static IEnumerable<eBoxKind> PlainKinds => Enumerable.Range(0, Kinds.Length).Select(kind => (eBoxKind)kind);

    /// <summary>The plain kind that a chest looks like.</summary>
    public static eBoxKind Plain(eBoxKind kind) => kind switch
    {
        eBoxKind.eBox_Shop_Magic => eBoxKind.eBox_Magic,
        eBoxKind.eBox_Shop_Megaburn => eBoxKind.eBox_MegaBurn,
        eBoxKind.eBox_Shop_Legned => eBoxKind.eBox_Legend,
        > eBoxKind.eBox_Legend => eBoxKind.eBox_Free,
        _ => kind,
    };

    public static string TemplatePath(eBoxKind kind) => TemplateFolder + Kinds[(int)Plain(kind)].Word;

    /// <summary>The sprite of the shut chest.</summary>
    public static string PictureName(eBoxKind kind) => Kinds[(int)Plain(kind)].Picture;

    public static string Name(eBoxKind kind) => GameDataMgr.Text(Kinds[(int)Plain(kind)].NameKey);

    /// <summary>Such as "Rare Card", from a rarity word or "Support"; one text each, as the kind word may change with the noun.</summary>
    public static string KindOfCard(string kind) => GameDataMgr.Text("id_CardOfKind_" + kind);

    public static string LevelName(int level) => GameDataMgr.Text($"id_UILevel{Math.Clamp(level, 1, BoxInfo.TopLevel)}");

    /// <summary>How long this player waits for a kind, such as "1.5h".</summary>
    public static string WaitCaption(eBoxKind kind) =>
        LobbyUi.Amount(OpenBoxPersent.Instance.WaitFor(kind).TotalHours, "id_UIHour");

    public static string PictureName(CardInfo line) => line.mActorsData?.Icn ?? GoldPicture;

    public static Color ColorOf(CardInfo line) => line.mActorsData?.Rare switch
    {
        null or Rarity.Rare => Gold,
        Rarity.Common => new Color(0.0235f, 0.8156f, 0.996f),
        Rarity.Hero => new Color(0.7725f, 0.2f, 1),
        Rarity.Legend => new Color(0.3764f, 0.7254f, 0.7019f),
        _ => Color.White,
    };
}
