/*
 * Checks how the profile and option files are written, read back, mended or refused. Start builds
 * a new World over the same folder, so a second Start is a reload from disk, and a TqUser kept
 * from before it shows the old state. A readable file with bad values is mended on loading. One
 * that cannot be read as a profile is renamed with a damaged number and a starter profile takes
 * its place, while one that cannot be opened stays where it is and saving stops.
 */
using System.Formats.Nrbf;

namespace Vornikade.Tests;

public class ProfileFileTests : ProfileWorld
{
    [Fact]
    public void AFirstStartWritesTheStarterProfileAsTwelveStreams()
    {
        Assert.True(Start().IsFirstGameSt);

        using FileStream file = File.OpenRead(ProfilePath);
        List<SerializationRecord> streams = [];
        // The streams lie end to end, so the reading goes on until the file is used up; leaveOpen
        // keeps the file usable for the next Decode.
        while (file.Position < file.Length)
        {
            streams.Add(NrbfDecoder.Decode(file, leaveOpen: true));
        }

        Assert.Equal(12, streams.Count);
        // A serialized List keeps its elements in the array _items, which may be longer than the
        // list. Ten ids are expected and a null entry would throw in the Select, so the array must
        // be written without spare room.
        var cards = (SZArrayRecord<SerializationRecord>)((ClassRecord)streams[0]).GetArrayRecord("_items")!;
        Assert.Equal(
            [73, 65, 15, 14, 58, 64, 79, 76, 21, 56], cards.GetArray().Select(card => ((ClassRecord)card!).GetInt32("mnCardId")));
        var info = (ClassRecord)streams[7];
        Assert.Equal((34, 380L, 300L), (info.MemberNames.Count(), info.GetInt64("mlMoney"), info.GetInt64("mlGems")));
        // PrimitiveTypeRecord is abstract, so the decoder answers a type derived from it and an
        // exact type match would fail.
        Assert.False(Assert.IsType<PrimitiveTypeRecord<bool>>(streams[11], exactMatch: false).Value);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ASecondStartReadsItBackWithDecksThatShareTheOwnedCards()
    {
        TqUser before = Start();
        (before.getTutorialType, before.isDeleteAds, before.isUserOpnion, before.GetGems) =
            (eTutorialType.eTutorial_MakeDeck, true, true, 1L << 40);
        before.AddCard_InBattleDeck("Archer", 4, 7);
        // The flag is set on the returned deal, after the call that made it, so it needs the
        // SaveUserCardData below to reach the file.
        before.MakedDailyDealSave("Rare", 58, 10, eCostType.edd_Gold).misBuyed = true;
        before.SaveUserCardData();

        TqUser after = Start();

        Assert.False(after.IsFirstGameSt);
        Assert.True(after.isDeleteAds && after.IsCurrentDeckFull());
        Assert.Equivalent(before.getUserInfo, after.getUserInfo, strict: true);
        Assert.Equivalent(before.getNotFindCardList, after.getNotFindCardList, strict: true);
        Assert.Equivalent(before.getTodayDailyDealSaveList, after.getTodayDailyDealSaveList, strict: true);
        // The level is raised once, through the collection, and must show both in the current deck
        // and in slot 7 of deck 4. That holds when the loaded slots point to the owned card
        // instead of to copies of it.
        after.LevelUpCard("Archer", 15);
        Assert.Equal((2, 2), (after.getCurrentDeck.FindCard("Archer")!.mnLev, after.mDeckdList[4].mBattleDeckArray[7].mnLev));
    }

    [Fact]
    public void AFileCutShortAtAnyByteIsRejectedWhole()
    {
        Start();
        byte[] whole = File.ReadAllBytes(ProfilePath);

        // The loop stops one byte short of the whole file, which is valid. It also passes the cuts
        // that fall exactly between two streams, where all that is left is sound but too little.
        for (int length = 0; length < whole.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => new StoredProfile(new NrbfReader(whole[..length])));
        }
    }

    [Fact]
    public void ADamagedFileEitherLoadsAPlayableProfileOrIsKeptAside()
    {
        Start();
        byte[] whole = File.ReadAllBytes(ProfilePath);
        // The fixed seed repeats the same damage on each run, so a failing round can be replayed.
        var chance = new Random(5);
        int rejected = 0;

        for (int round = 0; round < 300; round++)
        {
            // Every tenth round cuts the file short, thirty in all, and the others keep its
            // length. Then one byte is overwritten, perhaps with the value it had, so a round may
            // leave the file intact.
            byte[] damaged = round % 10 == 0 ? whole[..chance.Next(whole.Length)] : [.. whole];
            damaged[chance.Next(damaged.Length)] = (byte)chance.Next(256);
            File.WriteAllBytes(ProfilePath, damaged);

            TqUser user = Start();

            Assert.InRange(user.getLev, 1, 13);
            foreach (HaveCardInfoData card in user.getCurrentDeck.mBattleDeckArray.Where(slot => !slot.IsEmpty))
            {
                Assert.Contains(card, user.mHaveCardList);
                // The lookup answers null for an unknown card or a level past the table, so a
                // loaded deck card must have a real name and a level with a row.
                Assert.NotNull(GameDataMgr.Instance.GetInfoUpgradeCardInfo(card.mstrCardName, card.mnLev));
            }

            // A first start means that the file was refused, and its bytes must lie under the next
            // number. Otherwise the file must still hold the damaged bytes, since loading alone
            // writes nothing back. The increment happens here, before the next assertion uses the
            // number.
            Assert.Equal(damaged, File.ReadAllBytes(user.IsFirstGameSt ? $"{ProfilePath}.damaged{++rejected}" : ProfilePath));
            Assert.Equal(
                user.IsFirstGameSt ? [new(SaveTrouble.Kinds.SetAside, Folder.FullName, TqUser.ProfileFile, $"{TqUser.ProfileFile}.damaged{rejected}")] : [],
                SaveFile.NotRead);
        }

        // 30 is the number of rounds that cut the file; 299 demands that at least one damaged file
        // still loads.
        Assert.InRange(rejected, 30, 299);
        Assert.Equal(rejected, Errors.Count);
        Assert.All(Errors, line => Assert.Contains("was kept as", line));
    }

    [Fact]
    public void ValuesOutOfRangeAreMendedOnLoading()
    {
        TqUser before = Start();
        // These values break one rule each: level 99 is above 13, and 30 February is no date, so
        // the membership comes back as ended. The empty flag array must read as false, and the
        // one-element array must still give its 4.
        TqUserInfo info = before.getUserInfo;
        (info.mnLev, info.mnCurBattleDeckId, info.mnextra5, info.misextrtraArray, info.mnextraarry) = (99, 5, -1, [], [4]);
        (info.mIsVip, info.mVIPYear, info.mVIPMonth, info.mVIPDay) = (true, 2030, 2, 30);
        // The name is the key: the id comes back as 15, looked up from "Archer".
        before.GetHaveCard("Archer")!.mnCardId = 0;
        before.getNotFindCardList[0].liftBanLv = 240;
        // Neither a card without a name nor one missing from the tables survives, so the count is
        // ten again.
        before.mHaveCardList.AddRange([new(), new() { mstrCardName = "Nobody" }]);
        // A deck of three cards is filled up with empty slots, which makes 3 the first free
        // position.
        before.mDeckdList[0].mBattleDeckArray = before.getHaveCardList[..3].ToArray();
        before.SaveUserCardData();

        TqUser user = Start();

        Assert.Equal((13, 0, eTutorialType.eTutorial_Start), (user.getLev, user.CurrentBattleDeckId, user.getTutorialType));
        Assert.Equal(13, user.getNotFindCardList[0].liftBanLv);
        Assert.Equal((4, false, false), (user.GetReceivenBoxCnt, user.isUserOpnion, user.GetIsVip()));
        Assert.Equal(
            (10, 15, 3), (user.getHaveCardCount, user.GetHaveCard("Archer")!.mnCardId, user.getCurrentDeck.GetSpacePos()));
    }

    [Fact]
    public void NegativeCountsAndEndlessListsAreBoundedOnLoading()
    {
        TqUser before = Start();
        TqUserInfo info = before.getUserInfo;
        (info.mlMoney, info.mlGems, info.mlexp, info.mnWin, info.mnDraw, info.mnLose) = (-5, long.MinValue, -1, -1, -2, -3);
        (info.mnCrown, info.mnextra6, info.mnextra7, info.mRewarGoldCnt, info.mnextraarry[0]) = (-4, -100, -6, 500, -7);
        before.GetHaveCard("Archer")!.mnCount = -9;
        // Of two records for one card the first is kept: the Archer that comes back has 0 copies,
        // raised from -9, and not 40.
        before.mHaveCardList.Add(new HaveCardInfoData { mstrCardName = "Archer", mnCardId = 15, mnLev = 9, mnCount = 40 });
        before.getNotFindCardList.AddRange(Enumerable.Repeat(before.getNotFindCardList[0], 500));
        before.getTodayDailyDealSaveList.AddRange(
            Enumerable.Range(0, 10_000).Select(tile => new DailyDealSave("Common", tile, 1, eCostType.edd_Gold)));
        before.mpreDailyDealList.AddRange(Enumerable.Range(0, 10_000));
        before.SaveUserCardData();

        TqUser user = Start();

        info = user.getUserInfo;
        Assert.Equal((0L, 0L, 0L), (info.mlMoney, info.mlGems, info.mlexp));
        Assert.Equal((0, 0, 0, 0, 0, 0), (info.mnWin, info.mnDraw, info.mnLose, info.mnCrown, info.mnextra6, info.mnextra7));
        // The reward count has an upper bound too: 500 comes back as 20.
        Assert.Equal((20, 0), (info.mRewarGoldCnt, user.GetReceivenBoxCnt));
        Assert.Equal(
            (0, 1), (user.GetHaveCard("Archer")!.mnCount, user.mHaveCardList.Count(card => card.mstrCardName == "Archer")));
        Assert.Equal(user.getNotFindCardList.Count, user.getNotFindCardList.DistinctBy(card => card.cardID).Count());
        Assert.Equal((TqUser.MostDeals, TqUser.MostDeals),
            (user.getTodayDailyDealSaveList.Count, user.mpreDailyDealList.Count));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("huge")]
    public void AFileThatIsNoSaveIsKeptAsideAndTheGameStartsAnew(string kind)
    {
        // The added gold tells the profiles apart: 5380 is the old file, 380 a new starter.
        Start().AddGoldGem(5000, isGold: true);
        byte[] whole = File.ReadAllBytes(ProfilePath);
        File.Delete(ProfilePath);
        if (kind == "pipe")
        {
            Pipe.Make(ProfilePath);
        }
        else
        {
            // A sound profile, but followed by more than any save holds.
            File.WriteAllBytes(ProfilePath, [.. whole, .. new byte[SaveFile.MaxBytes]]);
        }

        bool isFirst = false;
        Pipe.Finishes(ProfilePath, () => isFirst = Start().IsFirstGameSt);

        Assert.True(isFirst);
        Assert.True(File.Exists($"{ProfilePath}.damaged1"));
        Assert.Contains("was kept as", Assert.Single(Errors));
        Assert.Equal(380, Start().getMoney);
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNeverSavedOver()
    {
        Start().AddGoldGem(5000, isGold: true);
        using (File.Open(ProfilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.True(Start().IsCurrentDeckFull());
        }

        // The lock is gone, so a write could succeed here, and it would replace the 5380 gold on
        // disk with the profile of a start that never read it.
        TqUser.Instance.AddGoldGem(1, isGold: true);

        Assert.Equal($"Error: failed open : {ProfilePath}", Errors[0]);
        Assert.Contains("Progress is not being saved", Assert.Single(Errors[1..]));

        // Neither room nor a right to write would help: only a file that can be read again.
        var unread = new SaveTrouble(SaveTrouble.Kinds.Unreadable, Folder.FullName, TqUser.ProfileFile);
        Assert.Equal(unread, SaveFile.Trouble);
        Assert.Equal([unread], SaveFile.NotRead);
        Assert.Equal(5380, Start().getMoney);
    }

    [Fact]
    public void AnUnwritableFolderIsReportedOnceAndPlayGoesOn()
    {
        // A folder below a plain file cannot be created whatever rights the user has, so each save
        // fails on any machine.
        File.WriteAllText(ProfilePath, "a file where the folder should be");
        TqUser user = Start(folder: Path.Combine(ProfilePath, "below"));

        user.AddGoldGem(20, isGold: true);
        user.SaveOptionData();

        Assert.Equal(400, user.getMoney);
        Assert.Contains("not being saved", Assert.Single(Errors));
    }

    [Fact]
    public void TheLanguageIsTheDevicesUntilOneIsChosenOrWhenTheChoiceIsUnusable()
    {
        // Each call is a full restart, so the option file is read again. French is not offered and
        // falls back to English.
        eLanguageType LanguageOn(string device)
        {
            Start(device);
            return GameDataMgr.Instance.mlanguageType;
        }

        Assert.Equal(eLanguageType.eL_Eng, LanguageOn("fr"));
        (GameDataMgr.Instance.mlanguageType, TqUser.Instance.isBGMOn) = (eLanguageType.eL_Thai, false);
        TqUser.Instance.SaveOptionData();
        // The tuple is evaluated from left to right, so isBGMOn is read from the profile that
        // LanguageOn has just started.
        Assert.Equal((eLanguageType.eL_Thai, false), (LanguageOn("de"), TqUser.Instance.isBGMOn));

        // Only the language is replaced when its number is unusable; the music setting beside it
        // is kept.
        SaveFile.Save(TqUser.OptionFile, false, true, (eLanguageType)40);
        Assert.Equal((eLanguageType.eL_German, false), (LanguageOn("de"), TqUser.Instance.isBGMOn));

        // A file that ends after its first value is dropped whole: music is on again although
        // false was written.
        SaveFile.Save(TqUser.OptionFile, false);
        Assert.Equal((eLanguageType.eL_kor, true), (LanguageOn("ko"), TqUser.Instance.isBGMOn));
    }
}
