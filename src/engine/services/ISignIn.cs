namespace Vornikade.Engine;

public sealed record SignedInUser(string DisplayName);

/// <summary>The player's platform account: authenticate, then trade its ID token for a signed-in user.</summary>
public interface ISignIn
{
    bool IsAuthenticated { get; }

    /// <summary>Empty until it is available, which may be some frames after authentication. A secret.</summary>
    string IdToken { get; }

    /// <summary>A secret: the game server takes it for the password.</summary>
    string PlayerId { get; }

    /// <summary>True when the player was authenticated. The game polls the task from its own thread.</summary>
    Task<bool> Authenticate();

    /// <summary>Ends cancelled, faulted or with the user.</summary>
    Task<SignedInUser> SignInWith(string idToken);

    void SignOut();
}
