/*
 * Damages the shipped content one spot at a time and compares the exact sentences that the content
 * checks report. A test reads a table with Rows, changes or adds a row, writes it back as text
 * with Csv and lays it over the shipped catalog with With; Broken does all this for a single cell
 * and also answers the line it stands on. Problems then runs the chosen checks on that catalog.
 * Other tests hand a check made-up card files, a unit without sound or a check that throws. Tests
 * that compare the whole list also prove that one mistake brings no further messages.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vornikade.Tests;

/// <summary>Each mistake in the content is named by its file, line and column, with what was found and what was expected.</summary>
[Long]
public partial class CheckMessageTests
{
    /// <summary>
    /// The words are spelled and ordered as the check lists them, so a speed added to or renamed in
    /// the game has to change here too.
    /// </summary>
    private const string Speeds = "\"Slow\", \"Medium\", \"Fast\", \"VerryFast\", \"SuperFast\" or \"None\"";

    public static TheoryData<string, string, string, string, string> BrokenCells => new()
    {
        {
            "cards", "Archer", "speed", "Quick",
            $"cards.csv, line {{0}} (Archer), column speed: found \"Quick\", expected {Speeds}"
        },
        {
            "cards", "Archer", "asist", "ProximitySingleGround|distanceAreaSkye",
            "cards.csv, line {0} (Archer), column asist: found \"distanceAreaSkye\", expected \"ProximitySingleSky\", "
            + "\"ProximitySingleGround\", \"ProximityArea\", \"distanceSingleSky\", \"distanceSingleGround\", \"distanceAreaSky\", "
            + "\"distanceAreaGround\", \"TowerSky\", \"TowerGround\", \"ManySky\", \"ManyGroundSky\", \"ManyGround\" or \"None\""
        },
        {
            "cards", "Archer", "prefab", "Archers",
            "cards.csv, line {0} (Archer), column prefab: found \"Archers\", but there is no template Archers, "
            + "expected a roster line for Archers in src/content/cards/Archer.cs"
        },
        {
            "cards", "Archer", "icn", "card_Archr",
            "cards.csv, line {0} (Archer), column icn: found \"card_Archr\", but there is no picture UI/card_Archr, expected "
            + "\"card_Archer\", its picture"
        },
        {
            "card_roles", "KingKong", "keyvalue", "KingKonk",
            "card_roles.csv, line {0} (KingKonk), column keyvalue: found \"KingKonk\", expected the key of a fighter in cards.csv"
        },
        {
            "card_roles", "KingKong", "keyvalue", "Cannon",
            "card_roles.csv, line {0} (Cannon), column keyvalue: found \"Cannon\", a Building card, expected the key of a "
            + "fighter (Ground or Sky)"
        },
        {
            "ai_decks", "19", "card3", "Thornbak",
            "ai_decks.csv, line {0} (deck 19), column card3: found \"Thornbak\", expected the key of a card in cards.csv"
        },
        {
            "ai_decks", "19", "card3", "Hydra",
            "ai_decks.csv, line {0} (deck 19), column card3: found \"Hydra\", a special force, expected an ordinary card"
        },
        {
            "ai_decks", "19", "dpsall", "2",
            "ai_decks.csv, line {0} (deck 19), column dpsall: found 2, expected 0 or 1"
        },
        {
            "cards", "BabyDragon", "attribute", "distanceSingleSky",
            "cards.csv, line {0} (BabyDragon), column attribute: found \"distanceSingleSky\", which the opponent answers with "
            + "\"ManyGround\" (counters.csv, line 5 (distanceSingleSky), column counter), the attribute of Skeleton, which can't "
            + "hit a flyer, expected for a flyer an attribute whose answers can all hit it: \"ProximitySingleSky\", "
            + "\"distanceAreaSky\" or \"ManySky\""
        },
        {
            "counters", "distanceAreaSky", "counter", "distanceSingleSky|ManyGround",
            "cards.csv, line 30 (BabyDragon), column attribute: found \"distanceAreaSky\", which the opponent answers with "
            + "\"ManyGround\" (counters.csv, line {0} (distanceAreaSky), column counter), the attribute of Skeleton, which can't "
            + "hit a flyer, expected for a flyer an attribute whose answers can all hit it: \"ProximitySingleSky\" or \"ManySky\""
        },
        {
            "counters", "ProximityArea", "counter", "ManySky|ManyGrund",
            "counters.csv, line {0} (ProximityArea), column counter: found \"ManyGrund\", expected attribute words of "
            + "cards.csv, as \"ProximitySingleSky\", \"ProximitySingleGround\" or \"ProximityArea\""
        },
        {
            "texts", "id_Archer", "idkey", "id_BabyDragon",
            "texts.csv, line {0} (id_BabyDragon): found a second row for the key, expected one row a key"
        },
        {
            "texts", "id_BabyDragon", "ger", "",
            "texts.csv, line {0} (id_BabyDragon), column ger: found nothing, expected the text in that language"
        },
        {
            "texts", "id_BabyDragon", "rusia", "Ember Puffer {0}",
            "texts.csv, line {0} (id_BabyDragon), column rusia: found the placeholders and tags {{0}}, expected those of the "
            + "English, none"
        },
    };

    /// <summary>
    /// The row is looked up by its old key but named by what it holds afterwards: breaking the
    /// keyvalue of KingKong gives a message about KingKonk. Only the presence of the message is
    /// asked for, since one wrong cell may bring up other problems as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenCells))]
    public void ABrokenCellIsNamedWithWhatWasFoundAndExpected(string table, string key, string column, string value, string message)
    {
        (Catalog content, int line) = Broken(table, key, column, value);

        Assert.Contains(
            string.Format(message, line), Problems(content, new CardTableCheck(), new OpponentTableCheck(), new TextCheck()));
    }

    /// <summary>A new card whose id another card has, put where the recipe says, as one would copy it from that card.</summary>
    /// <summary>The level row holds the same id, or the free one that the card was meant to have.</summary>
    public static TheoryData<int, string, bool> TakenIds => new()
    {
        { 85, "found 85, the id of FireDragon on line 42", false },
        { 94, "found 94, an id kept for the special forces (here Marksman's, line 43)", false },
        { 85, "found 85, the id of FireDragon on line 42", true },
    };

    /// <summary>
    /// The new card has no texts, template or picture, and a level and a deck refer to it, yet the
    /// list must hold the one message about its id. That makes this test fail as soon as any of the
    /// five checks follows up on a card whose id is taken.
    /// </summary>
    [Theory]
    [MemberData(nameof(TakenIds))]
    public void ATakenIdIsNamedOnceAndTheRestOfTheCheckLeavesThatCardOut(int id, string found, bool levelHasFreeId)
    {
        // The copy keeps Zombie's other cells, which leaves the id as the mistake to be reported.
        // Single throws unless exactly one row has the key.
        Dictionary<string, string> card = new(Rows("cards").Single(row => row["namekey"] == "Zombie"))
        {
            ["id"] = $"{id}",
            ["namekey"] = "UnheardOf",
            ["prefab"] = "UnheardOf",
            ["icn"] = "card_UnheardOf",
            ["lagguagtable"] = "id_UnheardOf",
        };
        List<Dictionary<string, string>> levels = Rows("level_cards");
        levels[4]["havetofindcard"] += $"|{(levelHasFreeId ? FreeId : id)}";
        levels[4]["card4"] = "UnheardOf";
        List<Dictionary<string, string>> decks = Rows("ai_decks");
        // The deck in the eighteenth row gets the new card in its last slot, to show that the
        // opponent check accepts the name of a card whose id is refused.
        decks[18]["card8"] = "UnheardOf";
        Catalog content = With("cards", Csv("cards", [.. Rows("cards"), card]))
            .With("tables/level_cards", () => Asset(Csv("level_cards", levels)))
            .With("tables/ai_decks", () => Asset(Csv("ai_decks", decks)));

        Assert.Equal(
            [$"cards.csv, line {Rows("cards").Count + 2} (UnheardOf), column id: {found}, expected a number of its own, as {FreeId}"],
            Problems(content, new CardTableCheck(), new OpponentTableCheck(), new CardFileCheck(), new TextCheck(), new TreeCheck()));
    }

    [Fact]
    public void ADeckWithACardTwiceIsNamedByItsSlotAndByTheRule()
    {
        // Putting the deck's first card into slot 8 as well leaves seven different cards in eight
        // slots. The check reports this twice: at the slot that repeats a card, and as a count
        // over all the slots.
        string first = Rows("ai_decks").Single(row => row["id"] == "19")["card1"];
        (Catalog content, int line) = Broken("ai_decks", "19", "card8", first);

        List<string> problems = Problems(content, new OpponentTableCheck());
        Assert.Contains($"ai_decks.csv, line {line} (deck 19), column card8: found \"{first}\" a second time, expected eight different cards", problems);
        Assert.Contains($"ai_decks.csv, line {line} (deck 19), columns card1 to card8: found 7 different ordinary cards, expected 8", problems);
    }

    [Fact]
    public void ANewRowAloneIsToldWhereEachOfItsOtherPartsGoes()
    {
        // Every cell that is not replaced here is valid for Zombie, so what remains to report is
        // just the parts that a card needs outside its own row: two texts, two templates, a
        // picture and a place in a level.
        Dictionary<string, string> row = new(Rows("cards").Single(row => row["namekey"] == "Zombie"))
        {
            ["id"] = $"{FreeId}",
            ["namekey"] = "UnheardOf",
            ["prefab"] = "UnheardOf",
            ["icn"] = "card_UnheardOf",
            ["lagguagtable"] = "id_UnheardOf",
        };
        int line = Rows("cards").Count + 2;

        List<string> problems = Problems(With("cards", Csv("cards", [.. Rows("cards"), row])), new CardTableCheck());
        // The whole list is compared, so the order of the messages counts too. A prefab stands for
        // two templates, the name itself and the name with _b, and each missing one is reported by
        // itself.
        Assert.Equal(
            [
                $"cards.csv, line {line} (UnheardOf), column namekey, the card's name: found no row id_UnheardOf in texts.csv, expected one",
                $"cards.csv, line {line} (UnheardOf), column lagguagtable, the card's description: found no row id_UnheardOf_desc in "
                + "texts.csv, expected one",
                $"cards.csv, line {line} (UnheardOf), column prefab: found \"UnheardOf\", but there is no template UnheardOf, expected "
                + "a roster line for UnheardOf in src/content/cards/UnheardOf.cs",
                $"cards.csv, line {line} (UnheardOf), column prefab: found \"UnheardOf\", but there is no template UnheardOf_b, expected "
                + "a roster line for UnheardOf in src/content/cards/UnheardOf.cs",
                $"cards.csv, line {line} (UnheardOf), column icn: found \"card_UnheardOf\", but there is no picture UI/card_UnheardOf, "
                + "expected a picture pose for UnheardOf in src/content/cards/UnheardOf.cs",
                $"cards.csv, line {line} (UnheardOf), column id: found {FreeId} in no row of level_cards.csv, expected it in havetofindcard "
                + "of the level from which chests may hold it",
            ],
            problems);
    }

    /// <summary>
    /// The clip lasts 0.8 s and the interval is cut to 0.5 s, so the next blow would fall due
    /// before the clip has ended. The message has to name both places, as either the clip or the
    /// cell may be the one to change.
    /// </summary>
    [Fact]
    public void AnAttackClipLongerThanTheBlowIntervalNamesBoth()
    {
        (Catalog content, int line) = Broken("cards", "Archer", "attackspeed", "0.5");

        Assert.Contains(
            $"src/content/cards/Archer.cs, the roster line of Archer: found its {Anim.IsAttack} clip 0.8 s long, expected less "
            + $"than the 0.5 s between blows of cards.csv, line {line} (Archer), column attackspeed",
            Problems(content, new CardFileCheck()));
    }

    [Fact]
    public void AFigureOverItsBudgetIsCountedInTriangles()
    {
        (Catalog content, int line) = Broken("cards", "Goblin", "count", "5");
        // The count is taken from the figure itself, so the message still fits after the figure is
        // redrawn.
        int triangles = Figures.Of("Goblin", Side.Red).TriangleCount;

        // The figure must lie above a swarm's budget and within the ordinary one. Outside that
        // range the count of 5 would not be what decides, and the test would prove nothing about
        // it. The 450 in the message is the swarm's budget written out.
        Assert.InRange(triangles, CardKits.SwarmTriangleBudget + 1, CardKits.TriangleBudget);
        Assert.Contains(
            $"src/content/cards/Goblin.cs, the figure of Goblin: found {triangles} triangles, expected 450 or fewer, a swarm's, "
            + $"as cards.csv, line {line} (Goblin), column count sets down 5 at once",
            Problems(content, new CardFileCheck()));
    }

    /// <summary>
    /// What a building's row must say follows from the class of its unit: a gun needs a speed and
    /// an attack type, and a building without a gun must have "None" as its speed. Each entry
    /// breaks one of these rules.
    /// </summary>
    public static TheoryData<string, string, string, string> MisfitBuildings => new()
    {
        {
            "Mortar", "speed", "None",
            "cards.csv, line {0} (Mortar), column speed: found \"None\", but its unit, a NpcMortar in "
            + "src/content/cards/Mortar.cs, is a gun, whose stats the card window shows only for a building with a speed, "
            + "expected \"Slow\" as the other guns have"
        },
        {
            "Cannon", "attacktype", "None",
            "cards.csv, line {0} (Cannon), column attacktype: found \"None\", but its unit, a NpcCannon in "
            + "src/content/cards/Cannon.cs, is a gun, expected what it hits"
        },
        {
            "ElixirCollector", "speed", "Slow",
            "cards.csv, line {0} (ElixirCollector), column speed: found \"Slow\", but its unit, a NpcBuilding in "
            + "src/content/cards/ElixirCollector.cs, has no gun, and the card window shows a building with a speed as a gun, "
            + "expected \"None\", or a gun's class in its roster line"
        },
    };

    /// <summary>
    /// Unlike the test of the broken cells, this one takes the message as the whole list, so the
    /// file check may find nothing else wrong in the content.
    /// </summary>
    [Theory]
    [MemberData(nameof(MisfitBuildings))]
    public void ABuildingWhoseRowDoesNotFitItsClassIsNamed(string key, string column, string value, string message)
    {
        (Catalog content, int line) = Broken("cards", key, column, value);

        Assert.Equal([string.Format(message, line)], Problems(content, new CardFileCheck()));
    }

    [Fact]
    public void AUnitThatNeverStrikesWhatStandsInItsReachIsNamed()
    {
        (Catalog content, int line) = Broken("cards", "Mortar", "attackrange", "4");

        // A reach of 4 ends inside the dead zone of 5, so there is no distance at which the mortar
        // can strike. The check finds this by letting the unit stand before a Zombie for 15 s, and
        // names the two numbers that shut each other out.
        Assert.Equal(
            [
                "src/content/cards/Mortar.cs, the sounds of Mortar: found that its unit, a NpcMortar, struck no Zombie 4 units "
                + $"away in 15 s, so its blow was never heard, expected it to strike within its reach (cards.csv, line {line} "
                + "(Mortar), column attackrange) and beyond its dead zone of 5 (cantattackdist in sub_stats.csv)",
            ],
            Problems(content, new CardSoundCheck()));
    }

    /// <summary>
    /// A gun that reaches less far than the other guns, in a file of its own whose sound is named nearly as its unit asks,
    /// or quite otherwise.
    /// </summary>
    public static TheoryData<string, string> ShortGunSounds => new()
    {
        {
            "EffSound_UnheardOfAtk",
            "src/content/cards/UnheardOf.cs, line 3, column 62, the sounds of UnheardOf: found \"EffSound_UnheardOfAtk\", "
            + "but its unit asks for EffSound_UnheardOfAtt, which no file gives, expected \"EffSound_UnheardOfAtt\""
        },
        {
            "EffSound_Chime",
            "src/content/cards/UnheardOf.cs, line 3, the sounds of UnheardOf: found that its unit asks for "
            + "EffSound_UnheardOfAtt, which no file gives, expected (\"EffSound_UnheardOfAtt\", a sound) among the file's sounds"
        },
    };

    [Theory]
    [MemberData(nameof(ShortGunSounds))]
    public void AShortGunIsHeardAndItsSoundNamedByItsLine(string given, string message)
    {
        // The prefab cell is still Cannon's, so the new gun plays with Cannon's template, while
        // its sound is asked for by its own key, UnheardOf.
        Dictionary<string, string> gun = new(Rows("cards").Single(row => row["namekey"] == "Cannon"))
        {
            ["id"] = $"{FreeId}",
            ["namekey"] = "UnheardOf",
            ["attackrange"] = "5",
            ["searchrange"] = "7.3",
        };
        string source = $$"""
            internal sealed class UnheardOf : CardKit
            {
                public override IEnumerable<(string, Sound)> Sounds => [("{{given}}", Cork)];
            }
            """;
        // The name given is both in the file's sounds and in its source text, because the check
        // plays the one and looks for the place to report in the other. The figure is borrowed
        // from another file, as this check is about sounds.
        var file = new CardFile(
            "src/content/cards/UnheardOf.cs", ["UnheardOf"], [(given, new(0.1f, () => new float[4410]))], CardKits.Files[0].Figure);
        // Only the made-up file has a source to read; for the others the reader answers null.
        var check = new CardSoundCheck([file, .. CardKits.Files], path => path == file.Path ? source : null);

        // A building needs a row in spawn_types for its life. Without this one the game would log
        // its absence, and the list would hold more than the message about the sound.
        Dictionary<string, string> life =
            new(Rows("spawn_types").Single(row => row["namekey"] == "Cannon")) { ["namekey"] = "UnheardOf" };
        Catalog content = With("cards", Csv("cards", [.. Rows("cards"), gun]))
            .With("tables/spawn_types", () => Asset(Csv("spawn_types", [.. Rows("spawn_types"), life])));

        Assert.Equal([message], Problems(content, check));
    }

    /// <summary>What the game logs while a card plays is named at the card's file, as the rest of the check is.</summary>
    [Fact]
    public void ABuildingWithoutItsLifeRowIsNamedAtItsRowAndWhatTheGameLoggedAtItsFile()
    {
        // Nothing is added to spawn_types, which is the mistake. Two checks meet it from different
        // sides: one by comparing the tables, the other by what the game logs in a battle.
        Dictionary<string, string> gun = new(Rows("cards").Single(row => row["namekey"] == "Cannon"))
        {
            ["id"] = $"{FreeId}",
            ["namekey"] = "UnheardOf",
        };
        Catalog content = With("cards", Csv("cards", [.. Rows("cards"), gun]));

        List<string> problems = Problems(content, new CardTableCheck(), new CardSoundCheck(CardKits.Files, _ => null));

        // Every problem must open with a card file or with a table and a line, so that nothing is
        // reported without a place to go to.
        Assert.All(problems, problem => Assert.Matches(@"^(src/content/cards/\w+\.cs|\w+\.csv, line \d+)", problem));
        Assert.Contains(
            "src/content/cards/Cannon.cs, UnheardOf in a battle: found that the game logged \"There is no spawn_types row for "
            + "UnheardOf.\", expected nothing logged",
            problems);
        // The 420 is the hp copied from Cannon's row, and it changes when that cell does.
        Assert.Contains(
            $"cards.csv, line {Rows("cards").Count + 2} (UnheardOf), column type: found \"Building\", expected a row for it in "
            + "spawn_types.csv whose durationtime (its life in seconds) is 1 to its hp (420)",
            problems);
    }

    [Fact]
    public void ASilentSoundIsNamedByItsFile()
    {
        // A new array holds only zeros, so the loudest sample is 0 and lies under the least
        // loudness of 0.1.
        var hush = new CardFile(
            "src/content/cards/Hush.cs", ["Hush"], [("EffSound_Hush", new(0.1f, () => new float[4410]))], CardKits.Files[0].Figure);
        (Catalog content, _) = Broken("cards", "Archer", "speed", "Fast");

        Assert.Contains(
            "src/content/cards/Hush.cs, sound EffSound_Hush: found its loudest sample at 0, expected 0.1 or more, or it is silent",
            Problems(content, new CardFileCheck([hush])));
    }

    [Theory]
    [InlineData("Zombie")]
    [InlineData("BabyDragon")]
    [InlineData("Bats")]
    public void ACardThatBorrowsAFighterButNotItsSoundIsHeardStrikingInSilence(string borrowed)
    {
        // A new fighter in the template of the plain fighter, a flyer or a swarm asks for a blow sound by its own key.
        Dictionary<string, string> original = Rows("cards").Single(row => row["namekey"] == borrowed);
        // The prefab is left as it was, so the problem is named at the file of the borrowed
        // fighter, where the sound would have to be added, and not at a file for UnheardOf.
        Dictionary<string, string> copy = new(original) { ["id"] = $"{FreeId}", ["namekey"] = "UnheardOf" };
        Catalog content = With("cards", Csv("cards", [.. Rows("cards"), copy]));

        List<string> problems = Problems(content, new CardSoundCheck(CardKits.Files, _ => null));
        Assert.Equal(
            [
                $"src/content/cards/{borrowed}.cs, the sounds of UnheardOf: found that its unit asks for EffSound_UnheardOfAtt, "
                + "which no file gives, expected (\"EffSound_UnheardOfAtt\", a sound) among the file's sounds",
            ],
            problems);
    }

    [Fact]
    public void AUnitWhoseClassAsksForNoSoundIsHeardStrikingInSilence()
    {
        // Laying a template over Hydra's swaps the unit's class while its row, file and sounds
        // stay as shipped. So the fault can only be put down to the class, and the message asks
        // for a change there.
        UnitDesign mute = new("Hydra", 1, _ => new MuteBiter(), clips => clips.Fighting(0.85f, 0.45f));
        Catalog content = GameContent.Catalog.With("prepabs/actors/Hydra", () => new Template("Hydra", mute.Maker(Side.Red)));

        Assert.Equal(
            [
                "src/content/cards/Hydra.cs, the sounds of Hydra: found that its unit, a MuteBiter, strikes and asks for no sound, "
                + "expected its class to play a blow sound, such as EffSound_HydraAtt, that the file gives",
            ],
            Problems(content, new CardSoundCheck()));
    }

    [Fact]
    public void ACheckThatBreaksSaysWhyWithoutAStackTrace()
    {
        // The check throws from within Problems. The runner turns that into one line made of the
        // check's type name and the exception's message, which for a card without a file already
        // says what to add.
        List<string> problems = CheckVerb.Problems(new DriverOptions(), [new FigureOfNoCard()]);

        Assert.Equal(["FigureOfNoCard: No figure plays UnheardOf: it needs a card file, src/content/cards/UnheardOf.cs."], problems);
    }

    /// <summary>The id that the next card takes, the one after the highest.</summary>
    private static int FreeId => Rows("cards").Max(row => int.Parse(row["id"], CultureInfo.InvariantCulture)) + 1;

    private static List<string> Problems(Catalog content, params IContentCheck[] checks) =>
        CheckVerb.Problems(new DriverOptions { Catalog = content }, checks);

    /// <summary>
    /// Answers the catalog with one cell changed, and the line of that cell's row. The column has
    /// to be one of the table's own, spelled as in its header.
    /// </summary>
    private static (Catalog Content, int Line) Broken(string table, string key, string column, string value)
    {
        List<Dictionary<string, string>> rows = Rows(table);
        // A row is found by its first cell, its namekey or its keyvalue, whichever fits; a table
        // without one of those columns gives null there, which equals no key. The first match
        // wins.
        int index = rows.FindIndex(row => row.Values.First() == key || row.GetValueOrDefault("namekey") == key
            || row.GetValueOrDefault("keyvalue") == key);
        // A key that was renamed in the content stops the test here with its name, before an index
        // of -1 is used.
        Assert.True(index >= 0, $"{table}.csv has no row {key}");
        rows[index][column] = value;
        return (With(table, Csv(table, rows)), index + 2);
    }

    /// <summary>
    /// The answer is a catalog too, so a test that changes several tables chains further calls of
    /// With to it.
    /// </summary>
    private static Catalog With(string table, string csv) => GameContent.Catalog.With($"tables/{table}", () => Asset(csv));

    private static TextAsset Asset(string csv) => new(Encoding.UTF8.GetBytes(csv));

    /// <summary>
    /// Trimming the end drops the last line break, which would otherwise give an empty row. A
    /// carriage return before a line break stays, and Cells takes it off.
    /// </summary>
    private static string[] Lines(string table) => EmbeddedFiles.Read($"tables/{table}.csv").Text.TrimEnd().Split('\n');

    /// <summary>The rows by column, each cell as it stands in the file, quotes and all.</summary>
    private static List<Dictionary<string, string>> Rows(string table)
    {
        // The file is read again at each call, so a test may change the rows it gets without
        // touching another's. Cells are paired with the header by position.
        string[] lines = Lines(table);
        string[] columns = Cells(lines[0]);
        return [.. lines[1..].Select(line => columns.Zip(Cells(line)).ToDictionary(cell => cell.First, cell => cell.Second))];
    }

    /// <summary>
    /// The line a,"b,c",d gives three cells: a, "b,c" with its quotes, and d. The comma after b has
    /// one quote behind it and does not split; the other two have two and none.
    /// </summary>
    private static string[] Cells(string line) => QuotedCommas().Split(line.TrimEnd('\r'));

    // A comma that is followed by an even number of quotes is not inside a quoted cell.
    [GeneratedRegex("""",(?=(?:[^"]*"[^"]*")*[^"]*$)"""")]
    private static partial Regex QuotedCommas();

    /// <summary>
    /// The header is copied from the file and the cells follow in the order in which Rows added
    /// them, which replacing a cell does not disturb. Quotes were kept on reading, so nothing is
    /// quoted here: a new value with a comma in it has to bring its own quotes.
    /// </summary>
    private static string Csv(string table, IEnumerable<Dictionary<string, string>> rows) =>
        string.Join('\n', [Lines(table)[0], .. rows.Select(row => string.Join(',', row.Values))]);

    /// <summary>The biter's class as it was before it had a sound.</summary>
    private sealed class MuteBiter : NpcFighter
    {
        /// <summary>
        /// The unit has to go on attacking, or the check would report that it struck nothing
        /// instead of that it struck without a sound.
        /// </summary>
        protected override UnitState[] OwnStates() =>
        [
            new Fsm_Idle_Npc(this), new Fsm_Go_Camp(this), new Fsm_Move_SpearGoblin(this),
            new Fsm_Attacke_Npc(this), new Fsm_Idle_Attack(this),
        ];
    }

    private sealed class FigureOfNoCard : IContentCheck
    {
        /// <summary>
        /// Figures.Of throws for a name without a card file, so this never answers a problem of its
        /// own.
        /// </summary>
        public IEnumerable<string> Problems(Driver game) => [Figures.Of("UnheardOf", Side.Red).ToString()!];
    }
}
