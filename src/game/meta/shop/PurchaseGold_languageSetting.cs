namespace Vornikade.Game.Meta;

/// <summary>Writes the captions of the gold packs.</summary>
public sealed class PurchaseGold_languageSetting : Component
{
    public required Label title;
    public required Label goldPocket;
    public required Label goldBucket;
    public required Label goldCart;

    protected override void OnStart()
    {
        title.Text = GameDataMgr.Text("id_UIGold");
        goldPocket.Text = GameDataMgr.Text("id_Fistful_of_Gold");
        goldBucket.Text = GameDataMgr.Text("id_PouchofGold");

        // The key's name is misleading: its text is the largest gold pack's.
        goldCart.Text = GameDataMgr.Text("id_BucketofGems");
    }
}
