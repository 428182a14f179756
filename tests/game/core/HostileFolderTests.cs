using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using static Vornikade.Game.Data.eBoxKind;

namespace Vornikade.Tests;

/// <summary>
/// Data folders that the game did not write as they stand, as a player may copy or be sent one: a chest's opening must
/// come out whole or not at all, nothing outside the folder may change, and the log must say what was found.
/// </summary>
public sealed class HostileFolderTests : IDisposable
{
    private const string Journal = "saves.journal";

    private readonly string root = Driver.NewFolder("vornikade-hostile-");

    public HostileFolderTests()
    {
        Directory.CreateDirectory(Elsewhere);
        File.WriteAllText(Target, "no file of the game");
        Pipe.Make(Path.Combine(Elsewhere, "pipe"));
    }

    private enum Ends
    {
        AsBefore,

        // Opened in the run that meets the planted folder: the folder saves as usual.
        AsAfter,

        // Finished by that run's start, from what the folder holds.
        Finished,

        // The planted file holds the chest, so that it is set aside and the slots start anew, as with no chest file.
        ChestsAnew,
    }

    private string Elsewhere => Path.Combine(root, "elsewhere");
    private string Target => Path.Combine(Elsewhere, "target");

    // Files of the player's whose names end as the game's drafts and old copies do.
    private static readonly string[] PlayersFiles = ["notes.txt.new", "photo.jpg.new", "photo.jpg.before"];

    // Each case plants its file in a folder that holds the chest unopened and, for a journal, the opening's drafts.
    private static readonly Dictionary<string, (Action<HostileFolderTests, string> Plant, string Said, Ends Ends)> Cases = new()
    {
        ["a journal naming .."] = (
            (test, data) => test.PlantJournal(data, ".."), "saves.journal is damaged (it names \"..\"", Ends.AsBefore),
        ["a journal naming an absolute path"] = (
            (test, data) => test.PlantJournal(data, test.Target), "which is no save file of the game", Ends.AsBefore),
        ["a journal naming a file of no save"] = ((test, data) =>
        {
            File.WriteAllText(Path.Combine(data, "notes.txt.new"), "the player's");
            test.PlantJournal(data, "notes.txt");
        }, "saves.journal is damaged (it names \"notes.txt\", which is no save file of the game", Ends.AsBefore),
        ["a journal naming nothing"] = (
            (test, data) => test.PlantJournal(data, ""), "saves.journal is damaged (it names \"\"", Ends.AsBefore),
        ["a journal naming a file through a linked folder"] = ((test, data) =>
        {
            File.CreateSymbolicLink(Path.Combine(data, "linked"), test.Elsewhere);
            test.PlantJournal(data, "linked/target");
        }, "saves.journal is damaged (it names \"linked/target\"", Ends.AsBefore),
        ["a journal linked to /dev/zero"] = (
            (test, data) => test.LinkJournal(data, "/dev/zero"), "saves.journal is damaged (it is a link)", Ends.AsBefore),
        ["a journal linked to a pipe"] = ((test, data) => test.LinkJournal(data, Path.Combine(test.Elsewhere, "pipe")),
            "saves.journal is damaged (it is a link)", Ends.AsBefore),
        ["a journal linked to a whole journal elsewhere"] = ((test, data) =>
        {
            test.PlantJournal(data, hostile: null);
            File.Move(Path.Combine(data, Journal), test.Target, overwrite: true);
            File.CreateSymbolicLink(Path.Combine(data, Journal), test.Target);
        }, "saves.journal is damaged (it is a link)", Ends.AsBefore),
        ["a journal whose name has an over-long length"] = ((test, data) => test.PlantJournal(data, body =>
        {
            // The first name's length as five bytes of seven bits, beyond any name.
            byte[] over = [0xFF, 0xFF, 0xFF, 0xFF, 0x0F];
            return [.. body[..12], .. over, .. body[13..]];
        }), "saves.journal is damaged (it gives a name of no length that a name could have)", Ends.AsAfter),
        ["a journal whose last hash is short"] = ((test, data) => test.PlantJournal(data, body => body[..^5]),
            "saves.journal is damaged (it is cut short in BoxData.dat)", Ends.AsBefore),
        ["a journal naming a file twice"] = (
            (test, data) => test.PlantJournal(data, hostile: TqUser.ProfileFile), "it names \"ucard.dat\" twice", Ends.AsBefore),
        ["a journal whose drafts were not copied"] = ((test, data) =>
        {
            test.PlantJournal(data, hostile: null);
            Array.ForEach(Directory.GetFiles(data, "*.new"), File.Delete);
        }, "its save never reached its files", Ends.AsAfter),
        ["a journal one of whose drafts is a folder"] = ((test, data) =>
        {
            test.PlantJournal(data, hostile: null);
            File.Delete(Path.Combine(data, OpenBoxPersent.FileName + ".new"));
            Directory.CreateDirectory(Path.Combine(data, OpenBoxPersent.FileName + ".new", "in the way"));
        }, "BoxData.dat.new is no save (it is a folder)", Ends.AsAfter),
        ["a first version's journal grown by a byte after its first rename"] = ((test, data) =>
        {
            test.PlantJournal(data, hostile: null, renamed: TqUser.ProfileFile, firstVersion: true);
            File.AppendAllText(Path.Combine(data, Journal), "!");
        }, "from a journal damaged around its entries", Ends.Finished),
        ["a first version's journal with a bit of its hash flipped after its first rename"] = ((test, data) =>
        {
            test.PlantJournal(data, hostile: null, renamed: TqUser.ProfileFile, firstVersion: true);
            Damage(data, Journal, at: -1);
        }, "from a journal damaged around its entries", Ends.Finished),
        ["a journal whose first file is in place"] = ((test, data) => test.PlantJournal(data, hostile: null, renamed: TqUser.ProfileFile),
            "finished a broken-off save of 2 files", Ends.Finished),
        ["a journal with a byte of its count changed after its first rename"] = ((test, data) =>
        {
            test.PlantJournal(data, hostile: null, renamed: TqUser.ProfileFile);
            Damage(data, Journal, at: 8);
        }, "its save was undone", Ends.AsAfter),
        ["a journal with a byte of a hash changed after its first rename"] = ((test, data) =>
        {
            test.PlantJournal(data, hostile: null, renamed: TqUser.ProfileFile);
            Damage(data, Journal, at: 30);
        }, "its save was undone", Ends.AsAfter),
        ["a journal cut short after its first rename"] = ((test, data) =>
        {
            test.PlantJournal(data, hostile: null, renamed: TqUser.ProfileFile);
            File.WriteAllBytes(Path.Combine(data, Journal), File.ReadAllBytes(Path.Combine(data, Journal))[..20]);
        }, "its save was undone", Ends.AsAfter),
        ["a journal lost after its first rename"] = ((test, data) =>
        {
            test.PlantJournal(data, hostile: null, renamed: TqUser.ProfileFile);
            File.Delete(Path.Combine(data, Journal));
        }, "saves.journal is missing: its save was undone", Ends.AsAfter),
        ["the drafts lost after the first rename"] = ((test, data) =>
        {
            test.PlantJournal(data, hostile: null, renamed: TqUser.ProfileFile);
            Array.ForEach(Directory.GetFiles(data, "*.new"), File.Delete);
        }, "BoxData.dat.new is missing", Ends.AsAfter),
        ["a folder where a draft goes"] = ((_, data) => Directory.CreateDirectory(Path.Combine(data, OpenBoxPersent.FileName + ".new", "in the way")),
            "BoxData.dat.new is a folder in the place of a save's draft and was kept as", Ends.AsAfter),
        ["the player's own files named as drafts"] = ((_, data) => Array.ForEach(
            PlayersFiles, file => File.WriteAllText(Path.Combine(data, file), "the player's")), "", Ends.AsAfter),
        ["a save linked to /dev/zero"] = (
            (_, data) => LinkSave(data, "/dev/zero"), "personalOption is damaged (it is a link)", Ends.AsAfter),
        ["a save linked to a pipe"] = ((test, data) => LinkSave(data, Path.Combine(test.Elsewhere, "pipe")),
            "personalOption is damaged (it is a link)", Ends.AsAfter),
        ["a save linked to a file elsewhere"] = (
            (test, data) => LinkSave(data, test.Target), "personalOption is damaged (it is a link)", Ends.AsAfter),
        ["a chest file whose references multiply"] = ((_, data) => PlantMultiplyingChests(data),
            "BoxData.dat is damaged (It asks for more values than a save of its size can hold.)", Ends.ChestsAnew),
    };

    // Drafts planted while the game runs, which the opening's commit must not open.
    private static readonly Dictionary<string, Func<HostileFolderTests, string>> Drafts = new()
    {
        ["a draft linked to /dev/zero"] = _ => "/dev/zero",
        ["a draft linked to a pipe"] = test => Path.Combine(test.Elsewhere, "pipe"),
        ["a draft linked to a file elsewhere"] = test => test.Target,
    };

    public static TheoryData<string> Names { get; } = [.. Cases.Keys, .. Drafts.Keys];

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [MemberData(nameof(Names))]
    public void AHostileFolderHarmsNothingOutsideItAndLeavesTheOperationWholeOrNotBegun(string name)
    {
        var arranged = Path.Combine(root, "arranged");
        var data = Path.Combine(root, "data");
        var said = new StringWriter();
        Ledger? before = null, after = null, anew = null, found = null;
        List<string> outside = [], players = [];

        // A start that waits on a pipe is freed by a writer and fails the test.
        Pipe.Finishes(Path.Combine(Elsewhere, "pipe"), () =>
        {
            Arrange(arranged);
            before = LedgerOf(Copy(arranged, "before"), open: false);
            after = LedgerOf(Copy(arranged, "after"), open: true);
            anew = Cases.TryGetValue(name, out var kind) && kind.Ends == Ends.ChestsAnew ? ChestsAnew(arranged) : null;

            Copy(arranged, data);
            using var game = new Driver(new DriverOptions { DataFolder = data, Echo = said });
            if (Cases.TryGetValue(name, out var planted))
            {
                planted.Plant(this, data);
                players = [.. PlayersFiles.Where(file => File.Exists(Path.Combine(data, file)))];
                outside = Outside();
                game.Start().UntilLobby();
                if (planted.Ends == Ends.AsAfter)
                {
                    Open(game);
                }
            }
            else
            {
                game.Start().UntilLobby();
                File.CreateSymbolicLink(Path.Combine(data, TqUser.ProfileFile + ".new"), Drafts[name](this));
                outside = Outside();
                Open(game);
            }

            found = Ledger.Of(game.Restart().UntilLobby());
            Assert.Equal(found, Ledger.Of(game.Restart().UntilLobby()));
        });

        var (expected, fragment) = Cases.TryGetValue(name, out var known)
            ? (known.Ends switch { Ends.AsBefore => before, Ends.ChestsAnew => anew, _ => after }, known.Said)
            : (after, "ucard.dat.new was in the way of a save and was removed");
        Assert.NotEqual(before, after);
        Assert.Equal(expected, found);
        Assert.Contains(fragment, said.ToString());
        Assert.Equal(outside, Outside());
        Assert.All(players, file => Assert.Equal("the player's", File.ReadAllText(Path.Combine(data, file))));
        Assert.Equal(["after", "arranged", "before", "data", "elsewhere"],
            Directory.GetFileSystemEntries(root).Select(Path.GetFileName).Order());
    }

    // A profile that can't be read is started anew; the player must hear which file it was, where it is now, and what
    // can be done. Each names the title and the text of its banner.
    private static readonly Dictionary<string, (Action<Driver, string> Plant, string Title, Func<string, string> Said)> Unread = new()
    {
        ["a profile with a byte changed"] = ((_, profile) =>
        {
            var bytes = File.ReadAllBytes(profile);
            bytes[0] ^= 0xFF;
            File.WriteAllBytes(profile, bytes);
        }, "id_Save_NotRead", data =>
            GameDataMgr.Format("id_Save_SetAside_Explain", TqUser.ProfileFile, data, TqUser.ProfileFile + ".damaged1")),
        ["a profile that may not be read"] = ((game, profile) => game.Disk.Deny(profile), "id_Progress_NotSaved",
            data => GameDataMgr.Format("id_Save_Unreadable_Explain", TqUser.ProfileFile, data)),
    };

    public static TheoryData<string> UnreadNames { get; } = [.. Unread.Keys];

    [Theory]
    [MemberData(nameof(UnreadNames))]
    public void AProfileThatCannotBeReadIsToldOnTheScreenOnceAndAMendedFolderLoadsIt(string name)
    {
        var data = Path.Combine(root, "data");
        Arrange(data);
        var profile = Path.Combine(data, TqUser.ProfileFile);
        var whole = File.ReadAllBytes(profile);
        using var game = new Driver(new DriverOptions { DataFolder = data });
        var (plant, title, said) = Unread[name];
        plant(game, profile);
        var planted = File.ReadAllBytes(profile);

        // Every banner that shows, as its title and text, until all that are due have gone.
        List<string[]> banners = [];
        game.Watcher = () =>
        {
            var texts = Scene.Find("Banner")?.GetAllInChildren<Label>().Select(label => label.PlainText).ToArray() ?? [];
            if (texts.Length > 0 && !banners.Any(texts.SequenceEqual))
            {
                banners.Add(texts);
            }
        };
        game.Start().UntilLobby();
        game.Wait(15);

        Assert.True(game.Profile.IsFirstGameSt);
        Assert.Equal([[LobbyView.Text(title), said(data)]], banners);

        // The next start, with the file readable again, finds what the folder holds and has nothing to tell.
        banners.Clear();
        game.Restart().UntilLobby();
        game.Wait(8);
        var kept = profile + ".damaged1";
        var isKept = title == "id_Save_NotRead";
        Assert.Empty(banners);
        Assert.Equal(isKept, File.Exists(kept));
        Assert.Equal(isKept ? planted : whole, File.ReadAllBytes(isKept ? kept : profile));
        Assert.Equal(isKept ? 380 : 5_000, game.Profile.getMoney);
    }

    private static void Arrange(string folder)
    {
        using var game = new Driver(new DriverOptions { DataFolder = folder });
        game.StartLobby(user => user.getMoney = 5_000);
        game.GiveChest(0, eBox_Gold, eBoxState.eBoxState_Open);
    }

    private static void Open(Driver game) => game.Visit("ChestSlot0").FinishChestShow();

    private static Ledger LedgerOf(string folder, bool open)
    {
        using var game = new Driver(new DriverOptions { DataFolder = folder });
        game.Start().UntilLobby();
        if (open)
        {
            Open(game);
        }

        return Ledger.Of(game.Restart().UntilLobby());
    }

    // What a start finds when the arranged folder has no chest file.
    private static Ledger ChestsAnew(string arranged)
    {
        var folder = Driver.NewFolder("vornikade-anew-");
        try
        {
            foreach (var file in Directory.GetFiles(arranged).Where(file => Path.GetFileName(file) != OpenBoxPersent.FileName))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }

            return LedgerOf(folder, open: false);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private string Copy(string from, string name)
    {
        var to = Path.Combine(root, name);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        return to;
    }

    // The opening's drafts as its commit writes them, and a whole journal that names them and, if given, one name more;
    // with one of them already renamed into its place, as a stop after the first rename leaves them: beside the old
    // copies that the commit keeps, or without, as the game's first version did.
    private void PlantJournal(string data, string? hostile, string? renamed = null, bool firstVersion = false)
    {
        var opened = Path.Combine(root, "after");
        List<(string Name, byte[] Bytes)> entries = [];
        foreach (var file in (string[])[TqUser.ProfileFile, OpenBoxPersent.FileName])
        {
            var bytes = File.ReadAllBytes(Path.Combine(opened, file));
            if (renamed is not null && !firstVersion)
            {
                File.Move(Path.Combine(data, file), Path.Combine(data, file + ".before"));
            }

            File.WriteAllBytes(Path.Combine(data, file == renamed ? file : file + ".new"), bytes);
            entries.Add((file, bytes));
        }

        if (hostile is not null)
        {
            var bytes = Encoding.UTF8.GetBytes("planted");
            if (!entries.Any(entry => entry.Name == hostile))
            {
                File.WriteAllBytes((Path.IsPathRooted(hostile) ? hostile : Path.Combine(Elsewhere, "target")) + ".new", bytes);
            }

            entries.Add((hostile, bytes));
        }

        File.WriteAllBytes(Path.Combine(data, Journal), SaveJournal.Of(entries, firstVersion ? 1 : SaveJournal.KeepsOldCopies).ToBytes());
    }

    // One byte of a file changed, counted from its end where negative.
    private static void Damage(string data, string name, int at)
    {
        var bytes = File.ReadAllBytes(Path.Combine(data, name));
        bytes[at < 0 ? bytes.Length + at : at] ^= 0xFF;
        File.WriteAllBytes(Path.Combine(data, name), bytes);
    }

    // A journal whose entries are changed and whose length and hash are then made to fit, as only a hand could.
    private void PlantJournal(string data, Func<byte[], byte[]> change)
    {
        PlantJournal(data, hostile: null);
        var path = Path.Combine(data, Journal);
        var body = change(File.ReadAllBytes(path)[..^SaveJournal.HashLength]);
        BinaryPrimitives.WriteInt32LittleEndian(body, body.Length);
        File.WriteAllBytes(path, [.. body, .. SHA256.HashData(body)]);
    }

    // Three thousand slots that name one chest, whose list names one line three thousand times: 30 KB that would be
    // nine million lines.
    private static void PlantMultiplyingChests(string data)
    {
        const int Repeats = 3000;
        var chest = (BoxInfo)RuntimeHelpers.GetUninitializedObject(typeof(BoxInfo));
        (chest.mBoxKind, chest.mBoxState) = (eBox_Gold, eBoxState.eBoxState_Open);
        chest.mList_cardInfo = [.. Enumerable.Repeat(new CardInfo(5, eCardInfo.eCard_Common), Repeats)];
        File.WriteAllBytes(
            Path.Combine(data, OpenBoxPersent.FileName), NrbfWriter.ToBytes(Enumerable.Repeat(chest, Repeats).ToArray(), -1));
    }

    private void LinkJournal(string data, string target)
    {
        PlantJournal(data, hostile: null);
        File.Delete(Path.Combine(data, Journal));
        File.CreateSymbolicLink(Path.Combine(data, Journal), target);
    }

    private static void LinkSave(string data, string target)
    {
        var save = Path.Combine(data, TqUser.OptionFile);
        File.Delete(save);
        File.CreateSymbolicLink(save, target);
    }

    // What lies outside the data folder: the names, and what each plain file holds.
    private List<string> Outside() =>
    [
        .. Directory.GetFileSystemEntries(Elsewhere).Order().Select(entry =>
            Path.GetFileName(entry) + (Path.GetFileName(entry) == "pipe" ? "" : ": " + Convert.ToHexString(File.ReadAllBytes(entry)))),
    ];
}
