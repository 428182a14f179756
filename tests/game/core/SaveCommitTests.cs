namespace Vornikade.Tests;

public sealed class SaveCommitTests : ProfileWorld
{
    // Files that an operation may save together, and that nothing here reads as the game would.
    private const string First = tqQusetMgr.FileName, Second = tqChallengeMgr.FileName, Third = WinPersent.FileName;
    private static readonly string[] Names = [First, Second, Third];

    [Fact]
    public void AStopAtAnyWriteLeavesAllOfAnOperationOrNoneOfIt()
    {
        Start();
        SaveAll("old");
        var before = Disk.Writes;
        SaveAll("new");
        var writes = Disk.Writes - before;
        var seen = new HashSet<string>();

        for (var stop = 1; stop <= writes; stop++)
        {
            Start();
            SaveAll("old");
            Disk.StopAt(stop);
            SaveAll("new");
            Start();

            var found = Names.Select(Read).Distinct().ToList();
            Assert.True(found is ["old"] or ["new"], $"stopped at write {stop} of {writes}: {string.Join(", ", found)}");
            seen.Add(found[0]);
        }

        // Three drafts, the journal's draft and its rename, three renames and the journal's removal; a stop before the
        // journal is in place keeps the old files.
        Assert.Equal(9, writes);
        Assert.Equal(["old", "new"], seen);
    }

    [Fact]
    public void AFileThatCannotBeWrittenHoldsBackTheWholeOperationAndLaterSavesOfItsPartners()
    {
        Start();
        SaveAll("old");
        Directory.CreateDirectory(SaveFile.PathOf(Second + ".new"));

        SaveAll("new");
        SaveFile.Save(First, "later");

        Start();
        Assert.Equal(["old", "old", "old"], Names.Select(Read));
        Assert.Contains(Errors, line => line.Contains("Progress is not being saved"));
    }

    [Fact]
    public void AWholeJournalIsFinishedBeforeAnythingIsReadAndOneThatCannotBeFollowedIsKeptAsideWithItsDrafts()
    {
        Start();
        SaveAll("old");
        Disk.StopAt(6);
        SaveAll("new");
        var left = Directory.GetFiles(Folder.FullName).ToDictionary(file => file, File.ReadAllBytes);
        var journal = SaveFile.PathOf(SaveJournal.FileName);

        // Cut inside its entries, it tells nothing of how far the commit went, and the drafts may be all that is left.
        File.WriteAllBytes(journal, left[journal][..40]);
        Start();
        Assert.Equal(["old", "old", "old"], Names.Select(Read));
        Assert.Contains(Errors, line => line.Contains("saves.journal is damaged") && line.Contains("were kept as"));
        Assert.Equal(
            [.. Names.Select(name => name + ".new.damaged1").Append("saves.journal.damaged1").Order()],
            Directory.GetFiles(Folder.FullName).Select(Path.GetFileName).Where(file => file!.Contains(".damaged")).Order());

        // Cut in its own hash, its entries still name the drafts' hashes, which bear them out.
        foreach (var file in Directory.GetFiles(Folder.FullName))
        {
            File.Delete(file);
        }

        foreach (var (file, bytes) in left)
        {
            File.WriteAllBytes(file, file == journal ? bytes[..^1] : bytes);
        }

        Start();
        Assert.Equal(["new", "new", "new"], Names.Select(Read));
        Assert.DoesNotContain(Directory.GetFiles(Folder.FullName), file => file.Contains(".new") || file == journal);
    }

    [Fact]
    public void ADraftThatCannotBePutInPlaceAtTheStartIsReadAndKeptUntilItCanBe()
    {
        Start();
        SaveAll("old");
        Disk.StopAt(6);
        SaveAll("new");
        var journal = SaveFile.PathOf("saves.journal");
        var second = SaveFile.PathOf(Second);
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
    public void AJournalThatCannotBeCheckedAtTheStartHoldsBackEverySaveOfThatRun()
    {
        Start();
        SaveAll("old");

        // The stop falls on the first rename of a file: the journal and its three drafts are on the disk, and the start
        // reads them.
        for (var read = 1; read <= 4; read++)
        {
            Disk.StopAt(6);
            SaveAll("new");
            Errors.Clear();
            Start(first: () => Disk.FailReadAt(read));

            Assert.Equal(["old", "old", "old"], Names.Select(Read));
            SaveFile.Save(First, "later");
            SaveAll("later");
            Assert.True(SaveFile.IsFailing);
            Assert.Contains("Progress can't be saved until the save in", Assert.Single(Errors));

            Start();
            Assert.Equal(["new", "new", "new"], Names.Select(Read));
            SaveAll("old");
        }
    }

    [Fact]
    public void ACommitWhoseRenameFailedHoldsBackLaterSavesUntilItIsFinished()
    {
        Start();
        SaveAll("old");
        var second = SaveFile.PathOf(Second);
        File.Delete(second);
        Directory.CreateDirectory(Path.Combine(second, "in the way"));
        SaveAll("new");

        // Its journal stays: the save of one file alone must neither go without one nor touch the drafts it names.
        Assert.False(SaveFile.Save(Second, "later"));
        Assert.True(File.Exists(SaveFile.PathOf("saves.journal")));
        Disk.StopAt(1);
        SaveFile.Save(Third, "later");
        Directory.Delete(second, recursive: true);
        Start();
        Assert.Equal(["new", "new", "new"], Names.Select(Read));
    }

    [Fact]
    public void AFailedFlushFailsTheSaveUntilALaterCommitLands()
    {
        Start();
        SaveAll("old");
        var before = Disk.Flushes;
        SaveAll("new");
        var flushes = Disk.Flushes - before;

        for (var flush = 1; flush <= flushes; flush++)
        {
            Start();
            SaveAll("old");
            Errors.Clear();
            Disk.FailFlushAt(flush);
            SaveAll("new");
            Assert.True(SaveFile.IsFailing, $"flush {flush} of {flushes} failed, yet the save claims to have landed");
            Assert.Contains("Progress is not being saved", Assert.Single(Errors));

            // Only the last flush, of the folder once the renames are done, comes after a rename.
            Assert.Equal(flush < flushes ? "old" : "new", Assert.Single(Names.Select(OnDisk).Distinct()));

            SaveAll("newer");
            Assert.False(SaveFile.IsFailing);
            Start();
            Assert.Equal(["newer", "newer", "newer"], Names.Select(Read));
        }

        // Three drafts, the journal, and the folder before the renames and after them.
        Assert.Equal(6, flushes);
    }

    [Fact]
    public void AFileThatNoJournalMayNameIsSavedOnItsOwnAndHoldsBackNoLaterSave()
    {
        Start();
        SaveAll("old");

        // Saved with the game's files, it would be a name that the next start refuses to finish.
        Assert.True(SaveFile.Operation(() =>
        {
            SaveFile.Save(First, "new");
            SaveFile.Save("notes.dat", "new");
            SaveFile.Save(Second, "new");
        }));
        SaveAll("newer");

        Assert.False(SaveFile.IsFailing);
        Start();
        Assert.Equal(["newer", "newer", "newer", "new"], [.. Names.Select(Read), Read("notes.dat")]);
        Assert.Contains($"{SaveFile.PathOf("notes.dat")} is saved inside an operation, but no journal may name it", Assert.Single(Errors));
    }

    [Fact]
    public void AFileThatNoJournalMayNameOutlivesABodyThatThrowsAndTheLogSaysSoAsAFault()
    {
        Start();
        SaveAll("old");

        Assert.Throws<InvalidOperationException>(() => SaveFile.Operation(() =>
        {
            SaveFile.Save(First, "new");
            SaveFile.Save("notes.dat", "new");
            throw new InvalidOperationException("a fault in the middle");
        }));

        Start();
        Assert.Equal(["old", "new"], [Read(First), Read("notes.dat")]);
        Assert.Contains(Errors, line =>
            line.StartsWith("Error: ") && line.Contains(SaveFile.PathOf("notes.dat")) && line.Contains("outlives the operation"));
    }

    [Fact]
    public void AnOperationWhoseBodyThrowsSavesNothingOfItNorAnythingAfterIt()
    {
        Start();
        SaveAll("old");

        Assert.Throws<InvalidOperationException>(() => SaveFile.Operation(() =>
        {
            SaveFile.Save(First, "new");
            SaveFile.Save(Second, "new");
            throw new InvalidOperationException("a fault in the middle");
        }));
        SaveFile.Save(Third, "new");

        Assert.True(SaveFile.IsFailing);
        Assert.Contains("broke off", Assert.Single(Errors));
        Start();
        Assert.Equal(["old", "old", "old"], Names.Select(Read));
    }

    [Fact]
    public void AStoppedGameWritesNothingMore()
    {
        Start();
        Disk.StopAt(1);
        SaveFile.Save(First, "half");
        SaveFile.Save(Second, "never");

        Start();
        Assert.False(SaveFile.TryLoad(First, file => file.Read<string>(), out _));
        Assert.False(SaveFile.Exists(Second));
    }

    private static void SaveAll(string text) => SaveFile.Operation(() =>
    {
        foreach (var name in Names)
        {
            SaveFile.Save(name, text);
        }
    });

    private static string OnDisk(string name) => new NrbfReader(File.ReadAllBytes(SaveFile.PathOf(name))).Read<string>();

    private static string Read(string name) =>
        SaveFile.TryLoad(name, file => file.Read<string>(), out var text) ? text : "missing";
}
