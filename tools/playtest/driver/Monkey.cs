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

    private static readonly string[] Typed = ["Robin", "<color=red>", "{0}", " ", "왕ไทย😀", new('W', 40)];

    private readonly Random random = new(game.Options.Seed);
    private readonly Queue<string> latest = new();
    private readonly HashSet<string> reported = [];

    public int DeadEnds { get; private set; }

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
            Remember($"{action} in {Scene.Name}: {Act()}");
            game.Wait(random.Next(3) * random.NextSingle() / 2);
            game.Faults[faults..].ForEach(Report);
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
        UiInspector.Controls().Exists(
            control => control.Node.Get<IClickable>() is not null || control.Node.Get<PressTrigger>() is not { Pressed: null });

    private string Act() => random.Next(1000) switch
    {
        < 620 => Tap(AnyControl()),
        < 740 => Tap((AnyPoint(), "the screen")),
        < 850 => Drag(AnyControl()),
        < 920 => Drag((AnyPoint(), "the screen")),
        < 935 => Do("press Escape", () => game.PressKey(Key.Escape)),
        < 945 => Do("press a key", () => game.PressKey(random.GetItems(Enum.GetValues<Key>(), 1)[0])),
        < 955 => Do("type", () => game.Type(Typed[random.Next(Typed.Length)])),
        < 990 => Do("wait", () => game.Wait(random.Next(1, 25))),
        < 996 =>
            Do("move the clock", () => game.MoveClock(random.Next(4) == 0 ? random.Next(-48, 800) : random.NextDouble() * 9)),
        _ => Do("restart", () => game.Restart()),
    };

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
                game.Restart();
                return;
            }

            game.Wait(0.25f);
        }

        if (game.World.QuitRequested)
        {
            game.World.Quit();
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

    private void Report(string find)
    {
        if (reported.Add(find))
        {
            report.WriteLine($"{find}\n  after {string.Join("\n  after ", latest.Reverse())}");
        }
    }
}
