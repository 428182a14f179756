namespace Vornikade.Tests;

public sealed class SaveCommitTests : ProfileWorld
{
    private static readonly string[] Names = ["first", "second", "third"];

    [Fact]
    public void AStopAtAnyWriteLeavesAllOfAnOperationOrNoneOfIt()
    {
        Start();
        SaveAll("old");
        var before = SaveFile.Writes;
        SaveAll("new");
        var writes = SaveFile.Writes - before;
        var seen = new HashSet<string>();

        for (var stop = 1; stop <= writes; stop++)
        {
            Start();
            SaveAll("old");
            SaveFile.StopAt(stop);
            SaveAll("new");
            Start();

            var found = Names.Select(Read).Distinct().ToList();
            Assert.True(found is ["old"] or ["new"], $"stopped at write {stop} of {writes}: {string.Join(", ", found)}");
            seen.Add(found[0]);
        }

        // Three drafts, the journal, three renames and its removal; the stop before the journal keeps the old files.
        Assert.Equal(8, writes);
        Assert.Equal(["old", "new"], seen);
    }

    [Fact]
    public void AFileThatCannotBeWrittenHoldsBackTheWholeOperationAndLaterSavesOfItsPartners()
    {
        Start();
        SaveAll("old");
        Directory.CreateDirectory(SaveFile.PathOf("second.new"));

        SaveAll("new");
        SaveFile.Save("first", "later");

        Start();
        Assert.Equal(["old", "old", "old"], Names.Select(Read));
        Assert.Contains(Errors, line => line.Contains("Progress is not being saved"));
    }

    [Fact]
    public void AWholeJournalIsFinishedBeforeAnythingIsReadAndABrokenOneIsDroppedWithItsDrafts()
    {
        Start();
        SaveAll("old");
        SaveFile.StopAt(5);
        SaveAll("new");
        var left = Directory.GetFiles(Folder.FullName).ToDictionary(file => file, File.ReadAllBytes);
        var journal = SaveFile.PathOf("saves.journal");

        File.WriteAllBytes(journal, left[journal][..^1]);
        Start();
        Assert.Equal(["old", "old", "old"], Names.Select(Read));
        Assert.DoesNotContain(Directory.GetFiles(Folder.FullName), file => file.EndsWith(".new") || file == journal);

        foreach (var (file, bytes) in left)
        {
            File.WriteAllBytes(file, bytes);
        }

        Start();
        Assert.Equal(["new", "new", "new"], Names.Select(Read));
        Assert.DoesNotContain(Directory.GetFiles(Folder.FullName), file => file.EndsWith(".new") || file == journal);
    }

    [Fact]
    public void ADraftThatCannotBePutInPlaceAtTheStartIsReadAndKeptUntilItCanBe()
    {
        Start();
        SaveAll("old");
        SaveFile.StopAt(5);
        SaveAll("new");
        var journal = SaveFile.PathOf("saves.journal");
        var second = SaveFile.PathOf("second");
        File.Delete(second);
        Directory.CreateDirectory(Path.Combine(second, "in the way"));

        Start();
        Assert.Equal(["new", "new", "new"], Names.Select(Read));
        Assert.True(File.Exists(journal));
        Assert.Contains(Errors, line => line.Contains("Progress is not being saved"));

        Directory.Delete(second, recursive: true);
        Start();
        Assert.Equal(["new", "new", "new"], Names.Select(Read));
        Assert.False(File.Exists(journal));
    }

    [Fact]
    public void AStoppedGameWritesNothingMore()
    {
        Start();
        SaveFile.StopAt(1);
        SaveFile.Save("first", "half");
        SaveFile.Save("second", "never");

        Start();
        Assert.False(SaveFile.TryLoad("first", file => file.Read<string>(), out _));
        Assert.False(SaveFile.Exists("second"));
    }

    private static void SaveAll(string text) => SaveFile.Operation(() =>
    {
        foreach (var name in Names)
        {
            SaveFile.Save(name, text);
        }
    });

    private static string Read(string name) =>
        SaveFile.TryLoad(name, file => file.Read<string>(), out var text) ? text : "missing";
}
