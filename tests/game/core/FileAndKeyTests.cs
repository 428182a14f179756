/*
 * Covers reading a setting with a fallback, saving and loading a record, and packing a key. xUnit
 * builds the class anew for each case, so each has its own Driver and log.
 */
namespace Vornikade.Tests;

public sealed class FileAndKeyTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("12", 12, false)]
    [InlineData("", -1, false)]
    [InlineData("twelve", -1, true)]
    [InlineData(null, -1, true)]
    public void AnUnusableSettingGivesItsFallbackAndIsReportedUnlessEmpty(string? text, int expected, bool reported)
    {
        Assert.Equal(expected, FileUtil.Get(new Dictionary<string, string?> { ["count"] = text }, "count", -1));
        // Empty text also gives the fallback of -1 but must log nothing, unlike "twelve" or null.
        Assert.Equal(reported, game.Logged.Any());
    }

    [Fact]
    public void ARecordComesBackFromItsJsonOrBinaryFile()
    {
        var card = new HaveCardInfoData { mstrCardName = "Archer", mnLev = 4 };
        string json = FileUtil.GetFilePath("card", "json");
        string binary = FileUtil.GetFilePath("card", "dat");
        Assert.Null(FileUtil.LoadJson<HaveCardInfoData>(json));

        Assert.True(FileUtil.SaveJson(card, json) && FileUtil.SaveClass(card, binary));

        Assert.Equivalent(card, FileUtil.LoadJson<HaveCardInfoData>(json));
        Assert.Equivalent(card, new NrbfReader(File.ReadAllBytes(binary)).Read<HaveCardInfoData>());
    }

    [Fact]
    public void APackedKeyGivesItsPartsBack()
    {
        uint key = ProtoKey.makeProtoType(0xABCD, 2, 3);

        // The two small parts share the ID as its high and low bytes: 2 * 256 + 3 is 0x0203.
        Assert.Equal<int>([0xABCD, 0x0203, 2, 3],
            [ProtoKey.GetTableID(key), ProtoKey.GetID(key), ProtoKey.GetID_First(key), ProtoKey.GetID_Second(key)]);
    }
}
