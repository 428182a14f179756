using System.Text.Json.Serialization;

namespace Vornikade.Playtest;

/// <summary>
/// One profile from a new game, played as a keen player would: the tutorial, then a battle every five minutes, and
/// between battles the chests, quests, ladder rewards, upgrades and the deck, all through the lobby's own controls.
/// </summary>
public sealed class Career(Driver game)
{
    /// <summary>Two normal battles, then a raid, and a challenge now and then: raids climb the ladder.</summary>
    private static readonly eBattleMode[] Round =
    [
        eBattleMode.eMode_Normal, eBattleMode.eMode_Raid, eBattleMode.eMode_Normal,
        eBattleMode.eMode_Challenge, eBattleMode.eMode_Normal, eBattleMode.eMode_Raid,
    ];

    private static readonly Dictionary<eBattleMode, string> Button = new()
    {
        [eBattleMode.eMode_Normal] = "Battle",
        [eBattleMode.eMode_Challenge] = "Challenge",
        [eBattleMode.eMode_Raid] = "Raid",
    };

    /// <summary>What a player taps to get past a show or a popup that is in the way.</summary>
    private static readonly string[] Onward = ["ChestTap", "CloseLevelUp", "UpgradeShow", "Confirm", "DeclineAd"];

    private static readonly TimeSpan BattleEvery = TimeSpan.FromMinutes(5);
    private const int ChestSlots = 4;
    private const int MostWheelTurns = 12;

    /// <summary>Gems above this are worth spending on a chest that is still locked.</summary>
    private const int GemsKept = 100;

    private int battles;

    /// <summary>The special force that the tutorial taught; the player keeps to it.</summary>
    private int taught;
    private Hour tally = new();

    public record struct Tally(int Won, int Drawn, int Lost);

    /// <summary>One line of the report: the profile at the hour's end, and what the hour brought.</summary>
    public sealed record Hour
    {
        public int Number { get; set; }
        public int Level { get; set; }
        public long Gold { get; set; }
        public long Gems { get; set; }
        public int Cards { get; set; }
        public int Ladder { get; set; }
        public int NewCards { get; set; }
        public int Upgrades { get; set; }

        /// <summary>The special force chosen at the hour's end, and how many battles of the hour played it.</summary>
        public string SpecialForce { get; set; } = "";

        public int SpecialForcesPlayed { get; set; }
        public int ChestsOpened { get; set; }
        public int DealsTaken { get; set; }
        public long GoldSpent { get; set; }
        public long GemsSpent { get; set; }
        public Tally Normal { get; set; }
        public Tally Challenge { get; set; }
        public Tally Raid { get; set; }
        public List<string> Deck { get; set; } = [];

        /// <summary>The hour's new cards, by what brought them: chest, quest, ladder or shop.</summary>
        public Dictionary<string, List<string>> Found { get; set; } = [];

        [JsonIgnore] public Dictionary<eBattleMode, Tally> ByMode { get; } = [];
    }

    /// <summary>Plays the tutorial, then hour after hour, reporting each.</summary>
    public IEnumerable<Hour> Play(int hours)
    {
        new Pupil(game.Start()).PlayTo();
        taught = game.Profile.getUserInfo.mnSpecialCardId;
        DismissAll();
        game.UntilLobby();
        DateTime start = game.Now;
        for (int hour = 1; hour <= hours; hour++)
        {
            tally = new Hour { Number = hour };
            int cardsBefore = game.Profile.getHaveCardList.Count;
            while (game.Now < start + TimeSpan.FromHours(hour))
            {
                DateTime began = game.Now;
                Chores();
                Fight(Round[battles++ % Round.Length]);
                if (began + BattleEvery - game.Now is { Ticks: > 0 } rest)
                {
                    game.MoveClock(rest.TotalHours);
                }
            }

            yield return Report(cardsBefore);
        }
    }

    private Hour Report(int cardsBefore)
    {
        TqUser user = game.Profile;
        tqChallengeMgr.Instance.LoadData();
        tally.Level = user.getLev;
        tally.Gold = user.getMoney;
        tally.Gems = user.GetGems;
        tally.Cards = user.getHaveCardList.Count;
        tally.NewCards = tally.Cards - cardsBefore;
        tally.Ladder = tqChallengeMgr.Instance.ChallegeId;
        tally.SpecialForce = GameDataMgr.Instance.GetActorsData(user.getUserInfo.mnSpecialCardId)?.Namekey ?? "";
        tally.Deck = [.. user.getCurrentDeck.mBattleDeckArray.Select(slot => $"{slot.mstrCardName} {slot.mnLev}")];
        tally.Normal = tally.ByMode.GetValueOrDefault(eBattleMode.eMode_Normal);
        tally.Challenge = tally.ByMode.GetValueOrDefault(eBattleMode.eMode_Challenge);
        tally.Raid = tally.ByMode.GetValueOrDefault(eBattleMode.eMode_Raid);
        return tally;
    }

    private void Fight(eBattleMode mode)
    {
        Go("BattleTab");
        if (!game.CanTap(Button[mode]))
        {
            return;
        }

        game.Visit(Button[mode]);
        bool again = false;
        game.Until(() =>
        {
            // An upgrade's experience can bring the level-up a moment later, over the button just pressed.
            if (Scene.Name == LobyMain.SceneName && game.CanTap("CloseLevelUp"))
            {
                DismissAll();
                again = true;
            }

            if (again && game.CanTap(Button[mode]))
            {
                again = false;
                game.Visit(Button[mode]);
            }

            // Past the day's battle gold the game asks first.
            if (game.CanTap("UICantReceiveReward/Yes"))
            {
                game.Tap("UICantReceiveReward/Yes");
            }

            // Short of the special force's gems, the player goes without it.
            if (game.CanTap("Cancel") && game.Texts.Contains(GameDataMgr.Text("id_NotEnoughGem")))
            {
                game.Tap("Cancel");
            }

            return gmain.Existing is { isGameStart: true } && game.CanTap("Card0");
        }, limit: 60, "the battle to start");
        bool holdsSpecialForce = game.Hand.Count > RedTeam.HandSize;
        game.PlayOut(new ScriptedPlayer(game).Act);
        tally.SpecialForcesPlayed += holdsSpecialForce && game.Hand.Count <= RedTeam.HandSize ? 1 : 0;
        eMatch result = game.Profile.mepregameResult;
        Tally count = tally.ByMode.GetValueOrDefault(mode);
        tally.ByMode[mode] = result switch
        {
            eMatch.e_Win => count with { Won = count.Won + 1 },
            eMatch.e_Draw => count with { Drawn = count.Drawn + 1 },
            _ => count with { Lost = count.Lost + 1 },
        };
        game.TapWhenReady("Confirm", limit: 60);
        game.Until(() =>
        {
            DismissAll();
            return Scene.Name == LobyMain.SceneName && tqLoadingScene.Inst is not { Node.IsActive: true };
        }, limit: 60, "the lobby");
        game.Wait(4);
        DismissAll();
    }

    /// <summary>Everything a player does in the lobby between two battles.</summary>
    private void Chores()
    {
        Spending(() =>
        {
            Finding("chest", Chests);
            Finding("quest", () => Claim("Quests", "ClaimQuest", "OpenQuestChest"));
            Finding("ladder", () => Claim("Ladder", "ClaimStep"));
            Finding("shop", Shop);
            Cards();
            KeepSpecialForce();
        });
        Go("BattleTab");
    }

    /// <summary>Notes the cards that an errand brings for the first time.</summary>
    private void Finding(string source, Action errand)
    {
        HashSet<string> held = [.. game.Profile.getHaveCardList.Select(card => card.mstrCardName)];
        errand();
        List<string> found = [.. game.Profile.getHaveCardList.Select(card => card.mstrCardName).Where(key => !held.Contains(key))];
        if (found.Count > 0)
        {
            tally.Found[source] = [.. tally.Found.GetValueOrDefault(source, []), .. found];
        }
    }

    /// <summary>Counts what an errand spends.</summary>
    private void Spending(Action errand)
    {
        (long gold, long gems) = (game.Profile.getMoney, game.Profile.GetGems);
        errand();
        tally.GoldSpent += Math.Max(0, gold - game.Profile.getMoney);
        tally.GemsSpent += Math.Max(0, gems - game.Profile.GetGems);
    }

    /// <summary>Taps a control once whatever shows in front of it has been seen to.</summary>
    private bool Go(string control)
    {
        DismissAll();
        if (!game.CanTap(control))
        {
            return false;
        }

        game.Visit(control);
        return true;
    }

    private void DismissAll()
    {
        if (game.CanTap("ConfirmName"))
        {
            game.Type("Robin");
            game.Visit("ConfirmName");
            game.Wait(2);
        }

        for (int taps = 0; taps < 40 && Array.Find(Onward, game.CanTap) is { } onward; taps++)
        {
            game.Visit(onward);
        }

        if (ChestPosition.Instance is { IsShowing: true })
        {
            game.FinishChestShow();
        }
    }

    /// <summary>Opens what is ready, keeps the quickest chest unlocking, and spends spare gems on it.</summary>
    private void Chests()
    {
        Go("BattleTab");
        for (int slot = 0; slot < ChestSlots; slot++)
        {
            BoxInfo chest = game.Chests[slot];
            if (!chest.IsEmpty && chest.mBoxState == eBoxState.eBoxState_Open)
            {
                Go($"ChestSlot{slot}");
                OpenShown();
            }
        }

        // Only one chest unlocks at a time, so while playing on the shortest wait goes first.
        BoxInfo[] waiting = [.. game.Chests.Where(chest => !chest.IsEmpty && chest.mBoxState != eBoxState.eBoxState_Open)
            .OrderBy(chest => OpenBoxPersent.Instance.GetOpenTime(chest.mBoxKind))];
        if (!waiting.Any(chest => chest.mBoxState == eBoxState.eBoxState_Start) && waiting.Length > 0)
        {
            Press($"ChestSlot{waiting[0].mPos}", "StartUnlock");
        }

        if (waiting.FirstOrDefault(chest => chest.mBoxState == eBoxState.eBoxState_Start) is { } unlocking
            && BoxInfo.OpenNowPrice(unlocking.TimeLeft) <= game.Profile.GetGems - GemsKept)
        {
            Press($"ChestSlot{unlocking.mPos}", "OpenNow");
            OpenShown();
        }
    }

    private void Press(string opener, string button)
    {
        if (Go(opener) && game.CanTap(button))
        {
            game.Visit(button);
        }

        DismissAll();
    }

    private void OpenShown()
    {
        if (ChestPosition.Instance is { IsShowing: true } || game.CanTap("ChestTap"))
        {
            game.FinishChestShow();
            tally.ChestsOpened++;
        }

        DismissAll();
    }

    /// <summary>Takes today's free pouches and buys the deals that cost gold; gems are kept for chests.</summary>
    private void Shop()
    {
        List<DailyDealSave> deals = game.Profile.getTodayDailyDealSaveList;
        if (!Go("ShopTab"))
        {
            return;
        }

        for (int position = 0; position < deals.Count; position++)
        {
            if (deals[position] is { misBuyed: false, meConstType: not eCostType.edd_Gem } && Go($"Deal{position}"))
            {
                foreach (string take in new[] { "TakeDeal", "Pay" }.Where(game.CanTap).Take(1))
                {
                    game.Visit(take);
                }

                Go("Close");
                tally.DealsTaken += game.Profile.getTodayDailyDealSaveList.ElementAtOrDefault(position)?.misBuyed == true ? 1 : 0;
            }
        }
    }

    /// <summary>Opens a window from the battle page and takes all that it offers.</summary>
    private void Claim(string window, params string[] claims)
    {
        Go("BattleTab");
        if (!game.CanTap(window))
        {
            return;
        }

        Go(window);
        for (int taps = 0; taps < 20 && Array.Find(claims, game.CanTap) is { } claim; taps++)
        {
            game.Visit(claim);
            game.Wait(1);
            OpenShown();
            if (!game.CanTap(claim) && !game.CanTap(window) && Array.TrueForAll(claims, each => !game.CanTap(each)))
            {
                break;
            }
        }

        foreach (string close in new[] { "ChallengeWindow/Close", "Close" }.Where(game.CanTap))
        {
            game.Visit(close);
            break;
        }

        DismissAll();
    }

    /// <summary>Chooses the taught special force again through the picker, once its gems are there.</summary>
    private void KeepSpecialForce()
    {
        if (game.Profile.getUserInfo.mnSpecialCardId != 0 || !tqSFWindow.CanAfford
            || GameDataMgr.Instance.GetActorsData(taught) is not { } card)
        {
            return;
        }

        Go("BattleTab");
        if (Go(card.Namekey) && game.CanTap("Use"))
        {
            game.Visit("Use");
        }

        DismissAll();
        foreach (string close in new[] { "UpgradeWindow/Close", "Close" }.Where(game.CanTap).Take(1))
        {
            game.Visit(close);
        }
    }

    /// <summary>Upgrades every card that can be paid for, the deck's first, then rebuilds the deck from the best.</summary>
    private void Cards()
    {
        Go("CardsTab");
        foreach (HaveCardInfoData card in game.Profile.getHaveCardList
            .OrderByDescending(card => game.Profile.isTheCard_InCurrentBattleDeck(card.mstrCardName)).ToList())
        {
            if (card.HasCopiesToUpgrade() && card.NextUpgrade() is { } price && price.Gold <= game.Profile.getMoney)
            {
                Upgrade(card);
            }
        }

        Rebuild();
    }

    private void Upgrade(HaveCardInfoData card)
    {
        int level = card.mnLev;
        if (!Show(card.mstrCardName, out string control))
        {
            return;
        }

        if (!Go(control))
        {
            return;
        }

        string menuUpgrade = $"{control}/Upgrade";
        if (!game.CanTap(menuUpgrade))
        {
            DismissAll();
            return;
        }

        game.Visit(menuUpgrade);

        // A level-up panel may have come up in between.
        Go("Upgrade");

        game.Wait(3);
        DismissAll();
        foreach (string close in new[] { "UpgradeWindow/Close", "Close" }.Where(game.CanTap).Take(1))
        {
            game.Visit(close);
        }

        if (card.mnLev > level)
        {
            tally.Upgrades++;
        }

        DismissAll();
    }

    /// <summary>Makes a card's button reachable: a deck slot, or the card in the collection, scrolled to.</summary>
    private bool Show(string key, out string control)
    {
        int slot = Array.FindIndex(game.Profile.getCurrentDeck.mBattleDeckArray, each => each.mstrCardName == key);
        control = slot >= 0 ? $"Slot{slot}" : key;
        if (slot >= 0)
        {
            return true;
        }

        game.World.Input.TurnWheel(8);
        game.Wait(0.5f);
        for (int turns = 0; turns < MostWheelTurns && !game.CanTap(key); turns++)
        {
            game.World.Input.TurnWheel(-2);
            game.Wait(0.5f);
        }

        return game.CanTap(key);
    }

    /// <summary>The deck a sensible player builds from the strongest cards: two spells at most, one building, and
    /// enough that hit flyers.</summary>
    private List<string> BestDeck()
    {
        var owned = game.Profile.getHaveCardList
            .Select(card => (card.mstrCardName, card.mnLev, Row: GameDataMgr.Instance.GetActorsData(card.mstrCardName)!))
            .OrderByDescending(card => card.mnLev).ThenByDescending(card => card.Row.Mana).ToList();
        List<actorsData> deck = [];
        foreach (var (_, _, row) in owned)
        {
            bool fits = row.Type switch
            {
                "Spell" => deck.Count(card => card.Type == "Spell") < 2,
                "Building" => deck.Count(card => card.Type == "Building") < 1,
                _ => true,
            };
            if (fits && deck.Count < BattleDeckLArray.SlotCount)
            {
                deck.Add(row);
            }
        }

        foreach (var (_, _, row) in owned.Where(card => HitsFlyers(card.Row) && !deck.Contains(card.Row)))
        {
            if (deck.Count(HitsFlyers) >= 3)
            {
                break;
            }

            int worst = deck.FindLastIndex(card => !HitsFlyers(card) && card.Type != "Spell");
            if (worst >= 0)
            {
                deck[worst] = row;
            }
        }

        return [.. deck.Select(card => card.Namekey)];
    }

    private static bool HitsFlyers(actorsData card) => card.Type != "Spell" && card.Attacktype == "All";

    private void Rebuild()
    {
        var wanted = BestDeck();
        HaveCardInfoData[] slots = game.Profile.getCurrentDeck.mBattleDeckArray;
        foreach (string key in wanted.Where(key => !game.Profile.isTheCard_InCurrentBattleDeck(key)))
        {
            int leaving = Array.FindIndex(slots, slot => !wanted.Contains(slot.mstrCardName));
            if (leaving < 0 || !Show(key, out string control))
            {
                continue;
            }

            if (Go(control) && game.CanTap($"{control}/Use"))
            {
                game.Visit($"{control}/Use");
                Go($"Slot{leaving}");
            }

            DismissAll();
        }
    }
}
