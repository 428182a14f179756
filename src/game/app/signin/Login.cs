/*
 * AutoLogin starts a platform sign-in, and OnFrame watches its task until it ends, then greets the
 * player or turns the wish to sign in off.
 */
namespace Vornikade.Game.App;

/// <summary>A bare automatic sign-in that greets the player in a status line.</summary>
public sealed class Login : Component
{
    public required Label mStatus;

    /// <summary>
    /// Not null while an attempt is pending, which keeps AutoLogin from starting a second.
    /// </summary>
    private Task<bool>? attempt;

    public void AutoLogin()
    {
        if (attempt is null && TqUser.Instance.getUserInfo.isLogin && !Platform.Current.SignIn.IsAuthenticated)
        {
            attempt = Platform.Current.SignIn.Authenticate();
        }
    }

    protected override void OnCreate() => mStatus.Text = "Ready.";

    protected override void OnFrame()
    {
        if (attempt is { IsCompletedSuccessfully: true, Result: true })
        {
            mStatus.Text = "Welcome " + tqSnsLogin.Instance.Displayname;
            attempt = null;
        }
        else if (attempt is { IsCompleted: true })
        {
            // A refused, failed or cancelled attempt ends here, and AutoLogin then does nothing
            // until isLogin is set again.
            TqUser.Instance.getUserInfo.isLogin = false;
            attempt = null;
        }
    }
}
