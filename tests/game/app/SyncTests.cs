/*
 * Checks the exchange between a device's profile and the server's copy: which side replaces the
 * other at boot, what a failed or slow exchange leaves behind, and how a run that fell out of step
 * catches up. Tests prepare a Driver with Device, Advanced and Settled, set the server's side
 * through Server.Account and Server.Overrides, then Boot and compare by Summary or Holdings.
 * Endpoints shows the direction taken: after CS_Login come "Up" requests when the device is ahead
 * and "Sellect" requests when the server is. With SlowHttp in place, Watcher has to call Release,
 * or no answer gets through.
 */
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
        // This change comes after the boot's upload, so the second device can only see it if
        // SetCurrentDeckToServer delivers it; the frame lets the request go out before the second
        // device starts.
        first.Profile.AddCard_Current_BattleDeck(first.Profile.getHaveCardList[9].mstrCardName, 0);
        ServerMgr.Instance.SetCurrentDeckToServer();
        first.Frame();
        string uploaded = Summary(first.Profile);

        Driver second = Device();
        // The account file makes the second device the same player; without it the device would
        // make an id of its own.
        File.Copy(Path.Combine(first.DataFolder, Desktop.LocalAccount.FileName),
            Path.Combine(second.DataFolder, Desktop.LocalAccount.FileName));
        Assert.Equal(uploaded, Summary(Boot(second).Profile));
        Assert.Equal((1, tqChallengeInfo.RewardOpen),
            (tqChallengeMgr.Instance.ChallegeId, tqChallengeMgr.Instance.GetChallengeRewadState(0)));

        // With the sign-in declined the profile still matches, so the download was saved on the
        // device and not only held for the run.
        tqSnsLogin.Instance.Choose(tqSnsLogin.Declined);
        Assert.Equal(uploaded, Summary(Boot(second).Profile));
    }

    [Fact]
    public void ANewAccountOnANewDeviceKeepsItsStarterDeck()
    {
        Driver game = Boot(Device());

        // No Sellect_DeckInfo_All appears in this download, and the deck stays the first eight
        // owned cards.
        Assert.Equal(["CS_Login", "Sellect_GameInfo", "Sellect_CardData", "Sellect_Raid"], Endpoints.Take(4));
        Assert.Equal(game.Profile.getHaveCardList.Take(8), game.Profile.getCurrentDeck.mBattleDeckArray);
    }

    /// <summary>
    /// Advanced gives the device 5 logins, level 3 and 5 experience, and its boot raises the logins
    /// to 6. That beats 5 and loses to 7. At 6 the level decides, so 3 beats 2 in spite of 99
    /// experience; on equal levels the experience decides, so 5 beats 4, and a full tie at 5 goes
    /// to the download.
    /// </summary>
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
        // The wins only mark whose copy held: the device has 7 and no case gives the server 7.
        // They do not decide, since 9 on the server still loses in the first case.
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
        // The server's end is 10 days away and the device's 20; the later one has to survive the
        // download.
        Server.Account["VIPEndDayTick"] = $"{vipEnd.AddDays(-10).Ticks}";
        TqUser user = Boot(game).Profile;

        // Level 1 in place of the device's 3 shows that the download did take place, so the kept
        // values were not kept merely because nothing arrived.
        Assert.Equal((1, true, true, vipEnd), (user.getLev, user.isDeleteAds, user.getSfInApp, user.getUserInfo.VipEnd));
        Assert.Equal(user.getHaveCardList.Skip(2), user.mDeckdList[3].mBattleDeckArray);

        // A card list with an id that the game does not know must not replace the collection, so
        // all ten cards remain.
        Server.Overrides["Sellect_CardData"] = LoopbackServer.Response("""[{"CardId":9999,"Lev":1,"Cnt":1}]""");
        Assert.Equal(10, Boot(game).Profile.getHaveCardCount);
    }

    [Fact]
    public void ADownloadedDeckOfUnknownCardsKeepsTheLocalDeck()
    {
        Driver game = Advanced(Device());
        // The spread copies the deck into a new array, so slots replaced by the download cannot
        // change the expected value.
        HaveCardInfoData[] local = [.. game.Profile.getCurrentDeck.mBattleDeckArray];
        Server.Account["LoginCnt"] = "50";
        // Deck 0 names only unknown cards and must stay as it was on the device. Deck 1 has card
        // 73 at position 3 and is taken, with its other slots empty.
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
        // The same server is asked again and still has no name, so only what the device kept can
        // stop the question from returning.
        Boot(game).UntilLobby().Wait(1);

        Assert.False(game.CanTap("CancelName"));
        // A second filled chest would mean that cancelling had been paid for twice.
        Assert.Single(game.Chests, chest => !chest.IsEmpty);
    }

    public static TheoryData<string, string> BadServers()
    {
        var cases = new TheoryData<string, string>();
        // Saying wraps each body in a proper HTTP response, while a direct cases.Add passes the
        // raw reply as it stands.
        void Saying(string endpoint, params string[] bodies) =>
            Array.ForEach(bodies, body => cases.Add(endpoint, LoopbackServer.Response(body)));
        foreach (string endpoint in (string[])["CS_Login", "Sellect_GameInfo", "Sellect_CardData", "Sellect_DeckInfo_All",
            "Sellect_Raid"])
        {
            cases.Add(endpoint, "");
            // Each endpoint gets the wrong JSON shape: an array where an object is expected, and
            // an object where a list is.
            Saying(endpoint, endpoint is "CS_Login" or "Sellect_GameInfo" ? "[]" : "{}");
        }

        Array.ForEach(["UpLoad_CL_AcountInfo", "UpLoad_CL_UserGameInfo", "Upload_CL_CardInfoData", "Upload_CL_Raid"],
            step => cases.Add(step, ""));
        cases.Add("CS_Login", LoopbackServer.Silence);
        cases.Add("CS_Login", LoopbackServer.Response("{}", "500 Broken"));
        // Following this redirect would make Sellect_GameInfo the last endpoint asked, and the
        // test would fail on that.
        cases.Add("CS_Login", LoopbackServer.Response("", "307 Moved\r\nLocation: /tq/Sellect_GameInfo.php?"));
        // An object left open on purpose: each use adds its fields and the closing brace. The 50
        // logins put the server ahead, so a reply that passed its checks would start a download.
        const string Ahead = """{"Account_ID":55,"LoginCnt":50""";
        Saying("CS_Login", "", "<html>", "null", """{"Account_ID":0}""", """{"Account_ID":55,"result":2}""", Ahead + "}",
            Ahead + ""","Lev":99}""", Ahead + ""","Lev":1,"VIP":true}""", Ahead + ""","Lev":1,"Gems":-5}""",
            Ahead + ""","Lev":1,"GMoney":2147483648}""",
            Ahead + ""","Lev":1,"VIPEndDayTick":-1}""",
            Ahead + ""","Lev":1,"NickName":"\ud800"}""");
        Saying("Sellect_GameInfo", """{"result":1}""", """{"Lev":1,"BattleDeckID":5}""", """{"Lev":1,"TutorialID":10}""",
            """{"Lev":1,"WinCnt":1.5}""");
        Saying("Sellect_CardData", "[1]", """[{"CardId":73,"Lev":40,"Cnt":1}]""", """[{"CardId":73,"Lev":1,"Cnt":-1}]""");
        // The long season value still fits a 64-bit integer, so it has to be refused for its size
        // and not by a parsing overflow.
        Saying("Sellect_Raid", """[{"StateID":1,"StateReward":3}]""", """[{"ArrayCnts":1,"RaidID":-1}]""",
            """[{"ArrayCnts":1,"TimeSeason_long":9000000000000000000}]""");
        return cases;
    }

    [Theory]
    [MemberData(nameof(BadServers))]
    public void ABadServerLeavesTheProfileAsItWasAndNothingMoreIsSent(string endpoint, string response)
    {
        // The count steers the boot to the endpoint under test: 0 puts the device ahead, so the
        // uploads run, and 50 puts the server ahead, so the downloads run. On the wrong side the
        // bad reply would never be asked for.
        Server.Account["LoginCnt"] = endpoint.StartsWith("Up") ? "0" : "50";
        Server.Overrides[endpoint] = response;
        // Only the silent case has to run into the time limit, so only that one gets a short one.
        TimeSpan limit = TimeSpan.FromSeconds(response == LoopbackServer.Silence ? 3 : 60);
        Driver game = Advanced(Device(arrange: platform => ((Desktop.DesktopHttp)platform.Http).TimeLimit = limit));
        string before = Summary(game.Profile);
        Boot(game).Wait(4);

        Assert.Equal(endpoint, Endpoints.Last());
        // The login count goes from 5 to 6 because a start counts even when its sync fails.
        // Summary leaves that count out, so it is compared on its own; account key 0 means that no
        // account was taken on.
        Assert.Equal((before, 0ul, 6), (Summary(game.Profile), game.Profile.UserKeyFormServer, game.Profile.getLogInCnt));
    }

    /// <summary>
    /// At 3 seconds an answer, all five requests get through. At 14 the login is answered and the
    /// second request goes out, but its answer would come at about 28 seconds, past the boot's
    /// limit, so the account stays 0 and the profile is untouched.
    /// </summary>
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
        // A held answer can still arrive after the boot has given up; this wait lets it come, and
        // it must change nothing.
        game.Wait(60);

        string[] chain = ["CS_Login", "Sellect_GameInfo", "Sellect_CardData", "Sellect_DeckInfo_All", "Sellect_Raid"];
        Assert.Equal(account, game.Profile.UserKeyFormServer);
        Assert.Equal(account == 0, Summary(game.Profile) == before);
        // Take asks for five, so finding only two also proves that no third request was sent in
        // the failing case.
        Assert.Equal(account == 0 ? chain[..2] : chain, Endpoints.Take(chain.Length));
    }

    // The answers come too late for the boot's time limit, so that the start's sync fails and the run plays on.
    private static readonly TimeSpan TooSlow = TimeSpan.FromSeconds(14);

    // In step before, the failed sync is a download on equal counts and progress; never in step, an upload.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WhatARunGainsAfterAFailedSyncReachesTheServerAndIsNotUndone(bool wasInStep, bool answersInTheRun)
    {
        SlowHttp? network = null;
        // The arrange callback reads this variable at each start, so setting it affects the next
        // boot. During a run the delay has to be changed on network itself, which is why both are
        // set further down.
        TimeSpan delay = TimeSpan.Zero;
        // Settled has to come after Advanced, since both set the gold: 2595 replaces int.MaxValue
        // and leaves room for gains that a login can still carry.
        Driver game = Settled(Advanced(Device(arrange: platform =>
            platform.Http = network = new SlowHttp(platform.Http, platform.Clock, delay))));
        game.Watcher = () => network?.Release();
        if (wasInStep)
        {
            Boot(game).UntilLobby();
            Assert.Equal(AccountLine("id_Connect"), AccountLine(game));
        }

        delay = TooSlow;
        Boot(game).UntilLobby();
        string before = Holdings(game.Profile);
        Assert.Equal(AccountLine("id_NotInStep"), AccountLine(game));

        game.GiveChest(0, eBoxKind.eBox_Gold, eBoxState.eBoxState_Open);
        game.Visit("ChestSlot0").FinishChestShow().Visit("FreeGems", "WatchAd").Wait(4);
        string gained = Summary(game.Profile);
        // Guards the checks below: if the chest and the ad had brought nothing, keeping the gains
        // would prove nothing.
        Assert.NotEqual(before, Holdings(game.Profile));
        delay = network!.Delay = TimeSpan.Zero;
        if (answersInTheRun)
        {
            game.Until(() => ServerMgr.Instance.IsInStep, limit: ServerMgr.FirstRetry + ServerMgr.BootTimeLimit);
            Assert.Equal(AccountLine("id_Connect"), AccountLine(game));
            Assert.Equal(Holdings(game.Profile), ServerHoldings());
        }

        // Without an answer in the run, this boot itself has to send the gains up; with one, it
        // must not bring older values back.
        Assert.Equal(gained, Summary(Boot(game).UntilLobby().Profile));
        Assert.Equal(Holdings(game.Profile), ServerHoldings());
    }

    [Fact]
    public void ALoginInTheRunThatFindsTheServerAheadTakesNothingFromUnderThePlayer()
    {
        SlowHttp? network = null;
        TimeSpan delay = TimeSpan.Zero;
        Driver game = Boot(Settled(Advanced(Device(arrange: platform =>
            platform.Http = network = new SlowHttp(platform.Http, platform.Clock, delay)))));
        game.Watcher = () => network?.Release();
        delay = TooSlow;
        // The eighth win exists on this device alone, so a download over the running game would
        // show as 1.
        Boot(game).UntilLobby().Arrange(user => user.getWin = 8);

        // Another account, which by its counts is ahead of this device.
        (Server.Account["Account_ID"], Server.Account["LoginCnt"], Server.Account["WinCnt"]) = ("56", "50", "1");
        network!.Delay = TimeSpan.Zero;
        int logins = Endpoints.Count(endpoint => endpoint == "CS_Login");
        game.Until(() => Endpoints.Count(endpoint => endpoint == "CS_Login") > logins, limit: ServerMgr.FirstRetry);
        // Four more retry spans pass without another login, so finding the server ahead ends the
        // retries for this run.
        game.Wait(ServerMgr.FirstRetry * 4);

        Assert.Equal((8, 0ul, logins + 1), (game.Profile.getWin, game.Profile.UserKeyFormServer,
            Endpoints.Count(endpoint => endpoint == "CS_Login")));
        Assert.Equal(AccountLine("id_NotInStep"), AccountLine(game));
    }

    // After a whole sync only a change since makes the device ahead, whatever the counts say; without a mark of this
    // account, the counts decide.
    [Theory]
    [InlineData(true, "", 50, true)]
    [InlineData(false, "", 2, false)]
    [InlineData(false, "", 0, true)]
    [InlineData(false, "another account", 2, true)]
    [InlineData(false, "a damaged mark", 2, true)]
    public void AfterAWholeSyncTheDeviceIsAheadWhenItsProfileChangedSince(bool changes, string but, int logins, bool uploads)
    {
        // This boot completes a sync and leaves the mark that the next boot compares the profile
        // with.
        Driver game = Boot(Settled(Advanced(Device())));
        if (changes)
        {
            game.Arrange(user => user.getWin = 8);
        }

        if (but == "a damaged mark")
        {
            File.WriteAllText(Path.Combine(game.DataFolder, SyncMark.FileName), "not a mark");
        }

        Server.Account["Account_ID"] = but == "another account" ? "56" : "55";
        (Server.Account["LoginCnt"], Server.Account["Lev"], Server.Account["WinCnt"]) = ($"{logins}", "9", "1");
        // The device's count is 7 by this boot. Unchanged, it still takes the download against a
        // count of 2, but uploads against 0. With the mark damaged or belonging to another
        // account, 7 beats 2 and it uploads.
        TqUser user = Boot(game).Profile;

        // 8 wins mean that the changed profile went up, 7 that the unchanged one did, and 1 that
        // the server's copy came down.
        Assert.Equal(uploads ? (changes ? 8 : 7) : 1, user.getWin);
        Assert.Equal($"{user.getWin}", Server.Account["WinCnt"]);
    }

    [Fact]
    public void ALostUpdatePutsTheRunOutOfStepUntilTheServerHasItAll()
    {
        Driver game = Boot(Settled(Advanced(Device()))).UntilLobby();
        // One failed update is enough to put the run out of step; the login and the other requests
        // still work.
        Server.Overrides["Update_GoldCash"] = "";
        game.Visit("FreeGems", "WatchAd").Wait(4);
        Assert.Equal(AccountLine("id_NotInStep"), AccountLine(game));

        Server.Overrides.Clear();
        game.Until(() => ServerMgr.Instance.IsInStep, limit: ServerMgr.FirstRetry + ServerMgr.BootTimeLimit);
        // Equal gems show that catching up delivered the lost change and did not merely reset the
        // status line.
        Assert.Equal((AccountLine("id_Connect"), $"{game.Profile.GetGems}"), (AccountLine(game), Server.Account["Gems"]));
    }

    [Fact]
    public void AStopAnywhereInADownloadNeverLetsTheOlderProfileGoUpOverTheNewerCopy()
    {
        Driver first = Boot(Settled(Advanced(Device())));
        List<string> folders = [];
        bool startedWhole = false;
        try
        {
            // Each round stops the disk one step later, until a start gets through without
            // reaching the stop. The bound of 100 only prevents an endless loop, and the last
            // assertion fails if it is hit first.
            for (int stop = 1; stop < 100 && !startedWhole; stop++)
            {
                // Another device has played on since this one's sync.
                (Server.Account["LoginCnt"], Server.Account["WinCnt"]) = ("50", "30");
                // An interrupted start leaves its folder half written, so each round begins from a
                // new copy of the synced device.
                folders.Add(Driver.NewFolder("vornikade-sync-"));
                Array.ForEach(Directory.GetFiles(first.DataFolder),
                    file => File.Copy(file, Path.Combine(folders[^1], Path.GetFileName(file))));
                using var game = new Driver(new DriverOptions { DataFolder = folders[^1], Setting = Server.Setting });
                game.Disk.StopAt(stop);
                game.Start().Until(() => game.Disk.IsStopped || Scene.Name == LobyMain.SceneName);
                startedWhole = !game.Disk.IsStopped;

                // The start after the stop must end with 30 wins on both sides. A half-saved
                // download taken for the player's own change would send the old 7 up instead.
                game.Restart().Until(LobyMain.SceneName);
                Assert.Equal((30, "30"), (game.Profile.getWin, Server.Account["WinCnt"]));
            }
        }
        finally
        {
            folders.ForEach(folder => Directory.Delete(folder, recursive: true));
        }

        Assert.True(startedWhole);
    }

    [Fact]
    public void AnEndlessReplyIsCutOff()
    {
        // The JSON is complete and valid before the two million spaces, so only the length can
        // make the client give up.
        Server.Overrides["CS_Login"] = LoopbackServer.Response("""{"Account_ID":55,"Lev":1}""" + new string(' ', 2_000_000));
        Boot(Device());

        Assert.Equal(["CS_Login"], Endpoints);
    }

    // Past its first chests, so that nothing but the player changes the profile, and with gold that the login can carry.
    private static Driver Settled(Driver game) =>
        game.Arrange(user => (user.GetReceivenBoxCnt, user.getMoney, user.GetGems) = (16, 2595, 391));

    private static string AccountLine(string key) => LobbyView.Text(key);

    /// <summary>
    /// Needs the lobby to be open, and closes the options again so that the caller can go on from
    /// there.
    /// </summary>
    private static string AccountLine(Driver game)
    {
        game.Visit("Options");
        string line = LobbyView.The<OptionWindow>().SignInText.Text;
        game.Visit("Close");
        return line;
    }

    /// <summary>
    /// Has the same layout as ServerHoldings, gold, gems and then id:count pairs in list order, so
    /// the two strings can be compared directly.
    /// </summary>
    private static string Holdings(TqUser user) => string.Join(
        ' ', user.getMoney, user.GetGems, string.Join(',', user.getHaveCardList.Select(card => $"{card.mnCardId}:{card.mnCount}")));

    /// <summary>
    /// Gold and gems come from the account row, but the cards come from the form of the last card
    /// upload, so Last throws if none was sent. With Cnts at 2, the pairs are read from the fields
    /// ending in _0 and _1.
    /// </summary>
    private string ServerHoldings()
    {
        OrderedDictionary<string, string> cards = Server.Requests.Last(request => request.Endpoint == "Upload_CL_CardInfoData").Fields;
        IEnumerable<string> owned =
            Enumerable.Range(0, int.Parse(cards["Cnts"])).Select(i => $"{cards[$"mnCardId_{i}"]}:{cards[$"mnCount_{i}"]}");
        return string.Join(' ', Server.Account["GMoney"], Server.Account["Gems"], string.Join(',', owned));
    }

    /// <summary>
    /// The tests count on these numbers, such as 5 logins and 7 wins. The name mixes non-ASCII
    /// letters with &amp; and =, which would break a form field if they were sent unescaped.
    /// </summary>
    private static Driver Advanced(Driver game) => game.Arrange(user =>
    {
        (user.getLev, user.getExp, user.getMoney, user.getWin, user.getTrophy, user.getLogInCnt) = (3, 5, Fortune, 7, 120, 5);
        (user.getUserInfo.mstrUserName, user.getTutorialType) = ("Zoë & 왕=1", eTutorialType.eTutorial_End);
        (user.getHaveCardList[0].mnLev, user.getHaveCardList[0].mnCount) = (4, 17);
    });

    /// <summary>
    /// Leaves out the login count, which rises with each start, so that profiles can be compared
    /// across boots.
    /// </summary>
    private static string Summary(TqUser user) => string.Join(
        ' ', user.getUserInfo.mstrUserName, user.getLev, user.getExp, user.getMoney, user.GetGems, user.getWin, user.getTrophy,
        user.getTutorialType, FieldJson.Compact(user.getHaveCardList), user.getCurrentDeck.SaveToJsonString());
}
