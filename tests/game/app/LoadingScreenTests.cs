/*
 * Times the loading screen from boot to lobby and checks its progress text, its login count and
 * the way it holds a scene back. Online builds a game that has a server setting, while a plain
 * Driver starts offline. Tests on the screen itself first go to the lobby, then report progress by
 * hand and move time on in small waits.
 */
namespace Vornikade.Tests;

public sealed class LoadingScreenTests
{
    private static tqLoadingScene Screen => tqLoadingScene.Inst!;

    /// <summary>
    /// The login count and the player's choice must be in place before Start, because the boot
    /// reads them. The caller owns the driver that is returned and disposes it.
    /// </summary>
    private static Driver Online(int earlierLogins, int choice)
    {
        var game = new Driver(new DriverOptions { Setting = name => name == Settings.ServerUrl ? "http://127.0.0.1:9" : null });
        game.Profile.LoadUserCardData();
        game.Arrange(user => user.getLogInCnt = earlierLogins);
        tqSnsLogin.Instance.Choose(choice);
        return game.Start();
    }

    [Fact]
    public void AnOfflineStartReachesTheLobbyInUnderFourSecondsAndCountsNoLogin()
    {
        using var game = new Driver().Start().UntilLobby();

        Assert.InRange(GameTime.Elapsed, 2.9f, 4);
        Assert.Equal(0, game.Profile.getLogInCnt);
    }

    /// <summary>
    /// The count goes up before the event is chosen: 4 earlier logins make this the 5th and 19 the
    /// 20th, while the 21st sends the plain event alone.
    /// </summary>
    [Theory]
    [InlineData(4, "Login Login_5th")]
    [InlineData(19, "Login Login_20th")]
    [InlineData(20, "Login")]
    public void AnOnlineStartCountsTheLogin(int earlierLogins, string events)
    {
        using var game = Online(earlierLogins, tqSnsLogin.Declined);

        Assert.True(Screen.isInit);
        Assert.Equal(
            events.Split(' ').Select(name => "analytics: " + name),
            game.Logged.Where(line => line.StartsWith("analytics: Login", StringComparison.Ordinal)));
        List<string> lines = [.. game.Logged];
        // Collection has to be switched on before the login is reported. A missing line has index
        // -1 and falls outside the range, so this also proves that both are there.
        Assert.InRange(lines.IndexOf("analytics: collection on"), 0, lines.IndexOf("analytics: Login") - 1);
    }

    [Fact]
    public void TheFirstOnlineStartWaitsForThePlayersAnswer()
    {
        using var game = Online(0, tqSnsLogin.NeverAsked);
        // Longer than the four seconds in which an offline start reaches the lobby, so still being
        // in the first scene means that the boot is waiting for the answer.
        game.Wait(5);
        Assert.Equal(GameContent.FirstScene, Scene.Name);

        // The boot's canvas is the lobby's, so the prompt keeps the size it has in the options, and fits.
        Node prompt = Scene.Find("SnsLoginWindow")!;
        Area body = prompt.Child("Body")!.Rect.ScreenArea;
        Assert.Equal(Vector3.One, prompt.LocalScale);
        // Screen coordinates have their zero in the middle, so the body must lie within half the
        // canvas width on either side.
        Assert.True(body.Min.X >= -Canvas.Width / 2 && body.Max.X <= Canvas.Width / 2, $"{body}");

        game.Visit("SnsLoginWindow/Close").UntilLobby();

        Assert.Equal(tqSnsLogin.Declined, tqSnsLogin.Instance.AutoLogin);
    }

    /// <summary>
    /// 0.951 is 95.1 percent, shown as 96%, and is the first of these values to send the screen
    /// away; 0.95 exactly still keeps it.
    /// </summary>
    [Theory]
    [InlineData(0.001f, "1%", true)]
    [InlineData(0.3f, "30%", true)]
    [InlineData(0.95f, "95%", true)]
    [InlineData(0.951f, "96%", false)]
    public void AReportIsRoundedUpAndOnlyTheLastSendsTheScreenAway(float progress, string text, bool stays)
    {
        using var game = new Driver().StartLobby();

        Screen.Progress(progress);
        game.Wait(1);

        Assert.Equal((text, stays), (Screen.mpercentLoadedText.Text, Screen.Node.IsActive));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.275f)]
    public void ASceneIsHeldForASecondEvenWhenTheScreenWasJustLeaving(float leavingFor)
    {
        using var game = new Driver().StartLobby();
        Screen.Progress(1);
        // The second row catches the screen partway through leaving, so GoTo has to bring it back
        // to full alpha and not let the departure go on.
        game.Wait(leavingFor);

        tqLoadingScene.GoTo(RestartScene.SceneName);
        // Reporting completion at once must not shorten the hold: after 0.9 seconds the lobby is
        // still there, and after 1.1 the new scene has come.
        Screen.Progress(1);
        game.Wait(0.9f);
        Assert.Equal((LobyMain.SceneName, 1f), (Scene.Name, Screen.Node.Require<UiGroup>().Alpha));
        Assert.Contains("20%", game.Texts);

        game.Wait(0.2f);
        Assert.Equal(RestartScene.SceneName, Scene.Name);
    }

    [Fact]
    public void ASecondScreenRemovesItself()
    {
        using var game = new Driver().StartLobby();

        game.Start().Frame();

        // Inactive screens are counted too, so a second one that was merely hidden would fail
        // this.
        Assert.Single(Scene.FindAll<tqLoadingScene>(includeInactive: true));
    }
}
