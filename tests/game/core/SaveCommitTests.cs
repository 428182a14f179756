namespace Vornikade.Tests;

[Long]
public sealed class SaveCommitTests : ProfileWorld
{
    // Files that an operation may save together, and that nothing here reads as the game would.
    private const string First = tqQusetMgr.FileName, Second = tqChallengeMgr.FileName, Third = WinPersent.FileName;
    private static readonly string[] Names = [First, Second, Third];

    // The write of a commit of the three files after which all of them are in place.
    private const int LastRename = 11;

    // What a copy or a bad disk may do to the folder between a stop and the next start: each gives every version of the
    // journal to try, or null for none.
    private static readonly Dictionary<string, Func<byte[], IEnumerable<byte[]?>>> JournalDamages = new()
    {
        ["left as it was"] = journal => [journal],
        ["a byte changed"] = journal => Enumerable.Range(0, journal.Length).Select(at => Changed(journal, at, 0xFF)),
        ["a bit flipped"] = journal => Enumerable.Range(0, journal.Length).Select(at => Changed(journal, at, 1 << (at % 8))),
        ["cut short"] = journal => Enumerable.Range(0, journal.Length).Select(length => journal[..length]),
        ["grown by 64 KB"] = journal => [[.. journal, .. new byte[64 << 10]]],
        ["its count lowered"] = journal => [Changed(journal, 8, 3 ^ 2)],
        ["lost"] = _ => [null],
        ["kept, with the drafts lost"] = journal => [journal],
    };

    public static TheoryData<string> Damages { get; } = [.. JournalDamages.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void AStopAtAnyWriteLeavesAllOfAnOperationOrNoneOfItWhateverBecomesOfItsJournal(string damage)
    {
        Start();
        SaveAll("old");
        var before = Disk.Writes;
        SaveAll("new");
        var writes = Disk.Writes - before;
        var seen = new HashSet<(string, bool)>();
        var journal = SaveFile.PathOf(SaveJournal.FileName);

        for (var stop = 1; stop <= writes; stop++)
        {
            Start();
            SaveAll("old");
            Disk.StopAt(stop);
            SaveAll("new");
            var left = Directory.GetFiles(Folder.FullName).ToDictionary(file => file, File.ReadAllBytes);
            if (damage != "left as it was" && !left.ContainsKey(journal))
            {
                continue;
            }

            foreach (var damaged in JournalDamages[damage](left.GetValueOrDefault(journal, [])))
            {
                Folder.Delete(recursive: true);
                Folder.Create();
                foreach (var (file, bytes) in left.Where(file => !(damage.Contains("drafts") && file.Key.EndsWith(".new"))))
                {
                    File.WriteAllBytes(file, file == journal ? damaged ?? [] : bytes);
                }

                if (damaged is null)
                {
                    File.Delete(journal);
                }

                Start();
                var found = Names.Select(Read).Distinct().ToList();
                var at = $"stopped at write {stop} of {writes}, the journal {damage} ({damaged?.Length} bytes)";
                Assert.True(found is ["old"] or ["new"], $"{at}: {string.Join(", ", found)}");
                seen.Add((found[0], stop > LastRename));

                // Whatever became of it, saving goes on.
                SaveAll("later");
                Assert.False(SaveFile.IsFailing, at);
                Start();
                Assert.Equal(["later", "later", "later"], Names.Select(Read));
            }
        }

        // Three drafts, the journal's draft and its rename, three old copies set aside, three renames, and the old
        // copies' and the journal's removal. A stop before the journal is in place keeps the old files; after it, a
        // whole journal with its drafts goes forward, and any other goes back until every rename is done.
        Assert.Equal(15, writes);
        Assert.Contains(("old", false), seen);
        Assert.Equal(damage == "left as it was", seen.Contains(("new", false)));
        Assert.DoesNotContain(("old", true), seen);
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
        SaveAll("later");
        Assert.False(SaveFile.IsFailing);
    }

    [Fact]
    public void ACommitThatGoesBackKeepsAsideWhatItWroteAndTouchesNoFileOfThePlayers()
    {
        Start();
        SaveAll("old");
        Disk.StopAt(10);
        SaveAll("new");
        var left = Directory.GetFiles(Folder.FullName).ToDictionary(file => file, File.ReadAllBytes);
        var journal = SaveFile.PathOf(SaveJournal.FileName);
        string[] players = [SaveFile.PathOf("notes.txt.new"), SaveFile.PathOf("photo.jpg.new"), SaveFile.PathOf("notes.txt.before")];

        void Lay(Func<byte[], byte[]> journalAs)
        {
            Folder.Delete(recursive: true);
            Folder.Create();
            foreach (var (file, bytes) in left)
            {
                File.WriteAllBytes(file, file == journal ? journalAs(bytes) : bytes);
            }

            Array.ForEach(players, file => File.WriteAllText(file, "the player's"));
        }

        // The first file is in place: cut inside its entries, the journal tells nothing, and the old copies bring back
        // the folder as it was, while what the commit wrote is kept aside.
        Lay(bytes => bytes[..40]);
        Start();
        Assert.Equal(["old", "old", "old"], Names.Select(Read));
        Assert.Contains(Errors, line => line.Contains("saves.journal is damaged") && line.Contains("its save was undone"));
        Assert.Equal(
            ((string[])[First + ".damaged1", Second + ".new.damaged1", Third + ".new.damaged1", "saves.journal.damaged1"]).Order(),
            Directory.GetFiles(Folder.FullName).Select(Path.GetFileName).Where(file => file!.Contains(".damaged")).Order());
        Assert.All(players, file => Assert.Equal("the player's", File.ReadAllText(file)));

        // Whole, with its drafts, it goes forward.
        Lay(bytes => bytes);
        Start();
        Assert.Equal(["new", "new", "new"], Names.Select(Read));
        Assert.Equal(
            players.Select(Path.GetFileName).Order(),
            Directory.GetFiles(Folder.FullName).Select(Path.GetFileName)
                .Where(file => file!.Contains(".new") || file.Contains(".before") || file.StartsWith(SaveJournal.FileName)).Order());
        Assert.All(players, file => Assert.Equal("the player's", File.ReadAllText(file)));
    }

    [Fact]
    public void AFirstVersionsJournalThatCanBeNeitherFinishedNorUndoneIsToldAndHoldsBackNoSave()
    {
        Start();
        SaveAll("old");
        Disk.StopAt(10);
        SaveAll("new");

        // As the first version left a stop after its first rename, without old copies, and then its second draft lost.
        foreach (var before in Directory.GetFiles(Folder.FullName, "*.before"))
        {
            if (File.Exists(before[..^".before".Length]))
            {
                File.Delete(before);
            }
            else
            {
                File.Move(before, before[..^".before".Length]);
            }
        }

        var written = Names.Select(name => (name, File.ReadAllBytes(SaveFile.PathOf(name == First ? name : name + ".new"))));
        File.WriteAllBytes(SaveFile.PathOf(SaveJournal.FileName), SaveJournal.Of(written.ToList(), version: 1).ToBytes());
        File.Delete(SaveFile.PathOf(Second + ".new"));

        Start();
        Assert.Equal(["new", "old", "old"], Names.Select(Read));
        var told = Assert.Single(SaveFile.NotRead);
        Assert.Equal((SaveTrouble.Kinds.Lost, Second), (told.Kind, told.File));
        Assert.Contains(Errors, line => line.Contains("can be neither finished nor undone"));
        Assert.True(File.Exists(SaveFile.PathOf(Third + ".new.damaged1")));

        SaveAll("later");
        Assert.False(SaveFile.IsFailing);
        Start();
        Assert.Equal(["later", "later", "later"], Names.Select(Read));
        Assert.Empty(SaveFile.NotRead);
    }

    [Fact]
    public void AFileSavedAsItStandsIsLeftOutOfItsCommit()
    {
        Start();
        SaveAll("old");
        var before = Disk.Writes;
        SaveFile.Operation(() => Array.ForEach(Names, name => SaveFile.Save(name, name == First ? "new" : "old")));

        // One file changed: its draft and its rename, with no journal that a copy without drafts could not follow.
        Assert.Equal(2, Disk.Writes - before);
        Assert.False(File.Exists(SaveFile.PathOf(SaveJournal.FileName)));

        before = Disk.Writes;
        SaveFile.Operation(() => Array.ForEach(Names, name => SaveFile.Save(name, name == Third ? "old" : "newer")));

        // Two drafts, the journal's draft and its rename, two old copies, two renames, their removal and the journal's.
        Assert.Equal(11, Disk.Writes - before);
        Start();
        Assert.Equal(["newer", "newer", "old"], Names.Select(Read));
    }

    [Fact]
    public void AFolderWhereAFileOrADraftGoesIsKeptAsideAtTheStartAndTheSaveFinished()
    {
        Start();
        SaveAll("old");
        Disk.StopAt(6);
        SaveAll("new");
        var second = SaveFile.PathOf(Second);
        File.Delete(second);
        Directory.CreateDirectory(Path.Combine(second, "in the way"));
        Directory.CreateDirectory(SaveFile.PathOf(SaveJournal.FileName + ".new"));

        Start();
        Assert.Equal(["new", "new", "new"], Names.Select(Read));
        Assert.False(File.Exists(SaveFile.PathOf(SaveJournal.FileName)));
        Assert.True(Directory.Exists(Path.Combine(second + ".damaged1", "in the way")));
        Assert.True(Directory.Exists(SaveFile.PathOf(SaveJournal.FileName + ".new.damaged1")));
        SaveAll("later");
        Assert.False(SaveFile.IsFailing);
    }

    [Fact]
    public void AJournalThatCannotBeCheckedAtTheStartHoldsBackEverySaveOfThatRun()
    {
        Start();
        SaveAll("old");

        // The stop falls before the first old copy is set aside: the journal and its three drafts are on the disk, and
        // the start reads them.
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
    public void AFailedFlushFailsTheSaveUntilALaterCommitOrTheNextStartLands()
    {
        Start();
        SaveAll("old");
        var before = Disk.Flushes;
        SaveAll("new");
        var flushes = Disk.Flushes - before;

        for (var flush = 1; flush <= flushes; flush++)
        {
            foreach (var later in (bool[])[true, false])
            {
                Start();
                SaveAll("old");
                Errors.Clear();
                Disk.FailFlushAt(flush);
                SaveAll("new");
                Assert.True(SaveFile.IsFailing, $"flush {flush} of {flushes} failed, yet the save claims to have landed");
                Assert.Contains("Progress is not being saved", Assert.Single(Errors));
                if (later)
                {
                    SaveAll("newer");
                    Assert.False(SaveFile.IsFailing);
                    Start();
                    Assert.Equal(["newer", "newer", "newer"], Names.Select(Read));
                }
                else
                {
                    // What the run could not finish, the next start does, forward or back.
                    Start();
                    Assert.Single(Names.Select(Read).Distinct());
                    SaveAll("newer");
                    Assert.False(SaveFile.IsFailing);
                }
            }
        }

        // Three drafts, the journal, and the folder after the journal, after the old copies and after the renames.
        Assert.Equal(7, flushes);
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

    private static byte[] Changed(byte[] bytes, int at, int mask)
    {
        byte[] changed = [.. bytes];
        changed[at] ^= (byte)mask;
        return changed;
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
