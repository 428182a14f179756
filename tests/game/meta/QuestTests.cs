/*
 * Tests the quests: when new ones arrive, which events count for them, what a claim or the quest
 * chest pays, and how they are saved. The list lives in the tqQusetMgr singleton. Tests fill it
 * directly or through Hold, which also saves it so that the lobby loads the same quests, and then
 * act on the manager or tap in the window. Restarts check that progress and payments were stored
 * when they happened, and MoveClock skips the twelve hours between quests.
 */
namespace Vornikade.Tests;

public sealed class QuestTests : IDisposable
{
    private readonly Driver game = new();

    private static tqQusetMgr Quests => tqQusetMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerHasTwoQuestsAndTheThirdComesWhileTheWindowIsOpen()
    {
        game.StartLobby().Visit("Quests");
        Assert.Contains("Next quest in 11h\u00A059m", game.Texts);

        // Of the twelve hours, 0.01 or 36 seconds remain. A wait of 61 seconds covers them and the
        // window's next look, which comes once a minute.
        game.MoveClock(hours: 11.99);
        game.Wait(61);
        Assert.Equal([0, 1, 2], Quests.getQuestList.Select(quest => quest.missionID));
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Next quest"));

        // Three quests are the limit, so even 100 more hours add none.
        game.MoveClock(hours: 100);
        game.Restart().UntilLobby();
        Assert.Equal(3, Quests.getQuestList.Count);
    }

    [Theory]
    [InlineData("tr", "Sonraki göreve 11sa\u00A059dk\u00A0kaldı")]
    [InlineData("th", "ภารกิจ\u200Bถัดไป\u200Bใน 11\u00A0ชม.\u00A059\u00A0นาที")]
    [InlineData("vi", "Nhiệm vụ mới sau 11h\u00A059p")]
    public void TheCountdownStandsWhereItsLanguagePutsItAndKeepsItsPartsOnOneLine(string language, string text)
    {
        using Driver other = new Driver(new() { Language = language }).StartLobby().Visit("Quests");

        Assert.Contains(text, other.Texts);
    }

    [Fact]
    public void TheRowThatBringsAQuestIsBlankUntilItsNextLookAMinuteOn()
    {
        game.StartLobby();
        // With one quest left, a place is still free after the next one arrives, so there is
        // something to count down to again.
        Quests.getQuestList.RemoveAt(1);
        game.Visit("Quests");
        Label countdown = Scene.Find<TqNextQuest>()!.mTextnextQuest;

        game.MoveClock(hours: 11.99);
        game.Until(() => Quests.getQuestList.Count == 2, limit: 61);
        game.Frame();
        Assert.Equal("", countdown.Text);

        // The row looks once a minute: 59 seconds after the quest came it is still blank, and 2
        // seconds later it has its new countdown.
        game.Wait(59);
        Assert.Equal("", countdown.Text);
        game.Wait(2);
        Assert.StartsWith("Next quest in", countdown.Text);
    }

    /// <summary>
    /// InitQuest uses rows 0 and 1, so generation goes on at row 2. With 10 rows, for instance, the
    /// 11 calls give 2 to 9 and then 0, 1 and 2, whose last four are 9, 0, 1, 2. The list is
    /// emptied and the clock moved each time, so that a place is free and a quest is due.
    /// </summary>
    [Fact]
    public void AfterTheLastRowTheTableStartsOver()
    {
        Quests.InitQuest();
        int rows = GameDataMgr.Instance.mQuestInfo.dataArray.Length;
        List<int> positions = [];
        for (int i = 0; i < rows + 1; i++)
        {
            Quests.getQuestList.Clear();
            game.MoveClock(hours: 12);
            positions.Add(Quests.GenerateQuest()!.missionID);
        }

        Assert.Equal([rows - 1, 0, 1, 2], positions[^4..]);
    }

    /// <summary>
    /// Mana 3 counts as a low cost and 6 as a high one, while 4 and 5 count as neither. Card 96
    /// counts as a special card by its ID, although isSpCard is false.
    /// </summary>
    [Theory]
    [InlineData("Spell", Rarity.Rare, 3, 1, "UnitPlay LowCostPlay MagicCardUse LareCardUse")]
    [InlineData("Building", Rarity.Hero, 4, 1, "UnitPlay BuildingCardUse HeroCardUse")]
    [InlineData("Ground", Rarity.Legend, 6, 1, "UnitPlay HightCostPlay LegenddaryUse")]
    [InlineData("Sky", Rarity.Common, 5, 96, "UnitPlay NoramCardUse UseSpecialCard")]
    public void APlayedCardCountsForTheQuestsThatItFits(string type, string rarity, int mana, int id, string counted)
    {
        // One quest of each type, in the order of the enum. Cutting the first four characters of
        // the enum's name leaves the word that a quest's data uses.
        Array.ForEach(Enum.GetValues<eQuestType>(), each => Quests.getQuestList.Add(Quest(each.ToString()[4..])));
        Quests.Did_issuedCard(new actorsData { Type = type, Rare = rarity, Mana = mana, ID = id }, isSpCard: false);

        // Only a value of exactly 1 passes, so a quest that counted the card twice would be
        // missing from the result.
        Assert.Equal(counted.Split(' '),
            Quests.getQuestList.Where(quest => quest.getValue == 1).Select(quest => quest.GetQuestType));
    }

    [Fact]
    public void ProgressOutlivesTheGameWithoutTheWindowBeingOpened()
    {
        Hold(Quest("WinCnt"), Quest("CollectCrown"), Quest("CardUpgradeCnt"));
        // A lost battle with one crown moves the crown quest but not the one for wins.
        Quests.Did_GameResult(nCrownCnt: 1, isWin: false);
        Quests.Did_Quest_Upgrade();
        game.Restart().Until("LobyScene");
        game.Wait(3);

        Assert.Equal([0, 1, 1], Quests.getQuestList.Select(quest => quest.getValue));
    }

    [Theory]
    [InlineData(100, tqQuest.GoldReward, 100, 0, null)]
    [InlineData(15, tqQuest.GemReward, 0, 15, null)]
    [InlineData(1, tqQuest.CardReward, 0, 0, Rarity.Hero)]
    [InlineData(10, tqQuest.CardReward, 0, 0, Rarity.Rare)]
    [InlineData(5, tqQuest.CardReward, 0, 0, Rarity.Common)]
    public void AClaimPaysOnceEvenIfTheGameStopsRightAfter(int amount, int kind, int gold, int gems, string? rarity)
    {
        // Counts copies of one rarity in the profile of the moment, so it can be compared across
        // the restart. Without a rarity it matches no card and gives 0.
        int Copies() => game.Profile.getHaveCardList.Where(
            card => GameDataMgr.Instance.GetActorsData(card.mnCardId)!.Rare == rarity).Sum(card => card.mnCount);
        // Progress may run past the goal of 5; the window shows 7 / 5 and the quest can still be
        // claimed.
        Hold(Quest("WinCnt", progress: 7, amount, kind));
        game.StartLobby().Visit("Quests");
        int copies = Copies();
        Assert.Contains("7 / 5", game.Texts);
        game.Tap("ClaimQuest");
        game.Restart().UntilLobby().Visit("Quests");

        Assert.False(game.CanTap("ClaimQuest"));
        Assert.Equal((380 + gold, 300 + gems, 20), (game.Profile.getMoney, game.Profile.GetGems, Quests.getCurrentQuestPoints));
        Assert.Equal(rarity is null ? 0 : amount, Copies() - copies);
    }

    /// <summary>
    /// The chest takes 50 of the 55 points, and the 5 left count towards the next chest at 10.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQuestChestSpendsItsPointsOnce(bool stopsDuringTheShow)
    {
        Quests.InitQuest();
        Quests.AddQuestPoints(55);
        Quests.SaveQuestData();
        game.StartLobby().Visit("Quests");
        game.TapWhenReady("OpenQuestChest");
        // Read before the chest's show has ended, so the gold must already be in the profile.
        // Stopping during the show may neither lose it nor pay it twice.
        long paid = game.Profile.getMoney;
        if (stopsDuringTheShow)
        {
            game.Restart().UntilLobby().Visit("Quests");
        }
        else
        {
            game.FinishChestShow();
        }

        game.Wait(3);
        Assert.Contains("5/10", game.Texts);
        Assert.False(game.CanTap("OpenQuestChest"));
        // Calls the handler directly, past the button that can't be tapped, to prove that the
        // handler itself refuses when the points are too few.
        Scene.Find<tqQueestWinodw>()!.OnclickRewardBtn();
        Assert.True(paid > 380);
        Assert.Equal((paid, "SilverBox"), (game.Profile.getMoney, Quests.getChestType));
    }

    [Fact]
    public void ThePlainFormReadsBackWithItsProgress()
    {
        tqQusetMgr quests = tqQusetMgr.Instance;
        quests.InitQuest();
        quests.getQuestList[1].m_lValue = 2;
        using var bytes = new MemoryStream();
        // The writer isn't disposed, since that would close the stream that is read next. The list
        // is then cleared, so what comes back can only come from the bytes.
        quests.WriteDataDelegate(new BinaryWriter(bytes));
        quests.getQuestList.Clear();
        bytes.Position = 0;
        quests.ReadDataDelegate(new BinaryReader(bytes));

        Assert.Equal([(0, 0), (1, 2)], quests.getQuestList.Select(quest => (quest.missionID, quest.m_lValue)));
    }

    [Fact]
    public void AFileWithoutQuestsReadsBackAndADamagedOneIsSetAside()
    {
        // An empty list is a valid save and must stay empty, whereas a file cut short by 9 bytes
        // gives the two starting quests and is set aside.
        Hold();
        Quests.LoadQuestData();
        Assert.Empty(Quests.getQuestList);

        string path = SaveFile.PathOf(tqQusetMgr.FileName);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^9]);
        Quests.LoadQuestData();
        Assert.Equal(2, Quests.getQuestList.Count);
        Assert.True(File.Exists(path + ".damaged1"));
    }

    /// <summary>
    /// Makes a quest with a goal of 5 and a reward of an amount and a kind, outside the quest
    /// table.
    /// </summary>
    private static tqQuest Quest(string word, int progress = 0, int amount = 1, int kind = tqQuest.GoldReward)
    {
        var quest = new tqQuest { m_lValue = progress };
        quest.SetQuestinfo(new QuestInfoData { Questtype = word, Neyong = [5], Reward = [amount, kind] });
        return quest;
    }

    /// <summary>
    /// Replaces the starting quests with the given ones, or with none, and saves them. InitQuest
    /// goes first, as it fills the list itself.
    /// </summary>
    private static void Hold(params tqQuest[] quests)
    {
        Quests.InitQuest();
        Quests.getQuestList.Clear();
        Quests.getQuestList.AddRange(quests);
        Quests.SaveQuestData();
    }
}
