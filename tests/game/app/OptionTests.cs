/*
 * Drives a started game through its options window by naming the buttons to tap, then checks the
 * texts on screen, the static managers and the window's own nodes. Each test creates a Driver,
 * disposes it at its end and reads managers such as GameDataMgr.Instance only once the driver has
 * reached the state under test. Where a choice has to be kept, a Restart and UntilLobby come
 * before the last checks.
 */
using static Vornikade.Tests.LobbyView;

namespace Vornikade.Tests;

public sealed class OptionTests
{
    [Theory]
    [InlineData("German", eLanguageType.eL_German, "Deutsch")]
    [InlineData("Thai", eLanguageType.eL_Thai, "ไทย")]
    [InlineData("Turkish", eLanguageType.eL_Tureky, "Türkçe")]
    [InlineData("Spanish", eLanguageType.eL_Spain, "Español")]
    public void AnotherLanguageReloadsTheLobbyAndIsKept(string button, eLanguageType chosen, string shownName)
    {
        using var game = new Driver().StartLobby().Visit("Options", "Language", button);
        // The expected word comes from the language table itself; Single throws if the key is
        // missing or doubled.
        string battle = Tables.Load<language>().dataArray.Single(row => row.Idkey == "id_UIBattle").In(chosen);

        // The old lobby is open when the button is tapped, so passing through the restart scene
        // first shows that the lobby read next is a new one.
        game.Until(RestartScene.SceneName);
        Assert.Contains(battle, game.UntilLobby().Texts);

        game.Restart().UntilLobby().Visit("Options");
        Assert.Equal(chosen, GameDataMgr.Instance.mlanguageType);
        Assert.Contains(shownName, game.Texts);
    }

    [Fact]
    public void TheCurrentLanguageChangesNothing()
    {
        using var game = new Driver().StartLobby().Visit("Options", "Language", "English");

        // Without this wait the check could pass before a reload had begun.
        game.Wait(2);

        Assert.True(game.CanTap("German"));
    }

    [Fact]
    public void TheSwitchesActAtOnceAndAreKept()
    {
        using var game = new Driver().StartLobby();
        // Music must be playing first, or its silence after the tap would prove nothing.
        Assert.True(AudioMgr.Instance.mainBgm!.IsPlaying);

        game.Visit("Options", "Music", "Sound", "Graphics");
        Assert.False(AudioMgr.Instance.mainBgm.IsPlaying);

        game.Restart().UntilLobby().Visit("Options");
        OptionWindow options = The<OptionWindow>();
        Assert.Equal(
            [Text("id_Off"), Text("id_Off"), Text("id_GraphicOption_Best")],
            new[] { options.mBGMText.Text, options.mEffSoundText.Text, options.mTextGraphic.Text });
    }

    [Fact]
    public void TheOptionsTurnTheirPanelsOwnOrderOffAndStayInFront()
    {
        using var game = new Driver().StartLobby().Visit("Options");
        game.Wait(1);

        OptionWindow options = The<OptionWindow>();
        Assert.False(options.mUiDepth.Node.Require<Canvas>().OverridesOrder);
        Assert.True(options.Node.Require<Canvas>().OverridesOrder);
        Assert.True(game.CanTap("Music"));
    }

    [Fact]
    public void TheAccountRowTellsTheTruth()
    {
        using var game = new Driver().StartLobby();
        ISignIn working = game.World.Platform.SignIn;
        // The swapped sign-in makes the first attempt end disconnected; the working one goes back
        // in below, before the second attempt.
        game.World.Platform.SignIn = new Platform { DataFolder = game.DataFolder }.SignIn;

        game.Visit("Options", "Account", "SignIn").Wait(1);
        Label row = The<OptionWindow>().SignInText;
        Assert.Equal(Text("id_Disconnected"), row.Text);

        game.World.Platform.SignIn = working;
        game.Visit("Account", "SignIn").Wait(1);
        Assert.Equal(Text("id_Connect"), row.Text);

        // Once connected, the Account row needs no SignIn tap: it disconnects at once and records
        // the choice as declined.
        game.Visit("Account");
        Assert.Equal((Text("id_Disconnected"), tqSnsLogin.Declined), (row.Text, tqSnsLogin.Instance.AutoLogin));
    }

    [Fact]
    public void EveryWindowOfTheOptionsClosesAndOpensAgain()
    {
        using var game = new Driver().StartLobby();

        // The second pass catches a window that closes but cannot be opened again.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Visit("Options", "Language", "Close", "Account", "Close", "Privacy");
            Assert.Contains(Text("id_Privacy_desc"), game.Texts);
            game.Visit("Close", "Terms", "Close", "Close");
            Assert.True(game.CanTap("Battle") && !LobbyUi.IsModal);
        }
    }
}
