namespace Vornikade.Game.App;

/// <summary>An entry of the server facade's registry.</summary>
public class ServerBase
{
    public virtual void Send() { }

    public virtual void Receive() { }
}

/// <summary>An entry that stands for a web server.</summary>
public class HttpServer : ServerBase;
