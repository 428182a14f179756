using Xunit.Abstractions;
using static Vornikade.Game.Battle.eCampPosType;
using static Vornikade.Game.Data.eBoxKind;

namespace Vornikade.Tests;

/// <summary>A third of the operations to stop inside.</summary>
public interface IStopShare
{
    static abstract int Share { get; }
}

/// <summary>
/// Stops the game at every disk write of an operation, starts it again from the files, and checks that the player owns
/// exactly what they owned before the operation or exactly what they own after it.
/// </summary>
[Long]
public abstract class StopInsideOperationTests<TShare>(ITestOutputHelper output) : IDisposable
    where TShare : IStopShare
{
    // Each share is a class of its own, so that xunit plays the shares side by side.
    private const int Shares = 3;

    private const int Gold = 5_000;
    private const int Gems = 30_000;

    private static readonly Dictionary<string, Operation> Table = new Operation[]
    {
        new("a slot's chest", game => game.GiveChest(0, eBox_Gold, eBoxState.eBoxState_Open),
            run: game => game.Visit("ChestSlot0").FinishChestShow()),
        new("a quest's gold", _ => Hold(Quest(progress: 7, amount: 100, tqQuest.GoldReward)),
            game => game.Visit("Quests"), game => game.Visit("ClaimQuest").Wait(1)),
        new("a quest's cards", _ => Hold(Quest(progress: 7, amount: 10, tqQuest.CardReward)),
            game => game.Visit("Quests"), game => game.Visit("ClaimQuest").FinishChestShow().Wait(1)),
        new("the quest chest", _ => GivePoints(55),
            game => game.Visit("Quests"), game =>
            {
                game.TapWhenReady("OpenQuestChest");
                game.FinishChestShow().Wait(3);
            }),
        new("an upgrade", game => game.Arrange(user => user.getHaveCardList[0].mnCount = 3),
            game => game.Visit("CardsTab", "Slot0", "Upgrade"), game => game.Visit("Upgrade", "UpgradeShow").Wait(1)),
        new("a won battle", _ => { },
            game => game.StartBattle().AiOff(), game =>
            {
                game.Fell(ecp_Blue_L, ecp_Blue_R);
                game.Wait(5);
                tqLoadingScene.GoTo(LobyMain.SceneName);
                game.UntilLobby().Until(() => !RewardBox.AnyFlying);
            }),
        new("a won raid", game => BeatLadder(game, 0),
            game => game.StartBattle(eBattleMode.eMode_Raid).AiOff(), game =>
            {
                game.Fell(ecp_Blue_L, ecp_Blue_R);
                game.Wait(5);
            }),
        new("a shop chest", _ => HoldTableQuests("OpenChest", "CollectCard"),
            game => game.BrowseTo("ShopChest0").Visit("ShopChest0"),
            game => game.Visit("Pay").FinishChestShow().Wait(1)),
        new("a deal's chest", game =>
            {
                HoldTableQuests("OpenChest", "CollectCard");
                game.Arrange(user => Driver.OfferDeals(user, "SilverBox"));
            },
            game => game.Visit("ShopTab", "Deal0"), game => game.Visit("TakeDeal").FinishChestShow().Wait(1)),
        new("a deal's card", game => game.Arrange(user => Driver.OfferDeals(user, "Sorcerer")),
            game => game.Visit("ShopTab", "Deal0"), game => game.Visit("Pay").Wait(2)),
        new("a ladder chest", game => BeatLadder(game, LadderStep(kind: 2)), game => game.Visit("Ladder"),
            game => game.Visit("ClaimStep").FinishChestShow().Wait(1)),
        new("joining the membership", _ => { }, game => game.BrowseTo("VipDetails").Visit("VipDetails", "JoinVip"),
            game => game.Visit("ConfirmPurchase").Wait(1)),
        new("a member's daily pay", game => game.BrowseTo("VipDetails").Visit("VipDetails", "JoinVip", "ConfirmPurchase"),
            game => game.Visit("Vip"), game => game.Visit("ClaimVip").Wait(2)),
        new("a locked chest opened for gems", game =>
            {
                game.GiveChest(0, eBox_Gold);
                game.GiveChest(1, eBox_Sliver);
                game.Visit("ChestSlot1", "StartUnlock");
            },
            game => game.Visit("ChestSlot0"), game => game.Visit("OpenLockedNow").FinishChestShow()),
        new("skipping the tutorial", game => game.Set("tutorial", (int)eTutorialType.eTutorial_Start),
            run: game => game.Visit("Skip").Wait(3)),
        new("the first name", game => game.Arrange(user => user.getUserInfo.mstrUserName = ""),
            game => game.Wait(0.5f), game => game.Visit("ConfirmName").Wait(3)),
        new("the tutorial's ending", game => game.Set("tutorial", (int)eTutorialType.eTutorial_End_Desc),
            run: game => game.Visit("CardsTab", "BattleTab").Wait(12)),
        new("a lobby ad", _ => { }, game => game.Visit("FreeGems"), game => game.Visit("WatchAd").Wait(5)),
    }.ToDictionary(operation => operation.Name);

    private readonly List<string> folders = [];

    public static TheoryData<string> Operations { get; } = [.. Table.Keys.Where((_, i) => i % Shares == TShare.Share)];

    [Theory]
    [MemberData(nameof(Operations))]
    public void AStopAtAnyWriteOrAFailedSaveReadOrFlushLeavesTheLedgerAsBeforeOrAsAfter(string name)
    {
        Operation operation = Table[name];
        string arranged = Arrange(operation);
        Played before = Play(arranged, operation, new Attempt(Runs: false));
        Played whole = Play(arranged, operation, new Attempt());
        Assert.NotEqual(before.Ledger, whole.Ledger);

        List<string> breaks = [];
        int attempts = 0;
        void Check(Attempt attempt, Played played)
        {
            attempts++;
            if (played.Kept != before.Kept && played.Kept != whole.Kept)
            {
                breaks.Add($"{attempt}: unlike before in {string.Join(", ", played.Differences(before))}; "
                    + $"unlike after in {string.Join(", ", played.Differences(whole))}");
            }

            // What such a folder holds is whole, before or after, so nothing keeps the game from saving on.
            if (attempt.Tamper != Tamper.None && !played.Saves)
            {
                breaks.Add($"{attempt}: the next start does not save");
            }
        }

        foreach (Attempt attempt in (List<Attempt>)
            [
                .. whole.Written.Select(file => new Attempt(Blocked: file)),
                .. Enumerable.Range(1, whole.Flushes).Select(flush => new Attempt(FailedFlush: flush)),
                .. Enumerable.Range(1, whole.Reads).Select(read => new Attempt(FailedReadInside: read)),

                // A start after the operation whose read of one file fails, after which the game saves what it holds:
                // what it made in the place of that file, and counts in the profile, must not reach the disk.
                .. Enumerable.Range(1, whole.StartReads).Select(read => new Attempt(FailedRead: read)),
            ])
        {
            Check(attempt, Play(arranged, operation, attempt));
        }

        // Each read that the start after a stop makes before it loads anything may fail too: that start must then save
        // nothing, and the next one find the operation whole or not begun. A journal left by the stop may then be
        // damaged, cut short, its count lowered or lost, or the folder copied without its drafts, before any of its files
        // was renamed or after.
        for (int stop = 1; stop <= whole.Writes; stop++)
        {
            Played stopped = Play(arranged, operation, new Attempt(Stop: stop));
            Check(new Attempt(Stop: stop), stopped);
            if (stopped.Written.Contains(SaveJournal.FileName))
            {
                foreach (Tamper tamper in Enum.GetValues<Tamper>().Where(tamper => tamper != Tamper.None))
                {
                    Attempt tampered = new(Stop: stop, Tamper: tamper);
                    Check(tampered, Play(arranged, operation, tampered));
                }
            }

            for (int read = 1; read <= stopped.ReadsFirst; read++)
            {
                Attempt attempt = new(Stop: stop, FailedRead: read);
                Check(attempt, Play(arranged, operation, attempt));
            }
        }

        output.WriteLine($"{name}: {whole.Writes} writes, {whole.Flushes} flushes and {whole.Reads} reads, "
            + $"{whole.Written.Count} files, {attempts} stops and failed saves, reads and flushes, {breaks.Count} breaks");
        Assert.True(breaks.Count == 0, string.Join('\n', breaks));
    }

    public void Dispose()
    {
        folders.ForEach(folder => Directory.Delete(folder, recursive: true));
        GC.SuppressFinalize(this);
    }

    private string Arrange(Operation operation)
    {
        string folder = NewFolder();
        using var game = new Driver(new DriverOptions { DataFolder = folder });
        game.StartLobby(user => (user.getMoney, user.GetGems, user.GetReceivenBoxCnt) = (Gold, Gems, BoxInfo.LastFreeCount + 1));
        operation.Arrange(game);
        return folder;
    }

    // Plays the operation on a copy of the arranged files and answers what the next start found.
    private Played Play(string arranged, Operation operation, Attempt attempt)
    {
        string folder = NewFolder();
        foreach (string file in Directory.GetFiles(arranged))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        using var game = new Driver(new DriverOptions { DataFolder = folder });
        game.Start().UntilLobby();
        operation.Prepare(game);
        Dictionary<string, byte[]> prepared =
            Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        (int writes, int flushes, int reads) = (game.Disk.Writes, game.Disk.Flushes, game.Disk.Reads);
        if (attempt.Stop is { } write)
        {
            game.Disk.StopAt(write);
        }

        if (attempt.FailedFlush is { } flush)
        {
            game.Disk.FailFlushAt(flush);
        }

        if (attempt.FailedReadInside is { } inside)
        {
            game.Disk.FailReadAt(inside);
        }

        // A folder in the place of a file's draft makes every save of that file fail.
        string? blocker = attempt.Blocked is { } blocked
            ? Directory.CreateDirectory(Path.Combine(folder, blocked + ".new")).FullName
            : null;
        if (attempt.Runs)
        {
            operation.Run(game);
        }

        (writes, flushes, reads) = (game.Disk.Writes - writes, game.Disk.Flushes - flushes, game.Disk.Reads - reads);
        List<string> written = [.. Directory.GetFiles(folder).Where(file =>
            !prepared.TryGetValue(Path.GetFileName(file), out byte[]? bytes) || !bytes.SequenceEqual(File.ReadAllBytes(file)))
            .Select(file => Path.GetFileName(file))];
        if (blocker is not null)
        {
            Directory.Delete(blocker);
        }

        string journal = Path.Combine(folder, SaveJournal.FileName);
        switch (attempt.Tamper)
        {
            case Tamper.GrownJournal:
                File.AppendAllText(journal, "!");
                break;
            case Tamper.CutJournal:
                File.WriteAllBytes(journal, File.ReadAllBytes(journal) is var bytes ? bytes[..(bytes.Length / 2)] : []);
                break;
            case Tamper.CountLowered:
                byte[] lowered = File.ReadAllBytes(journal);
                lowered[8]--;
                File.WriteAllBytes(journal, lowered);
                break;
            case Tamper.JournalLost:
                File.Delete(journal);
                break;
            case Tamper.DraftsLost:
                Array.ForEach(Directory.GetFiles(folder, "*.new"), File.Delete);
                break;
        }

        if (attempt.FailedRead is { } read)
        {
            // The player plays on after a start whose read failed, and the game saves what it holds.
            game.Restart(beforeBoot: () => game.Disk.FailReadAt(read)).UntilLobby();
            game.Profile.SaveUserCardData();
            OpenBoxPersent.Instance.SaveBoxData(isFirst: false);
            tqQusetMgr.Instance.SaveQuestData();
            tqChallengeMgr.Instance.SaveData();
        }

        int readsFirst = 0;
        game.Restart(beforeBoot: () =>
        {
            // Asking after a file first finishes what a stop broke off.
            _ = SaveFile.Exists(TqUser.ProfileFile);
            readsFirst = game.Disk.Reads;
        }).UntilLobby();
        int startReads = game.Disk.Reads;
        return new Played(Ledger.Of(game), game.Profile.GetReceivenBoxCnt, writes, flushes, reads, written, readsFirst,
            startReads, Saves: !SaveFile.IsFailing);
    }

    private string NewFolder()
    {
        string folder = Driver.NewFolder("vornikade-stop-");
        folders.Add(folder);
        return folder;
    }

    private static tqQuest Quest(int progress, int amount, int kind)
    {
        var quest = new tqQuest { m_lValue = progress };
        quest.SetQuestinfo(new QuestInfoData { Questtype = "WinCnt", Neyong = [5], Reward = [amount, kind] });
        return quest;
    }

    private static void Hold(tqQuest quest)
    {
        tqQusetMgr quests = tqQusetMgr.Instance;
        quests.InitQuest();
        quests.getQuestList.Clear();
        quests.getQuestList.Add(quest);
        quests.SaveQuestData();
    }

    // Quests that a chest moves on, so that a chest paid apart from its quests shows in the ledger.
    private static void HoldTableQuests(params string[] types)
    {
        tqQusetMgr quests = tqQusetMgr.Instance;
        quests.InitQuest();
        quests.getQuestList.Clear();
        foreach (var type in types)
        {
            var quest = new tqQuest
            {
                missionID = Array.FindIndex(GameDataMgr.Instance.mQuestInfo.dataArray, row => row.Questtype == type),
            };
            quest.SetQuestinfo(GameDataMgr.Instance.Get_Quest(quest.missionID)!);
            quests.getQuestList.Add(quest);
        }

        quests.SaveQuestData();
    }

    private static void GivePoints(int points)
    {
        tqQusetMgr quests = tqQusetMgr.Instance;
        quests.InitQuest();
        quests.AddQuestPoints(points);
        quests.SaveQuestData();
    }

    private static int LadderStep(int kind) =>
        Array.FindIndex(GameDataMgr.Instance.mAiDeckInfo.dataArray, deck => deck.Reward[1] == kind);

    private static void BeatLadder(Driver game, int step)
    {
        tqChallengeMgr ladder = tqChallengeMgr.Instance;
        ladder.LoadData();
        Array.Fill(ladder.mInfo.mnStateReward, tqChallengeInfo.RewardTaken, 0, step);
        ladder.ChallegeId = step;
        if (step > 0)
        {
            ladder.DidChallenge();
        }

        ladder.SaveData();
        game.Frame();
    }

    /// <summary>
    /// One way of playing an operation: whole, stopped at a write, with one of its files unwritable or one of its reads or
    /// flushes failing, or whole or stopped and then started with one of the start's reads failing.
    /// </summary>
    private sealed record Attempt(bool Runs = true, int? Stop = null, string? Blocked = null, int? FailedFlush = null,
        int? FailedReadInside = null, int? FailedRead = null, Tamper Tamper = Tamper.None)
    {
        public override string ToString() =>
            (Stop, FailedFlush, FailedReadInside, FailedRead) switch
            {
                ({ } write, _, _, { } read) => $"stopped at write {write}, then read {read} of the start failed",
                ({ } write, _, _, _) when Tamper != Tamper.None => $"stopped at write {write}, then {Tamper}",
                ({ } write, _, _, _) => $"stopped at write {write}",
                (_, { } flush, _, _) => $"flush {flush} failed",
                (_, _, { } read, _) => $"read {read} failed",
                (_, _, _, { } read) => $"read {read} of the start after it failed",
                _ => $"{Blocked} not writable",
            };
    }

    /// <summary>What happens to the folder between a stop and the next start.</summary>
    private enum Tamper
    {
        None,
        GrownJournal,
        CutJournal,
        CountLowered,
        JournalLost,
        DraftsLost,
    }

    /// <summary>
    /// What the next start found, with the count of chests received, which decides whether chests unlock at once; the disk
    /// writes, flushes and reads that the operation made, the files that it changed, the reads that the next start made
    /// before it loaded any file, all the reads of that start, and whether it saves.
    /// </summary>
    private sealed record Played(
        Ledger Ledger, int Received, int Writes, int Flushes, int Reads, List<string> Written, int ReadsFirst, int StartReads,
        bool Saves)
    {
        public (Ledger, int) Kept => (Ledger, Received);

        public IEnumerable<string> Differences(Played other) =>
            [.. Ledger.Differences(other.Ledger), .. Received != other.Received ? ["chests received"] : (string[])[]];
    }

    /// <summary>An operation: what its files hold first, what leads up to it, and the operation itself.</summary>
    private sealed class Operation(
        string name, Action<Driver> arrange, Action<Driver>? prepare = null, Action<Driver>? run = null)
    {
        public string Name => name;
        public Action<Driver> Arrange => arrange;
        public Action<Driver> Prepare { get; } = prepare ?? (_ => { });
        public Action<Driver> Run { get; } = run ?? (_ => { });
    }
}

public sealed class StopInsideOperationTests0(ITestOutputHelper output)
    : StopInsideOperationTests<StopInsideOperationTests0>(output), IStopShare
{
    public static int Share => 0;
}

public sealed class StopInsideOperationTests1(ITestOutputHelper output)
    : StopInsideOperationTests<StopInsideOperationTests1>(output), IStopShare
{
    public static int Share => 1;
}

public sealed class StopInsideOperationTests2(ITestOutputHelper output)
    : StopInsideOperationTests<StopInsideOperationTests2>(output), IStopShare
{
    public static int Share => 2;
}
