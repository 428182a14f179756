/*
 * Reads the level and experience when the form is built, so both must be updated before the
 * request starts.
 */
namespace Vornikade.Game.App;

/// <summary>Sends a new player level.</summary>
public sealed class HServer_LevelUp : UpdateRequest
{
    protected override string Address => OnGameServer("LevelUp_User");

    protected override WebForm MakeForm() => new()
    {
        { "Account_ID", User.UserKeyFormServer },
        { "UserExp", User.getExp },
        { "Lev", User.getLev },
    };
}
