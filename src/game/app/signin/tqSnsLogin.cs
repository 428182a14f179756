[assembly: SavedFile(tqSnsLogin.FileName)]

namespace Vornikade.Game.App;

public enum etqLoginType
{
    etqLogin_Admin = 1,
    etqLogin_Developer,
    etqLogin_Manager,
    etqLogin_User,
}

/// <summary>Who started a sign-in: the boot goes on to the server login, the options only sign in.</summary>
public enum eCallScene
{
    eCallScene_RestartScene,
    eCallScene_LobbyScene,
    eCallScene_Unknown,
}

/// <summary>Signs the player in to the platform's account, and remembers whether they want that.</summary>
public sealed class tqSnsLogin : MonoSingletonBaseDontDestroy<tqSnsLogin>
{
    public const string FileName = "snsLogin.dat";
    public const int NeverAsked = 0;
    public const int Automatic = 1;
    public const int Declined = 2;

    private const float TimeLimit = 15;

    public etqLoginType meLoginType = etqLoginType.etqLogin_User;
    public eCallScene meCallScene = eCallScene.eCallScene_Unknown;

    private TqLoginFileSaveData mSaveData = new();

    /// <summary>The player id. The server takes it for the password, so it is never logged.</summary>
    public string TokenAsc { get; set; } = "";

    public SignedInUser? SnsUser { get; set; }
    public string Displayname => SnsUser?.DisplayName ?? "";
    public bool FirstLogin { get; set; }

    /// <summary>The player's choice; setting it doesn't save.</summary>
    public int AutoLogin { get => mSaveData.mInts[0]; set => mSaveData.mInts[0] = value; }

    private static ISignIn Client => Platform.Current.SignIn;

    public void LoadFileData()
    {
        if (SaveFile.TryLoad(FileName, file => file.Read<TqLoginFileSaveData>(), out var stored))
        {
            mSaveData = new TqLoginFileSaveData();
            AutoLogin = stored.mInts.FirstOrDefault();
        }
        else
        {
            CreateData_theFirst();
        }
    }

    public void SaveFileData() => SaveFile.Save(FileName, mSaveData);

    public void CreateData_theFirst() => Choose(NeverAsked);

    public void Choose(int choice)
    {
        AutoLogin = choice;
        SaveFileData();
    }

    public void GameServicesInit() => Log.Info("tqlog - setting up the sign-in client");

    public void SnsSignIn(eCallScene caller)
    {
        meCallScene = caller;
        if (caller == eCallScene.eCallScene_RestartScene)
        {
            ServerMgr.Instance.StartSyncClock();
        }

        GameServicesInit();
        StopRoutines();
        if (Client.IsAuthenticated)
        {
            EndWithoutUser();
        }
        else
        {
            StartRoutine(SignIn());
        }
    }

    /// <summary>Logs in to the game server again for the player who is signed in; false when nobody is.</summary>
    public bool LogInAgain()
    {
        if (SnsUser is null)
        {
            return false;
        }

        // A failed login forgets the id, which the client still knows while the player stays signed in.
        TokenAsc = Client.PlayerId;
        ServerMgr.Instance.StartSyncClock();
        ServerMgr.Instance.LoginVornikade(TokenAsc);
        return true;
    }

    public void SnsSignOut()
    {
        StopRoutines();
        Client.SignOut();
        SnsUser = null;
        TokenAsc = "";
    }

    private IEnumerable<Wait> SignIn()
    {
        float deadline = GameTime.Elapsed + TimeLimit;
        Wait InTime(Func<bool> done) => Wait.Until(() => done() || GameTime.Elapsed >= deadline);

        Task<bool> authenticating = Client.Authenticate();
        yield return InTime(() => authenticating.IsCompleted);
        if (authenticating is not { IsCompletedSuccessfully: true, Result: true })
        {
            Fail("authentication failed");
            yield break;
        }

        Log.Info("tqlog - sign-in : token exchange starts");
        yield return InTime(() => Client.IdToken.Length > 0);
        if (Client.IdToken.Length == 0)
        {
            Fail("no ID token came");
            yield break;
        }

        Task<SignedInUser> exchange = Client.SignInWith(Client.IdToken);
        yield return InTime(() => exchange.IsCompleted);
        if (exchange.IsCompletedSuccessfully)
        {
            Welcome(exchange.Result);
        }
        else
        {
            Fail(exchange.IsCanceled
                ? "the credential sign-in was cancelled" : exchange.Exception?.GetBaseException().Message ?? "no answer");
        }
    }

    private void Welcome(SignedInUser user)
    {
        SnsUser = user;
        TokenAsc = Client.PlayerId;
        AutoLogin = Automatic;
        if (meCallScene == eCallScene.eCallScene_RestartScene)
        {
            ServerMgr.Instance.LoginVornikade(TokenAsc);
        }
    }

    private void Fail(string reason)
    {
        Log.Error($"tqlog - sign-in : {reason}");

        // A client left authenticated would make every later attempt of this run do nothing.
        Client.SignOut();
        EndWithoutUser();
    }

    private void EndWithoutUser()
    {
        if (meCallScene == eCallScene.eCallScene_RestartScene)
        {
            tqLoadingScene.Inst?.StartLoading();
        }
    }
}
