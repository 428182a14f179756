namespace Vornikade.Game.App;

/// <summary>
/// The one way to the game server. Every sender is fire-and-forget, builds its form at once from the values of that
/// moment, and does nothing until a login has given this run an account.
/// </summary>
public sealed class ServerMgr : Singleton<ServerMgr>
{
    /// <summary>The seconds that the boot waits for the sign-in, the login and the sync together.</summary>
    public const float BootTimeLimit = 20;

    /// <summary>Runs after every reply that was handled.</summary>
    public Action? resultAction;

    private readonly Dictionary<string, ServerBase> m_serverList = [];

    /// <summary>What the download chain has gathered so far.</summary>
    internal AccountDownload? Download { get; set; }

    /// <summary>The game time at which the boot stops waiting for the server and starts offline.</summary>
    internal float BootDeadline { get; private set; } = float.PositiveInfinity;

    /// <summary>A slow server must not hold the loading screen: however many steps remain, the boot ends in time.</summary>
    public void StartBootClock() => BootDeadline = GameTime.Elapsed + BootTimeLimit;

    public void LoginVornikade(string token) => Request<HServer_Login>().Begin();

    public void Sellect_GameInfo() => Send<HServer_Sellect_GameInfo>();

    public void Sellect_CardData() => Send<HServer_Sellect_CardData>();

    public void Sellect_AllDecks() => Send<HServer_Sellect_DeckInfo_All>();

    public void Sellect_Raid() => Send<HServer_Sellect_Raid>();

    public void UploadCL_AcountInfo() => Send<HServer_UpLoad_CL_AcountInfo>();

    public void Upload_CL_UserGameInfo() => Send<HServer_UpLoad_CL_UserGameInfo>();

    public void UploadClientCardData() => Send<HServer_UploadCardInfoData>();

    public void Upload_CL_Raid() => Send<HServer_UpLoad_CL_Raid>();

    public void SetGold_CashToServer() => Send<HServer_Update_GoldCash>();

    public void SetCurrentDeckToServer() => Send<HServer_CurrentDect>();

    public void BuyCard(bool isNewCard, string cardKey, int cardId, int level, long count) =>
        Send<HServer_BuyCard>(request => request.SetData(cardKey, cardId, level, count));

    /// <summary>Collects a card for the next <see cref="OpenBox"/> that is sent, with or without an account.</summary>
    public void AddCardForOpenBox(HaveCardInfoData? card) => Request<HServer_OpenBox>().AddCardInfo(card);

    public void OpenBox() => Send<HServer_OpenBox>();

    public void LevelUpUser() => Send<HServer_LevelUp>();

    public void Update_UserGameInfo() => Send<HServer_Update_UserGameInfo>();

    public void Update_InApp() => Send<HServer_Update_InApp>();

    public void Update_Raid(int challengeId, ulong seasonStart, int stage, int state) =>
        Send<HServer_Update_Raid>(request => request.SetRaidIDInfo(challengeId, seasonStart, stage, state));

    public void Update_GameResult() => Send<HServer_Update_GameResult>();

    /// <param name="result">0 lost, 1 won, 2 drawn.</param>
    public void Insert_GameRecord(
        IReadOnlyList<NpcCard> cards, string name, int trophies, int result, IReadOnlyList<NpcCard> enemyCards, string enemyName,
        int enemyFigure) =>
        Send<HServer_Insert_GameRecord>(request => request.SetInfo(cards, trophies, result, enemyCards, enemyName, enemyFigure));

    public void Update_NickName() => Send<HServer_Update_NickName>();

    public void AddServer(string key, ServerBase server)
    {
        if (!m_serverList.TryAdd(key, server))
        {
            Log.Error("ServerMgr::AddServer()[ have key : " + key);
        }
    }

    public ServerBase? GetServer(string key) => m_serverList.GetValueOrDefault(key);

    public void ExitCoupleSomething() => GetServer("mission")?.Send();

    /// <summary>The facade's one component for an endpoint, made on first use.</summary>
    public T Request<T>() where T : HttpBase, new() => Node.Get<T>() ?? Node.Add<T>();

    private void Send<T>(Action<T>? fill = null) where T : HttpBase, new()
    {
        if (TqUser.Instance.UserKeyFormServer != 0)
        {
            T request = Request<T>();
            fill?.Invoke(request);
            StartRoutine(request.Send());
        }
    }
}
