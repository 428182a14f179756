/*
 * Checks that the naming window leaves the player with a usable name, whether it opens by itself
 * for a nameless profile or from the options.
 */
using static Vornikade.Tests.LobbyView;

namespace Vornikade.Tests;

public sealed class NamingTests
{
    /// <summary>
    /// Markup is kept as typed, 17 letters are cut to 12, and a blank or cancelled entry falls back
    /// to the default name.
    /// </summary>
    [Theory]
    [InlineData("Hazel", "ConfirmName", "Hazel")]
    [InlineData("<size=90>A", "ConfirmName", "<size=90>A")]
    [InlineData("Abcdefghijklmnopq", "ConfirmName", "Abcdefghijkl")]
    [InlineData("   ", "ConfirmName", "Vornikade")]
    [InlineData("Hazel", "CancelName", "Vornikade")]
    public void ANamelessPlayerAlwaysEndsUpWithAName(string typed, string answer, string name)
    {
        using var game = new Driver().StartLobby(user => user.getUserInfo.mstrUserName = "");

        game.Type(typed);
        game.Visit(answer);
        Assert.False(LobbyUi.IsModal);

        // The name must come from the save, and the window must not ask again.
        game.Restart().UntilLobby();
        Assert.Contains(name, game.Texts);
        Assert.Null(Scene.Find<SetUserID>());
    }

    [Theory]
    [InlineData("ConfirmName", "Wren")]
    [InlineData("CancelName", "Robin")]
    public void RenamingReturnsToTheOptions(string answer, string name)
    {
        using var game = new Driver().StartLobby().Visit("Options", "ChangeName");

        game.Type("Wren");
        game.Visit(answer);

        Assert.Equal(name, The<UiPageBattle>().mUserName.Text);
        // The options are open again beneath the closed naming window.
        Assert.True(LobbyUi.IsModal && game.CanTap("Music"));
    }
}
