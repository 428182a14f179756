namespace Vornikade.Game.App;

/// <summary>
/// The one way to the game server. Every sender is fire-and-forget, builds its form at once from the values of that
/// moment, and does nothing until a login has given this run an account.
/// </summary>
public sealed class ServerMgr : Singleton<ServerMgr>
{
    /// <summary>The seconds that the boot waits for the sign-in, the login and the sync together.</summary>
    public const float BootTimeLimit = 20;

    /// <summary>The seconds before a run out of step tries the server again; each try that fails doubles them.</summary>
    public const float FirstRetry = 30;

    private const float LastRetry = 300;

    /// <summary>Runs after every reply that was handled.</summary>
    public Action? resultAction;

    private readonly Dictionary<string, ServerBase> m_serverList = [];

    // Trying again can't help: the server refused the login, or holds a newer copy, which only a start may take.
    private bool isGivenUp;
    private bool isRetrying;

    /// <summary>The facade, when this run has made one.</summary>
    public static ServerMgr? Existing => SingletonCache<ServerMgr>.Current.Manager;

    /// <summary>A whole sync has brought this run in step with the account, and nothing sent since has been lost.</summary>
    public bool IsInStep { get; private set; }

    /// <summary>A login and its sync chain are under way.</summary>
    internal bool IsSyncing { get; set; }

    /// <summary>What the download chain has gathered so far.</summary>
    internal AccountDownload? Download { get; set; }

    /// <summary>The digest of the profile that the upload under way sends.</summary>
    internal string? Uploading { get; set; }

    /// <summary>The game time at which a sync stops waiting for the server: the boot starts offline then.</summary>
    internal float SyncDeadline { get; private set; } = float.PositiveInfinity;

    /// <summary>A slow server must not hold the loading screen: however many steps remain, a sync ends in time.</summary>
    public void StartSyncClock() => SyncDeadline = GameTime.Elapsed + BootTimeLimit;

    public void LoginVornikade(string token)
    {
        IsSyncing = true;
        Request<HServer_Login>().Begin();
    }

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

    /// <summary>The account has all that this run holds.</summary>
    internal void Synced() => IsInStep = true;

    /// <summary>
    /// Something of this run has not reached the server, so that the account lacks it until a sync sends it: at the next
    /// start, or in this run once the server answers again.
    /// </summary>
    internal void LostStep()
    {
        IsInStep = false;
        if (!isRetrying && !isGivenUp)
        {
            isRetrying = true;
            StartRoutine(TryAgain());
        }
    }

    internal void GiveUp() => isGivenUp = true;

    /// <summary>The facade's one component for an endpoint, made on first use.</summary>
    public T Request<T>() where T : HttpBase, new() => Node.Get<T>() ?? Node.Add<T>();

    // Only a device that knows that it is ahead logs in again: a login that found the server ahead could only be put off.
    private IEnumerable<Wait> TryAgain()
    {
        for (float pause = FirstRetry; !IsInStep && !isGivenUp; pause = Math.Min(pause * 2, LastRetry))
        {
            yield return Wait.Seconds(pause);
            if (!IsSyncing && SyncMark.Load() is { IsAhead: true } && tqSnsLogin.Instance.LogInAgain())
            {
                yield return Wait.Until(() => !IsSyncing);
            }
        }

        isRetrying = false;
    }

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
