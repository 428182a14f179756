namespace Vornikade.Tests;

/// <summary>A base for tests that boot the game against a <see cref="LoopbackServer"/>.</summary>
public abstract class OnlineGame : IDisposable
{
    private readonly List<Driver> devices = [];

    protected LoopbackServer Server { get; } = new();

    protected IEnumerable<string> Endpoints => Server.Requests.Select(request => request.Endpoint);

    public void Dispose()
    {
        Server.Dispose();
        devices.ForEach(device => device.Dispose());
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game on a device, or starts it again, and waits for the lobby.</summary>
    protected static Driver Boot(Driver game)
    {
        game.Restart().Until("LobyScene");
        return game;
    }

    /// <summary>A device whose player has chosen to sign in, with the game not started yet.</summary>
    protected Driver Device(Func<string, string?>? setting = null, Action<Platform>? arrange = null,
        int choice = tqSnsLogin.Automatic)
    {
        devices.Add(new Driver(new DriverOptions { Setting = setting ?? Server.Setting, Arrange = arrange }));
        tqSnsLogin.Instance.Choose(choice);
        return devices[^1];
    }
}
