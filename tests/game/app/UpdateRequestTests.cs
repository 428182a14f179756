/*
 * Checks the form of the single requests a game sends outside the boot's sync: paths, field names
 * and order, and the values they carry. The tests use Device without Boot, so no login traffic
 * mixes into Server.Requests and whole lists can be compared; the account key is set by hand where
 * one is needed. A frame or a short wait has to follow the calls before the server's list is read.
 */
namespace Vornikade.Tests;

public class UpdateRequestTests : OnlineGame
{
    private const string Record = "WinCnt DrawCnt LoseCnt TropyCnt";
    private const string OneCard = "Cnts mnCardId_0 mstrCardName_0 mnLev_0 mnCount_0";

    [Fact]
    public void EverySenderSpeaksTheWireFormatInCallOrderButOnlyWithAnAccount()
    {
        Driver game = Device();
        ServerMgr server = ServerMgr.Instance;
        NpcCard[] deck =
            [.. game.Profile.getHaveCardList.Take(8).Select(card => new NpcCard().InitCard(card.mstrCardName, 9, true))];
        // Repeats a pattern for indexes 0 to 7: "No_{0}" gives "No_0 No_1" and so on up to "No_7",
        // and a pattern with two names keeps each pair together.
        string Eight(string pattern) => string.Join(' ', Enumerable.Range(0, 8).Select(i => string.Format(pattern, i)));
        (Action Send, string Wire)[] senders =
        [
            (server.SetCurrentDeckToServer, $"SetCurrentBattleDeck AccountID DeckNo {Eight("No_{0}")}"),
            (server.OpenBox, $"OpenBox Account_ID NickName Gems Gold {OneCard}"),
            (server.OpenBox, "OpenBox Account_ID NickName Gems Gold Cnts"),
            (() => server.BuyCard(true, "Archer", 1, 2, 3),
                "Buy_Card Account_ID NickName CardName CardId CardLev Cnts Gold Cash Exp Lev"),
            (server.LevelUpUser, "LevelUp_User Account_ID UserExp Lev"),
            (server.SetGold_CashToServer, "Update_GoldCash Account_ID Gems GMoney"),
            (server.Update_UserGameInfo, $"Update_UserGameInfo Account_ID BattleDeckID {Record} SpecialCardId TutorialID TotalCrownCnt ReceiveBoxCnt Gold"),
            (server.Update_InApp, "Update_InApp Account_ID Gems GMoney IsVip isSpMon AdsDelete VIPEndDayTick"),
            (() => server.Update_Raid(1, 2, 3, 1), "Update_Raid Account_ID RaidID TimeSeason_long StateID StateReward"),
            (server.Update_GameResult, $"Update_GameResult Account_ID {Record} TotalCrownCnt"),
            (server.Update_NickName, "Update_NickName Account_ID NickName Lev Exp Gems GMoney Tutorial"),
            (() => server.Insert_GameRecord(deck, "me", 1, 2, deck, "it", 0),
                $"Insert_GameRecord Account_ID IsWin MyTropyCnt {Eight("MyCard_{0} MyCardLev_{0}")} EneNickName EnemyTropyCnt {Eight("EneCard_{0} EneCardLev_{0}")}"),
        ];

        // One card waits for the first OpenBox, and the second then reports none, so a sent
        // OpenBox empties the list. The pass with account 0 comes earlier and must leave the card
        // waiting, or the first request would lack its fields.
        server.AddCardForOpenBox(game.Profile.getHaveCardList[0]);
        foreach (ulong account in (ulong[])[0, ulong.MaxValue])
        {
            game.Profile.UserKeyFormServer = account;
            Array.ForEach(senders, sender => sender.Send());
            game.Wait(0.1f);
        }

        // The whole list is compared in call order, so a single request from the pass with account
        // 0 would break it.
        Assert.Equal(senders.Select(sender => sender.Wire),
            Server.Requests.Select(sent => $"{sent.Endpoint} {string.Join(' ', sent.Fields.Keys)}"));
        // This is ulong.MaxValue, so the key must not be squeezed into a signed or narrower number
        // on its way.
        Assert.All(Server.Requests, sent => Assert.Equal("18446744073709551615", sent.Fields.GetAt(0).Value));
    }

    [Fact]
    public void EachRequestCarriesTheValuesOfItsMomentAndANarrowFieldIsCapped()
    {
        Driver game = Device();
        game.Profile.UserKeyFormServer = 55;
        ServerMgr.Instance.SetGold_CashToServer();
        // The gold changes before a frame has run, so the first request can show 380 only if its
        // values are fixed at the call and not when it is sent.
        game.Profile.getMoney = 3_000_000_000;
        ServerMgr.Instance.SetGold_CashToServer();
        ServerMgr.Instance.Update_UserGameInfo();
        game.Frame();

        // Update_GoldCash carries the three billion whole, while the Gold field of
        // Update_UserGameInfo stops at int.MaxValue.
        Assert.Equal(["380", "3000000000", "2147483647"], Server.Requests.Select(sent => sent.Fields.Last().Value));
    }

    [Fact]
    public void TheAccountServiceRequestsWorkWhenSent()
    {
        Driver game = Device();
        Server.Overrides["GetMyUserInfo"] = LoopbackServer.Response("""{"SumIdx":"4"}""");
        Server.Overrides["Login_step"] = LoopbackServer.Response("""{"TbID":77}""");
        ServerMgr server = ServerMgr.Instance;
        HServer_BuyCash purchase = server.Request<HServer_BuyCash>();
        purchase.PurchageInfo("order", "product", 1, kind: 3);
        purchase.PurchageInfo("order", "product", 1, kind: 9);
        server.StartRoutine(purchase.Send());
        server.StartRoutine(server.Request<HServer_GetUserInfo>().Send());
        HttpMgr account = server.Node.Add<HttpMgr>();
        account.Login("id", "name");
        // The first login is still under way, so this call must send nothing; only one Login_step
        // is expected.
        account.Login("id", "again");
        game.Wait(0.1f);

        Assert.Equal(["/vantle/Cash_update.php?", "/vantle/GetMyUserInfo.php?", "/vantle/Login_step.php?"],
            Server.Requests.Select(sent => sent.Path));
        // Request gives back the object that was sent, as the parsed answer is read from it. The
        // text "4" arrives as a number and the number 77 as text.
        Assert.Equal(("6000", 4, "77"),
            (Server.Requests[0].Fields["price"], server.Request<HServer_GetUserInfo>().mnSellectSumIdx, account.getUserKey));
    }

    [Fact]
    public void TheRequestsWithoutASenderSpeakTheirWireFormat()
    {
        Driver game = Device();
        ServerMgr server = ServerMgr.Instance;
        HttpBase[] requests =
        [
            server.Request<HServer_BuyCoin>(), server.Request<HServer_CashMoney>(), server.Request<HServer_Exit>(),
            server.Request<HServer_UpdateCurrentDeck>(),
        ];
        Array.ForEach(requests, request => server.StartRoutine(request.Send()));
        game.Wait(0.1f);

        Assert.Equal(
            ["/vantle/Buy_Coin.php?", "/vantle/Goods_update.php?", "/vantle/End_update.php?", "/tq/Update_CurretnDeck.php?"],
            Server.Requests.Select(sent => sent.Path));
        // The field holds the deck's saved JSON without its first three characters.
        Assert.Equal(game.Profile.getCurrentDeck.SaveToJsonString()[3..], Server.Requests[^1].Fields["CurrentDeck"]);
    }

    [Fact]
    public async Task AJsonQueryKeepsEachKeysFirstValueAndEscapesIt()
    {
        // Called only to start the game that the query runs in; the driver itself is not needed.
        Device();
        var query = new HttpWWW_json(Server.Setting(Settings.ServerUrl) + "/tq/Query.php?");
        query.SetData("a", "x#y");
        query.SetData("a", "again");
        query.SetData("b", "");
        await query.GetWWW();

        // The second value for "a" is dropped and an empty value becomes "-". An unescaped # would
        // start the URL's fragment and cut the path off there, so finding x#y whole shows that it
        // was escaped.
        Assert.Equal("""/tq/Query.php?{"a":"x#y","b":"-"}""", Uri.UnescapeDataString(Server.Requests[0].Path));
    }
}
