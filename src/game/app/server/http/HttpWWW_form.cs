namespace Vornikade.Game.App;

/// <summary>Posts a form.</summary>
public sealed class HttpWWW_form(string url) : HttpWWW(url)
{
    private WebForm m_form = [];

    public override void SetForm(WebForm form) => m_form = form;

    public override Task<HttpReply> GetWWW() => Platform.Current.Http.Post(m_url, m_form);
}
