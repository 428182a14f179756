/*
 * Posts an empty form to the goods endpoint and only checks that the reply can be read.
 */
using System.Text.Json;

namespace Vornikade.Game.App;

/// <summary>Asks the account service for the player's goods.</summary>
public sealed class HServer_CashMoney : HttpBase
{
    public int mIdx;
    public int mStoreType;

    protected override string Address => OnAccountService("Goods_update");

    public void SetStoreType(int kind) => mStoreType = kind;

    public void UpdateChangeCoin(int index, int storeKind) => (mIdx, mStoreType) = (index, storeKind);

    public void UpdateHeart(int index, int storeKind) => UpdateChangeCoin(index, storeKind);

    protected override WebForm MakeForm() => [];

    /// <summary>
    /// Nothing is stored. A missing field reads as 0 and passes, while an unreadable one throws and
    /// makes the request fail.
    /// </summary>
    protected override void ReceiveData(JsonElement data) =>
        _ = (data.GetConvertInt("result"), data.GetConvertlong("Gold"), data.GetConvertInt("Heart"));
}
