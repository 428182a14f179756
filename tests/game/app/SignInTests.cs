/*
 * Boots a game against the loopback server and checks when a login is sent, what it carries and
 * how a failed sign-in or bad setting leaves the boot offline. A test builds a Driver with Device,
 * changing the settings, the saved choice or the platform as it needs, and passes it to Boot. The
 * evidence is then in Server.Requests and Endpoints, in the profile and in the files of the
 * device's data folder.
 */
namespace Vornikade.Tests;

public class SignInTests : OnlineGame
{
    [Fact]
    public void WithoutAServerAddressTheGameAsksNothingAndSendsNothing()
    {
        Driver game = Boot(Device(setting: _ => null, choice: tqSnsLogin.NeverAsked));

        Assert.Empty(Server.Requests);
        Assert.Equal(0, game.Profile.getLogInCnt);
    }

    [Theory]
    [InlineData("Guest", 0)]
    [InlineData("SignIn", 2)]
    public void ThePromptIsAnsweredOnceAndTheChoiceIsKept(string button, int logins)
    {
        Driver game = Device(choice: tqSnsLogin.NeverAsked).Restart();
        game.Wait(3);
        game.Tap(button);
        game.Until("LobyScene");
        // This boot taps nothing, so it gets through only if the first answer was kept. Both
        // buttons end with two counted starts, but the guest sends no CS_Login and the signed-in
        // player sends one for each start.
        Boot(game);

        Assert.Equal(logins, Endpoints.Count(endpoint => endpoint == "CS_Login"));
        Assert.Equal(2, game.Profile.getLogInCnt);
    }

    [Fact]
    public void TheLoginCarriesAStablePrivatePlayerIdThatIsNeverLogged()
    {
        // Two boots of one device give two logins, and both must carry the id that the file holds.
        Driver game = Boot(Boot(Device()));
        string file = Path.Combine(game.DataFolder, Desktop.LocalAccount.FileName);
        string id = File.ReadAllText(file);

        Assert.All(Server.Requests.Where(request => request.Endpoint == "CS_Login"), login =>
        {
            Assert.Equal("/tq/CS_Login.php?", login.Path);
            Assert.Equal(["UserID", "Pass", "LoginType", "LoginKey", "Version"], login.Fields.Keys);
            Assert.Equal([id, id, "4", LoopbackServer.Token, "19"], login.Fields.Values);
        });
        Assert.DoesNotContain(game.Logged, line => line.Contains(id) || line.Contains(LoopbackServer.Token));
        // Windows has no Unix file modes and GetUnixFileMode throws there, so it is tested first;
        // elsewhere only the owner may read and write the file.
        Assert.True(
            OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("huge")]
    [InlineData("empty")]
    public void AnAccountFileThatHoldsNoIdIsKeptAsideForANewOne(string kind)
    {
        Driver game = Device();
        string file = Path.Combine(game.DataFolder, Desktop.LocalAccount.FileName);
        switch (kind)
        {
            case "pipe":
                Pipe.Make(file);
                break;
            case "huge":
                // One byte over the limit is the smallest file that has to be turned down for its
                // size.
                File.WriteAllBytes(file, new byte[SaveFile.MaxBytes + 1]);
                break;
            default:
                File.WriteAllText(file, " \n");
                break;
        }

        // Reading a pipe that nobody writes to can block without end, so the boot runs under
        // Pipe.Finishes.
        Pipe.Finishes(file, () => Boot(game));

        string id = File.ReadAllText(file);
        Assert.Matches("^[0-9A-F]{32}$", id);
        Assert.True(File.Exists($"{file}.damaged1"));
        Assert.Equal(id, Server.Requests.First(request => request.Endpoint == "CS_Login").Fields["UserID"]);
    }

    [Theory]
    [InlineData(Settings.LoginKey, null, Settings.LoginKey)]
    [InlineData(Settings.LoginKey, "thirteen-long", Settings.LoginKey)]
    [InlineData(Settings.LoginWord, null, Settings.LoginWord)]
    [InlineData(Settings.ServerUrl, "http://game.invalid", "must be https")]
    [InlineData(Settings.ServerUrl, "not an address", "must be https")]
    public void ABadSettingEndsTheBootOfflineAndSaysWhy(string name, string? value, string logged)
    {
        // Only the setting under test is replaced; the others come from the server, so the boot
        // can fail for no other reason.
        Driver game = Boot(Device(setting: asked => asked == name ? value : Server.Setting(asked)));

        Assert.Empty(Server.Requests);
        Assert.Contains(game.Logged, line => line.Contains(logged));
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("never answers")]
    [InlineData("gives no token")]
    [InlineData("rejects the token")]
    public void ASignInThatGoesWrongEndsTheBootOffline(string how)
    {
        Boot(Device(arrange: platform => platform.SignIn = new TroubledSignIn(how)));

        Assert.Empty(Server.Requests);
        Assert.Null(tqSnsLogin.Instance.SnsUser);
    }

    [Fact]
    public void TheProofTokenCanBeReadBackAndNeedsAKeyOfEight()
    {
        // The encryption has to give this same token each time, because the login test compares
        // the LoginKey it receives with the constant.
        Assert.Equal(LoopbackServer.Token, ZB_Cript.DesEncrypt("example", "12345678"));
        Assert.Equal("example", ZB_Cript.DesDecrypt(LoopbackServer.Token, "12345678"));
        Assert.Equal("Invalid key. Key length must be 8 byte.",
            Assert.ThrowsAny<Exception>(() => ZB_Cript.DesEncrypt("example", "1234")).Message);
    }

    private sealed class TroubledSignIn(string how) : ISignIn
    {
        public bool IsAuthenticated => false;
        /// <summary>
        /// An empty token with a successful Authenticate is the "gives no token" case; the other
        /// cases get as far as their own failure.
        /// </summary>
        public string IdToken => how == "gives no token" ? "" : "token";
        public string PlayerId => "player";

        /// <summary>
        /// The "never answers" task is never completed, so the boot can end only by giving up on
        /// it. "refuses" completes with false, and the two token cases complete with true.
        /// </summary>
        public Task<bool> Authenticate() =>
            how == "never answers" ? new TaskCompletionSource<bool>().Task : Task.FromResult(how != "refuses");

        public Task<SignedInUser> SignInWith(string idToken) =>
            Task.FromException<SignedInUser>(new InvalidOperationException(how));

        public void SignOut() { }
    }
}
