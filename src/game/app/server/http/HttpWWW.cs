namespace Vornikade.Game.App;

/// <summary>Builds and starts the transfers to one address.</summary>
public abstract class HttpWWW(string url)
{
    protected string m_url = url;

    public void SetUrl(string address) => m_url = address;

    public virtual void SetForm(WebForm form) => Log.Error("no code");

    public virtual void ClearData() => Log.Error("no code");

    public virtual void SetData(string key, string? text) => Log.Error("no code");

    public abstract Task<HttpReply> GetWWW();
}
