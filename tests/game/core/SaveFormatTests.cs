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

        var file = new NrbfReader(
            NrbfWriter.ToBytes(chests, record, new Stack<int>([1, 2, 3]), tiles, results, null, time, -1L, "text"));

        BoxInfo[] read = file.Read<BoxInfo[]>();
        Assert.Equivalent(chests, read, strict: true);
        Assert.Equal(DateTimeKind.Local, read[1].openTime.Kind);
        Assert.Equivalent(record, file.Read<Dictionary<int, WinData>>(), strict: true);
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
        ClassRecord stored = NrbfDecoder.DecodeClassRecord(new MemoryStream(NrbfWriter.ToBytes(new QuestInfoData())));

        Assert.Equal("QuestInfoData", stored.TypeName.FullName);
        Assert.Equal(["id", "questtype", "neyong", "reward"], stored.MemberNames);
    }

    [Fact]
    public void AStreamOfAnotherShapeIsRejected()
    {
        static NrbfReader Holding(object? value) => new(NrbfWriter.ToBytes([value]));

        Assert.Throws<InvalidDataException>(() => Holding(1).Read<long>());
        Assert.Throws<InvalidDataException>(() => Holding(null).Read<TqUserInfo>());
        Assert.Throws<InvalidDataException>(() => Holding(new HaveCardInfoData()).Read<TqUserInfo>());
        Assert.Throws<InvalidDataException>(
            () => Holding(new HaveCardInfoData { mstrCardName = null! }).Read<HaveCardInfoData>());
        Assert.Throws<InvalidDataException>(() => Holding(new List<float> { 1 }).Read<List<int>>());
        Assert.Throws<InvalidDataException>(() => Holding(new List<CardInfo?> { null }).Read<List<CardInfo>>());
    }
}
