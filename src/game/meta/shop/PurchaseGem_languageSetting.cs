/*
 * Writes three captions on start; a label that is null is skipped, so an object may carry only
 * some of them.
 */
namespace Vornikade.Game.Meta;

/// <summary>Writes the captions of the gem packs.</summary>
public sealed class PurchaseGem_languageSetting : Component
{
    public Label? title;
    public Label? gemDummy;
    public Label? gemBox;

    protected override void OnStart()
    {
        title?.Text = GameDataMgr.Text("id_Gem");
        gemDummy?.Text = GameDataMgr.Text("id_Pile_of_Gems");
        gemBox?.Text = GameDataMgr.Text("id_Bucket_of_Gems");
    }
}
