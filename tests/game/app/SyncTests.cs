namespace Vornikade.Tests;

public class SyncTests : OnlineGame
{
    // The most gold that the login reply can carry.
    private const long Fortune = int.MaxValue;

    [Fact]
    public void ProgressGoesUpFromOneDeviceAndComesDownOnAnother()
    {
        Driver first = Advanced(Device());
        tqChallengeMgr.Instance.LoadData();
        tqChallengeMgr.Instance.DidChallenge();
        Boot(first);
        Assert.Equal(["CS_Login", "UpLoad_CL_AcountInfo", "UpLoad_CL_UserGameInfo", "Upload_CL_CardInfoData", "Upload_CL_Raid"],
            Endpoints.Take(5));
        first.Profile.AddCard_Current_BattleDeck(first.Profile.getHaveCardList[9].mstrCardName, 0);
        ServerMgr.Instance.SetCurrentDeckToServer();
        first.Frame();
        string uploaded = Summary(first.Profile);

        Driver second = Device();
        File.Copy(Path.Combine(first.DataFolder, Desktop.LocalAccount.FileName),
            Path.Combine(second.DataFolder, Desktop.LocalAccount.FileName));
        Assert.Equal(uploaded, Summary(Boot(second).Profile));
        Assert.Equal((1, tqChallengeInfo.RewardOpen),
            (tqChallengeMgr.Instance.ChallegeId, tqChallengeMgr.Instance.GetChallengeRewadState(0)));

        tqSnsLogin.Instance.Choose(tqSnsLogin.Declined);
        Assert.Equal(uploaded, Summary(Boot(second).Profile));
    }

    [Fact]
    public void ANewAccountOnANewDeviceKeepsItsStarterDeck()
    {
        Driver game = Boot(Device());

        Assert.Equal(["CS_Login", "Sellect_GameInfo", "Sellect_CardData", "Sellect_Raid"], Endpoints.Take(4));
        Assert.Equal(game.Profile.getHaveCardList.Take(8), game.Profile.getCurrentDeck.mBattleDeckArray);
    }

    [Theory]
    [InlineData(5, 3, 10, 9, true)]
    [InlineData(7, 3, 10, 1, false)]
    [InlineData(6, 2, 99, 1, true)]
    [InlineData(6, 3, 4, 1, true)]
    [InlineData(6, 3, 5, 1, false)]
    [InlineData(6, 4, 0, 1, false)]
    public void TheSideWithMoreLoginsAndThenMoreProgressHolds(int logins, int level, int experience, int wins, bool uploads)
    {
        (Server.Account["LoginCnt"], Server.Account["Lev"], Server.Account["Exp"]) =
            ($"{logins - 1}", $"{level}", $"{experience}");
        Server.Account["WinCnt"] = $"{wins}";
        Driver game = Boot(Advanced(Device()));

        Assert.Equal(uploads ? 7 : wins, game.Profile.getWin);
        Assert.Equal($"{game.Profile.getWin}", Server.Account["WinCnt"]);
    }

    [Fact]
    public void ADownloadKeepsWhatTheServerCannotKnow()
    {
        DateTime vipEnd = DriverOptions.DefaultNow.AddDays(20);
        Driver game = Advanced(Device()).Arrange(user =>
        {
            user.AddDeckList(3, [.. TqUser.StarterIds.Skip(2)]);
            (user.isDeleteAds, user.getUserInfo.mIsVip) = (true, true);
            user.SetVipDateTimeTick(vipEnd.Ticks);
        });
        (Server.Account["LoginCnt"], Server.Account["SFMonBuy"], Server.Account["VIP"]) = ("50", "1", "1");
        Server.Account["VIPEndDayTick"] = $"{vipEnd.AddDays(-10).Ticks}";
        TqUser user = Boot(game).Profile;

        Assert.Equal((1, true, true, vipEnd), (user.getLev, user.isDeleteAds, user.getSfInApp, user.getUserInfo.VipEnd));
        Assert.Equal(user.getHaveCardList.Skip(2), user.mDeckdList[3].mBattleDeckArray);

        Server.Overrides["Sellect_CardData"] = LoopbackServer.Response("""[{"CardId":9999,"Lev":1,"Cnt":1}]""");
        Assert.Equal(10, Boot(game).Profile.getHaveCardCount);
    }

    [Fact]
    public void ADownloadedDeckOfUnknownCardsKeepsTheLocalDeck()
    {
        Driver game = Advanced(Device());
        HaveCardInfoData[] local = [.. game.Profile.getCurrentDeck.mBattleDeckArray];
        Server.Account["LoginCnt"] = "50";
        Server.Overrides["Sellect_DeckInfo_All"] = LoopbackServer.Response(
            """[{"DeckNo":0,"CardId_Pos0":9999,"CardId_Pos1":9998},{"DeckNo":1,"CardId_Pos3":73}]""");

        TqUser user = Boot(game).Profile;

        Assert.Contains("Sellect_DeckInfo_All", Endpoints);
        Assert.Equal(
            local.Select(card => card.mstrCardName), user.mDeckdList[0].mBattleDeckArray.Select(card => card.mstrCardName));
        Assert.Equal([73], user.mDeckdList[1].mBattleDeckArray.Where(card => !card.IsEmpty).Select(card => card.mnCardId));
    }

    [Fact]
    public void ANameThatTheServerNeverHeardIsNotAskedAndPaidForAgain()
    {
        Server.Account["TutorialID"] = "9";
        Driver game = Boot(Device()).UntilLobby().Visit("CancelName");
        game.Wait(3);
        Boot(game).UntilLobby().Wait(1);

        Assert.False(game.CanTap("CancelName"));
        Assert.Single(game.Chests, chest => !chest.IsEmpty);
    }

    public static TheoryData<string, string> BadServers()
    {
        var cases = new TheoryData<string, string>();
        void Saying(string endpoint, params string[] bodies) =>
            Array.ForEach(bodies, body => cases.Add(endpoint, LoopbackServer.Response(body)));
        foreach (string endpoint in (string[])["CS_Login", "Sellect_GameInfo", "Sellect_CardData", "Sellect_DeckInfo_All",
            "Sellect_Raid"])
        {
            cases.Add(endpoint, "");
            Saying(endpoint, endpoint is "CS_Login" or "Sellect_GameInfo" ? "[]" : "{}");
        }

        Array.ForEach(["UpLoad_CL_AcountInfo", "UpLoad_CL_UserGameInfo", "Upload_CL_CardInfoData", "Upload_CL_Raid"],
            step => cases.Add(step, ""));
        cases.Add("CS_Login", LoopbackServer.Silence);
        cases.Add("CS_Login", LoopbackServer.Response("{}", "500 Broken"));
        cases.Add("CS_Login", LoopbackServer.Response("", "307 Moved\r\nLocation: /tq/Sellect_GameInfo.php?"));
        const string Ahead = """{"Account_ID":55,"LoginCnt":50""";
        Saying("CS_Login", "", "<html>", "null", """{"Account_ID":0}""", """{"Account_ID":55,"result":2}""", Ahead + "}",
            Ahead + ""","Lev":99}""", Ahead + ""","Lev":1,"VIP":true}""", Ahead + ""","Lev":1,"Gems":-5}""",
            Ahead + ""","Lev":1,"GMoney":2147483648}""",
            Ahead + ""","Lev":1,"VIPEndDayTick":-1}""",
            Ahead + ""","Lev":1,"NickName":"\ud800"}""");
        Saying("Sellect_GameInfo", """{"result":1}""", """{"Lev":1,"BattleDeckID":5}""", """{"Lev":1,"TutorialID":10}""",
            """{"Lev":1,"WinCnt":1.5}""");
        Saying("Sellect_CardData", "[1]", """[{"CardId":73,"Lev":40,"Cnt":1}]""", """[{"CardId":73,"Lev":1,"Cnt":-1}]""");
        Saying("Sellect_Raid", """[{"StateID":1,"StateReward":3}]""", """[{"ArrayCnts":1,"RaidID":-1}]""",
            """[{"ArrayCnts":1,"TimeSeason_long":9000000000000000000}]""");
        return cases;
    }

    [Theory]
    [MemberData(nameof(BadServers))]
    public void ABadServerLeavesTheProfileAsItWasAndNothingMoreIsSent(string endpoint, string response)
    {
        Server.Account["LoginCnt"] = endpoint.StartsWith("Up") ? "0" : "50";
        Server.Overrides[endpoint] = response;
        TimeSpan limit = TimeSpan.FromSeconds(response == LoopbackServer.Silence ? 3 : 60);
        Driver game = Advanced(Device(arrange: platform => ((Desktop.DesktopHttp)platform.Http).TimeLimit = limit));
        string before = Summary(game.Profile);
        Boot(game).Wait(4);

        Assert.Equal(endpoint, Endpoints.Last());
        Assert.Equal((before, 0ul, 6), (Summary(game.Profile), game.Profile.UserKeyFormServer, game.Profile.getLogInCnt));
    }

    [Theory]
    [InlineData(3, 55ul)]
    [InlineData(14, 0ul)]
    public void ASlowServerCannotHoldTheBootLongerThanItsTimeLimit(int answersAfter, ulong account)
    {
        SlowHttp? network = null;
        Server.Account["LoginCnt"] = "50";
        Driver game = Advanced(Device(arrange: platform =>
            platform.Http = network = new SlowHttp(platform.Http, platform.Clock, TimeSpan.FromSeconds(answersAfter))));
        game.Watcher = () => network?.Release();
        string before = Summary(game.Profile);

        game.Restart();
        game.Until(() => tqLoadingScene.Inst?.isInit == true, limit: ServerMgr.BootTimeLimit + 1);
        game.Until("LobyScene");
        game.Wait(60);

        string[] chain = ["CS_Login", "Sellect_GameInfo", "Sellect_CardData", "Sellect_DeckInfo_All", "Sellect_Raid"];
        Assert.Equal(account, game.Profile.UserKeyFormServer);
        Assert.Equal(account == 0, Summary(game.Profile) == before);
        Assert.Equal(account == 0 ? chain[..2] : chain, Endpoints.Take(chain.Length));
    }

    [Fact]
    public void AnEndlessReplyIsCutOff()
    {
        Server.Overrides["CS_Login"] = LoopbackServer.Response("""{"Account_ID":55,"Lev":1}""" + new string(' ', 2_000_000));
        Boot(Device());

        Assert.Equal(["CS_Login"], Endpoints);
    }

    private static Driver Advanced(Driver game) => game.Arrange(user =>
    {
        (user.getLev, user.getExp, user.getMoney, user.getWin, user.getTrophy, user.getLogInCnt) = (3, 5, Fortune, 7, 120, 5);
        (user.getUserInfo.mstrUserName, user.getTutorialType) = ("Zoë & 왕=1", eTutorialType.eTutorial_End);
        (user.getHaveCardList[0].mnLev, user.getHaveCardList[0].mnCount) = (4, 17);
    });

    private static string Summary(TqUser user) => string.Join(
        ' ', user.getUserInfo.mstrUserName, user.getLev, user.getExp, user.getMoney, user.GetGems, user.getWin, user.getTrophy,
        user.getTutorialType, FieldJson.Compact(user.getHaveCardList), user.getCurrentDeck.SaveToJsonString());
}
