namespace Vornikade.Game.App;

/// <summary>Gets an address that is followed by its values as JSON.</summary>
public sealed class HttpWWW_json(string url) : HttpWWW(url)
{
    private readonly Dictionary<string, string> m_dataList = [];

    public override void ClearData() => m_dataList.Clear();

    public override void SetData(string key, string? text)
    {
        if (text is null)
        {
            Log.Error("SetData[null == _Data] key : " + key);
            return;
        }

        m_dataList.TryAdd(key, text.Length == 0 ? "-" : text);
    }

    // Escaped, so that a value can't end the query or add to it.
    public override Task<HttpReply> GetWWW() =>
        Platform.Current.Http.Get(m_url + Uri.EscapeDataString(FieldJson.Compact(m_dataList)));
}
