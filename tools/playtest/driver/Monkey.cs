namespace Vornikade.Playtest;

/// <summary>
/// A player with no plan. What it finds is written to <paramref name="report"/> with the actions that led there.
/// </summary>
public sealed class Monkey(Driver game, TextWriter report)
{
    private const int ActionsRemembered = 12;

    /// <summary>
    /// Nothing that the player has to sit through lasts this long, but for a battle, which has its hand to press.
    /// </summary>
    private const float Patience = 30;

    /// <summary>A stop falls on one of the next this many disk writes.</summary>
    private const int StopReach = 8;

    /// <summary>A stop whose writes don't come within this many actions is let go with a plain restart.</summary>
    private const int StopPatience = 40;

    private const string NotSaved = "Progress is not being saved";

    /// <summary>Longer than a start takes, so that nothing that a start does by the clock falls between two ledgers.</summary>
    private static readonly TimeSpan StartTime = TimeSpan.FromMinutes(2);

    private static readonly string[] Typed = ["Robin", "<color=red>", "{0}", " ", "왕ไทย😀", new('W', 40)];

    private readonly Random random = new(game.Options.Seed);
    private readonly Queue<string> latest = new();
    private readonly HashSet<string> reported = [];

    public int DeadEnds { get; private set; }

    /// <summary>Starts whose ledger was neither that of before the operation nor that of after it.</summary>
    public int LedgerBreaks { get; private set; }

    /// <summary>Stops that fell inside an operation in the lobby, and so had their ledger checked.</summary>
    public int StopsChecked { get; private set; }

    /// <summary>Stops that fell, in the lobby or elsewhere.</summary>
    public int Stops { get; private set; }

    /// <summary>The log's word that a save failed, which a sound data folder never gives.</summary>
    public int SavesFailed { get; private set; }

    private Armed? armed;
    private long linesRead;

    /// <param name="level">Above 1 the player starts rich, past the tutorial and with every card of that level.</param>
    public void Play(int actions, int level)
    {
        if (level > 1)
        {
            game.Arrange(user => Advance(user, level));
        }

        game.Start();
        for (int action = 1; action <= actions; action++)
        {
            int faults = game.Faults.Count;
            Ledger? before = armed is not null && IsInLobby() ? LedgerNow() : null;
            Remember($"{action} in {Scene.Name}: {Act()}");
            game.Wait(random.Next(3) * random.NextSingle() / 2);
            game.Faults[faults..].ForEach(Report);
            ResolveStop(before);
            CountFailedSaves();
            MoveOnIfStuck();
        }
    }

    private static void Advance(TqUser user, int level)
    {
        (user.getLev, user.getMoney, user.GetGems, user.getTrophy) = (level, 3_000_000, 40_000, 2500);
        (user.getTutorialType, user.getUserInfo.mstrUserName) = (eTutorialType.eTutorial_End, "Robin");
        foreach (int id in Enumerable.Range(1, level)
            .SelectMany(each => GameDataMgr.Instance.GetUserLev_CardData(each).Havetofindcard))
        {
            user.AddHaveCardInfoData(GameDataMgr.Instance.GetActorsData(id)!.Namekey, id, count: 0);
        }

        user.getHaveCardList.ForEach(card => (card.mnLev, card.mnCount) = (Math.Max(card.mnLev, level - 2), 5000));
    }

    // A popup's shade takes presses only to swallow them, so it doesn't count.
    private static bool HasSomethingToPress() =>
        UiInspector.Any(node => node.Get<IClickable>() is not null || node.Get<PressTrigger>() is not { Pressed: null });

    private string Act() => random.Next(1000) switch
    {
        < 620 => Tap(AnyControl()),
        < 740 => Tap((AnyPoint(), "the screen")),
        < 850 => Drag(AnyControl()),
        < 920 => Drag((AnyPoint(), "the screen")),
        < 935 => Do("press Escape", () => game.PressKey(Key.Escape)),
        < 945 => Do("press a key", () => game.PressKey(random.GetItems(Enum.GetValues<Key>(), 1)[0])),
        < 955 => Do("type", () => game.Type(Typed[random.Next(Typed.Length)])),
        < 965 => Do("wait", () => game.Wait(random.Next(1, 25))),
        < 990 => ArmStop(),

        // The clock stands still while a stop waits, so that the start after it sees what the game saw.
        < 996 when armed is null =>
            Do("move the clock", () => game.MoveClock(random.Next(4) == 0 ? random.Next(-48, 800) : random.NextDouble() * 9)),
        < 996 => Do("wait", () => game.Wait(1)),
        _ => Do("restart", () => RestartAndCheck()),
    };

    private static bool IsInLobby() => Scene.Name == LobyMain.SceneName
        && LobyMain.Existing is { getisReady: true } && tqLoadingScene.Inst is not { Node.IsActive: true };

    /// <summary>Starts again from the files, with a stop at one of the next few disk writes.</summary>
    private string ArmStop()
    {
        if (armed is not null || !IsInLobby())
        {
            return Do("wait", () => game.Wait(1));
        }

        int write = random.Next(1, StopReach + 1);
        if (!RestartAndCheck() || !IsInLobby())
        {
            return "restart before a stop, which found no lobby";
        }

        armed = new Armed(game.Disk.Writes + write, 0);
        game.Disk.StopAt(write);
        return $"stop at the {write}th write from now";
    }

    /// <summary>
    /// Once the armed stop has fallen, starts again and checks that the files hold what the game held before the action in
    /// which it fell, or what it held after it.
    /// </summary>
    private void ResolveStop(Ledger? before)
    {
        if (armed is not { } stop)
        {
            return;
        }

        if (game.Disk.Writes < stop.Write)
        {
            armed = stop with { Actions = stop.Actions + 1 };
            if (armed.Value.Actions >= StopPatience)
            {
                armed = null;
                RestartAndCheck();
            }

            return;
        }

        armed = null;
        Stops++;
        Ledger? after = before is not null && IsInLobby() && !IsClockAboutToChange() ? LedgerNow() : null;
        if (!Restart() || before is null || after is null)
        {
            return;
        }

        StopsChecked++;
        Ledger found = LedgerNow();
        if (found != before && found != after)
        {
            Break($"after a stop: before {Unlike(before, found)}; after {Unlike(after, found)}");
        }
    }

    /// <summary>A start between operations must find what the game held. False when it reached no lobby.</summary>
    private bool RestartAndCheck()
    {
        Ledger? held = IsInLobby() && !IsClockAboutToChange() ? LedgerNow() : null;
        if (!Restart())
        {
            return false;
        }

        if (held is not null && LedgerNow() is var found && found != held)
        {
            Break($"after a restart: before {Unlike(held, found)}");
        }

        return true;
    }

    // A start makes the quest that is due and begins a new deal day, where the running lobby waits for its windows to look.
    private Ledger LedgerNow()
    {
        tqQusetMgr quests = tqQusetMgr.Instance;
        quests.InitQuest();
        quests.GenerateQuest();
        LobbyUi.Find<DailyCardsWindow>()?.CalculateRemainTime();
        return Ledger.Of(game);
    }

    // A quest or a deal day that comes due while the game starts again would differ from the ledger of before it.
    private static bool IsClockAboutToChange()
    {
        long dealDayEnd = Math.Min(TqUser.Instance.GetDailDealTime_Tick() + TimeSpan.TicksPerDay, DateTime.MaxValue.Ticks);
        tqQusetMgr quests = tqQusetMgr.Instance;
        return new DateTime(dealDayEnd) - GameTime.Now < StartTime
            || (quests.getQuestList.Count < tqQusetMgr.MostQuests && quests.getNextQuestTime - GameTime.Now < StartTime);
    }

    private bool Restart()
    {
        armed = null;
        game.Restart();
        for (float waited = 0; waited < Patience && !IsInLobby(); waited += 0.25f)
        {
            game.Wait(0.25f);
        }

        return IsInLobby();
    }

    private static string Unlike(Ledger expected, Ledger found) => string.Join("; ", expected.Differences(found).Select(entry =>
    {
        var value = typeof(Ledger).GetProperty(entry)!;
        return $"{entry} {value.GetValue(expected)} but found {value.GetValue(found)}";
    }));

    private void Break(string how)
    {
        LedgerBreaks++;
        Report($"Ledger break {how}");
    }

    private void CountFailedSaves()
    {
        long fresh = Math.Min(game.LinesHeard - linesRead, game.Logged.Count);
        SavesFailed += game.Logged.Skip(game.Logged.Count - (int)fresh).Count(line => line.Contains(NotSaved));
        linesRead = game.LinesHeard;
    }

    private static string Do(string what, Action action)
    {
        action();
        return what;
    }

    private string Tap((Vector2 Point, string Name) target) =>
        Do($"tap {target.Name} {target.Point}", () => game.Tap(target.Point));

    private string Drag((Vector2 Point, string Name) from)
    {
        Vector2 to = AnyPoint();
        return Do($"drag {from.Name} {from.Point} to {to}", () => game.Drag(from.Point, to));
    }

    private Vector2 AnyPoint() =>
        Vector2.Round(new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Canvas.Size);

    private (Vector2, string) AnyControl()
    {
        List<PressableControl> controls = UiInspector.Controls();
        return controls.Count > 0 && controls[random.Next(controls.Count)] is var (node, point)
            ? (point, node.Name) : (AnyPoint(), "nothing");
    }

    private void MoveOnIfStuck()
    {
        for (float waited = 0; !game.World.QuitRequested && !HasSomethingToPress(); waited += 0.25f)
        {
            if (waited >= Patience)
            {
                DeadEnds++;
                Report($"Dead end in {Scene.Name}, showing: {string.Join(" | ", game.Texts)}");
                armed = null;
                game.Restart();
                return;
            }

            game.Wait(0.25f);
        }

        if (game.World.QuitRequested)
        {
            game.World.Quit();
            armed = null;
            game.Restart();
        }
    }

    private void Remember(string action)
    {
        latest.Enqueue(action);
        if (latest.Count > ActionsRemembered)
        {
            latest.Dequeue();
        }
    }

    private readonly record struct Armed(int Write, int Actions);

    private void Report(string find)
    {
        if (reported.Add(find))
        {
            report.WriteLine($"{find}\n  after {string.Join("\n  after ", latest.Reverse())}");
        }
    }
}
