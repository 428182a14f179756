namespace Vornikade.Tests;

/// <summary>What the save files of one run may cost to read, all of them together.</summary>
public sealed class ReadBudgetTests : ProfileWorld
{
    private const string First = tqQusetMgr.FileName, Second = tqChallengeMgr.FileName, Small = WinPersent.FileName;

    [Fact]
    public void ASecondBigFileIsRefusedOnceTheFirstHasSpentTheRunsBudgetAndWhatWasPaidForIsReadAgain()
    {
        // 600 KB each, well within its own bound, but more than a run may spend on both.
        int[] big = [.. Enumerable.Range(0, Big)];
        Start();
        SaveFile.Save(First, big);
        SaveFile.Save(Second, big);
        SaveFile.Save(Small, "small");

        Start();
        Assert.Equal(
            (true, false, true, true),
            (Loads(First), Loads(Second), SaveFile.TryLoad(Small, file => file.Read<string>(), out _), Loads(First)));
        Assert.Equal(NrbfWriter.ToBytes(big), File.ReadAllBytes(SaveFile.PathOf(Second + ".damaged1")));
        Assert.Contains("of what the saves of one run may cost together.) and was kept as", Assert.Single(Errors));

        // Each run has a budget of its own.
        Start();
        Assert.True(Loads(First));
    }

    [Fact]
    public void NoFileLeavesTooLittleForTheFilesReadAfterIt()
    {
        // Within its own bound and all but the whole of the run's, which would leave too little for a real chest file.
        int[] hostile = [.. Enumerable.Range(0, 260_000)];
        int[] chests = [.. Enumerable.Range(0, 3_000)];
        Start();
        SaveFile.Save(First, hostile);
        SaveFile.Save(Second, chests);

        Start();
        Assert.False(SaveFile.TryLoad(First, file => file.Read<int[]>(), out _));
        Assert.True(SaveFile.TryLoad(Second, file => file.Read<int[]>(), out var read) && read.Length == chests.Length);
    }

    private const int Big = 150_000;

    private static bool Loads(string name) => SaveFile.TryLoad(name, file => file.Read<int[]>(), out var read) && read.Length == Big;
}
