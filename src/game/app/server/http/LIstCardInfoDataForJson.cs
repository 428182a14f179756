namespace Vornikade.Game.App;

/// <summary>A copy of the owned cards, to be written as JSON.</summary>
public sealed class LIstCardInfoDataForJson(IEnumerable<HaveCardInfoData> owned)
{
    public List<HaveCardInfoData> mHaveCardList = [.. owned];

    public string ToJsonString() => FieldJson.Compact(this);
}
