/*
 * Posts a login and keeps the user key from its reply. Login starts the transfer, a routine waits
 * for it, and TakeUserKey reads the text; trouble on the way is logged, not thrown.
 */
namespace Vornikade.Game.App;

/// <summary>Logs in to the account service.</summary>
public sealed class HttpMgr : MonoSingleton<HttpMgr>
{
    /// <summary>
    /// True while a login is under way; a further call to Login is then dropped, not queued.
    /// </summary>
    private bool m_isSendLogin;

    public static string getUrl => HttpBase.OnAccountService("Login_step");

    public string? getUserKey { get; private set; }

    public void Login(string id, string nickname)
    {
        if (!m_isSendLogin)
        {
            m_isSendLogin = true;
            WebForm form = new() { { "UserID", id }, { "Pass", id }, { "NickName", nickname } };
            StartRoutine(LoginWaitForRequest(Platform.Current.Http.Post(getUrl, form)));
        }
    }

    private IEnumerable<Wait> LoginWaitForRequest(Task<HttpReply> transfer)
    {
        yield return Wait.Until(() => transfer.IsCompleted);
        // Cleared before the result is looked at, so that a login that failed doesn't block the
        // next one.
        m_isSendLogin = false;
        if ((transfer.Result.Error ?? TakeUserKey(transfer.Result.Text)) is { } trouble)
        {
            Log.Error("WWW Login Error: " + trouble);
        }
    }

    /// <summary>Null when the reply was read, else what was wrong with it.</summary>
    private string? TakeUserKey(string reply)
    {
        try
        {
            // A reply without "TbID" counts as read and leaves the earlier key in place.
            getUserKey = HttpReplies.Parse(reply).GetConvertString("TbID") ?? getUserKey;
            return null;
        }
        catch (InvalidDataException unusable)
        {
            return unusable.Message;
        }
    }
}
