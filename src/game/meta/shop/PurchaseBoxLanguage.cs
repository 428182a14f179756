/*
 * Fills the chest captions once on start, and hands the top panel the mega burn box's node as its
 * GoShopBoxBtn.
 */
namespace Vornikade.Game.Meta;

/// <summary>Writes the captions of the shop's chests.</summary>
public sealed class PurchaseBoxLanguage : Component
{
    public required Label titleText;
    public required Label magicBox;
    public required Label megaBurnBox;
    public required Label LegnedBox;
    public required Node mgoMegaBurnBox;

    protected override void OnStart()
    {
        titleText.Text = GameDataMgr.Text("id_Nikade_Box");
        magicBox.Text = GameDataMgr.Text("id_UIMagicBox");
        megaBurnBox.Text = GameDataMgr.Text("id_UIMegaburnBox");
        LegnedBox.Text = GameDataMgr.Text("id_UILegendBox");
        // With no top panel the assignment is skipped.
        LobbyUi.TopPanel?.GoShopBoxBtn = mgoMegaBurnBox;
    }
}
