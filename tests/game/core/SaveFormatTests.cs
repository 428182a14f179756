/*
 * Checks the save format from both sides: what NrbfWriter turns into bytes, NrbfReader must give
 * back unchanged, and a stream of the wrong shape or with multiplying references must end in
 * InvalidDataException. The last test goes through a whole game instead, saving very full files
 * and comparing the Ledger before and after a restart, so that the reader's limits are shown to
 * leave room for real saves.
 */
using System.Formats.Nrbf;

namespace Vornikade.Tests;

public class SaveFormatTests
{
    [Fact]
    public void EveryKindOfValueComesBackFromStreamsWrittenBackToBack()
    {
        var row = new actorsData { ID = 7, Namekey = "Größe 鯨", Asist = ["a", ""], Counterid = [3], Attackspeed = 1.5f };
        List<CardInfo> lines =
            [new(2, default) { mActorsData = row }, new(0, default) { mActorsData = row }, new(5, eCardInfo.eCard_Money)];
        using var game = new Driver();
        BoxInfo[] chests =
        [
            new(null, eBoxKind.eBox_None, 0, 0),
            new(lines, eBoxKind.eBox_Gold, 3, 1)
            {
                openTime = new DateTime(2027, 1, 5, 9, 0, 0, DateTimeKind.Local),
            },
        ];
        var record = new Dictionary<int, WinData> { [4] = new(1, 2, 4), [9] = new(0, 5, 9) };
        List<tqIndex> tiles = [new(3, 24)];
        List<eMatch> results = [eMatch.e_Lose];
        DateTime time = chests[1].openTime;

        // Each argument becomes a stream of its own in one byte array, so the reads below must
        // follow the same order.
        var file = new NrbfReader(
            NrbfWriter.ToBytes(chests, record, new Stack<int>([1, 2, 3]), tiles, results, null, time, -1L, "text"));

        BoxInfo[] read = file.Read<BoxInfo[]>();
        Assert.Equivalent(chests, read, strict: true);
        // DateTime equality ignores Kind, so the comparison above would not notice a local time
        // that came back as another kind.
        Assert.Equal(DateTimeKind.Local, read[1].openTime.Kind);
        Assert.Equivalent(record, file.Read<Dictionary<int, WinData>>(), strict: true);
        // A stack enumerates from its top, so 1, 2, 3 pushed in turn reads 3, 2, 1; refilling it
        // in that order would turn it round.
        Assert.Equal([3, 2, 1], file.Read<Stack<int>>());
        Assert.Equal(tiles, file.Read<List<tqIndex>>());
        Assert.Equal(results, file.Read<List<eMatch>>());
        Assert.Null(file.ReadOrNull<string[]>());
        Assert.Equal((time, -1L, "text"), (file.Read<DateTime>(), file.Read<long>(), file.Read<string>()));
        Assert.True(file.AtEnd);
    }

    [Fact]
    public void ARowIsStoredUnderItsColumnNamesInTheirOrder()
    {
        // Decoded with the platform's own decoder rather than NrbfReader, so that a mistake shared
        // by writer and reader can't hide a wrong name or order.
        ClassRecord stored = NrbfDecoder.DecodeClassRecord(new MemoryStream(NrbfWriter.ToBytes(new QuestInfoData())));

        Assert.Equal("QuestInfoData", stored.TypeName.FullName);
        Assert.Equal(["id", "questtype", "neyong", "reward"], stored.MemberNames);
    }

    [Fact]
    public void AStreamOfAnotherShapeIsRejected()
    {
        static NrbfReader Holding(object? value) => new(NrbfWriter.ToBytes([value]));

        // Types must match exactly: a stored int is not widened to a long.
        Assert.Throws<InvalidDataException>(() => Holding(1).Read<long>());
        Assert.Throws<InvalidDataException>(() => Holding(null).Read<TqUserInfo>());
        Assert.Throws<InvalidDataException>(() => Holding(new HaveCardInfoData()).Read<TqUserInfo>());
        // The class is right here, but a null in its string member is refused as well.
        Assert.Throws<InvalidDataException>(
            () => Holding(new HaveCardInfoData { mstrCardName = null! }).Read<HaveCardInfoData>());
        Assert.Throws<InvalidDataException>(() => Holding(new List<float> { 1 }).Read<List<int>>());
        Assert.Throws<InvalidDataException>(() => Holding(new List<CardInfo?> { null }).Read<List<CardInfo>>());
    }

    [Fact]
    public void ReferencesThatMultiplyAreRejectedOnceTheyAskForMoreValuesThanTheFileHasBytes()
    {
        // Three thousand slots that name one chest, whose list names one line three thousand times: 30 KB on disk, nine
        // million lines once converted.
        const int Repeats = 3000;
        using var game = new Driver();
        var chest = new BoxInfo([.. Enumerable.Repeat(new CardInfo(5, eCardInfo.eCard_Common), Repeats)], eBoxKind.eBox_Gold, 1, 0);
        // The brackets make the whole array one value to write, rather than a list of chests.
        byte[] bytes = NrbfWriter.ToBytes([Enumerable.Repeat(chest, Repeats).ToArray()]);

        var damage = Assert.Throws<InvalidDataException>(() => new NrbfReader(bytes).Read<BoxInfo[]>());
        Assert.Contains("more values than a save of its size can hold", damage.Message);
        // The small size shows that the repeats were stored as references, so the refusal comes
        // from the 3000 × 3000 lines they expand to and not from a big file.
        Assert.InRange(bytes.Length, 20_000, 40_000);
    }

    [Fact]
    public void TheLargestFilesTheGameWritesStillLoad()
    {
        using var game = new Driver().StartLobby(user => user.GetReceivenBoxCnt = BoxInfo.LastFreeCount + 1);
        actorsData[] rows = GameDataMgr.Instance.mactorsdata.dataArray;
        game.Arrange(user =>
        {
            foreach (actorsData row in rows)
            {
                Driver.Give(user, row.Namekey, 1_000_000).mnLev = TqUser.TopCardLevel;
            }
        });

        // The only records that a file names in several places are table rows: the first two slots share the biggest
        // row in all their lines, the others name a row of their own in each.
        actorsData biggest = rows.MaxBy(row => NrbfWriter.ToBytes(row).Length)!;
        for (int slot = 0; slot < OpenBoxPersent.SlotCount; slot++)
        {
            // From slot 2 on, each slot takes the next 13 rows, so slot 2 has rows 26 to 38; the
            // remainder wraps round when the table is shorter.
            game.GiveChest(slot, eBoxKind.eBox_Legend).mList_cardInfo = [.. Enumerable.Range(0, 13).Select(line =>
                new CardInfo(999, eCardInfo.eCard_Legend) { mActorsData = slot < 2 ? biggest : rows[(slot * 13 + line) % rows.Length] })];
        }

        // The card lists were replaced after GiveChest returned, so the chests are saved again
        // before the restart reads them.
        OpenBoxPersent.Instance.SaveBoxData(isFirst: false);
        Ledger saved = Ledger.Of(game);

        Assert.Equal(saved, Ledger.Of(game.Restart().UntilLobby()));
        Assert.DoesNotContain(game.Logged, line => line.Contains("damaged"));
        Assert.Same(game.Chests[0].mList_cardInfo![0].mActorsData, game.Chests[1].mList_cardInfo![12].mActorsData);
    }
}
