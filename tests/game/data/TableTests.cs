/*
 * Checks the reading of csv tables, the checks on their texts and the lookups in GameDataMgr.
 * Tables.Parse answers typed rows or throws at a bad cell with the file and line, whereas the
 * TextCheck methods collect their problems, so that one run names them all. Tests that need
 * GameDataMgr.Instance first start a World, and the parsing tests work on csv text alone.
 */
namespace Vornikade.Tests;

public class TableTests : ProfileWorld
{
    [Fact]
    public void TheCardAndOpponentTablesKeepTheirRules()
    {
        using var game = new Driver();

        Assert.Empty(new CardTableCheck().Problems(game).Concat(new OpponentTableCheck().Problems(game)));
    }

    [Fact]
    public void CellsMayBeQuotedListsOrEmptyInAnyColumnOrder()
    {
        // One row packs the cases: a byte order mark, columns out of order, a list with a space
        // after its bar, doubled quotes, a comma inside quotes, an empty last cell and a blank
        // line at the end. The backslash and n in the quoted cell are two characters, which the
        // parser turns into a line break.
        const string Csv = "\uFEFFreward,id,questtype,neyong\r\n5| 2,7,\"a, \"\"b\"\"\\nc\",\r\n\r\n";

        QuestInfoData row = Assert.Single(Tables.Parse<QuestInfo>("quests.csv", Csv).dataArray);

        Assert.Equivalent(new QuestInfoData { Id = 7, Questtype = "a, \"b\"\nc", Reward = [5, 2] }, row, strict: true);
    }

    [Theory]
    [InlineData("id,cycle\n1,a\nx,b", "cycle.csv, line 3, column id: expected whole numbers, found \"x\"")]
    [InlineData("id,cycle\n1", "cycle.csv, line 2: expected 2 cells, found 1")]
    [InlineData("id,cycle\n1,\"a", "cycle.csv, line 2: expected a closing quote")]
    [InlineData("id,cicle", "cycle.csv, line 1: expected the columns id,cycle")]
    public void ABadCellIsNamed(string csv, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Tables.Parse<BoxCycle>("cycle.csv", csv)).Message);

    [Fact]
    public void OnlyTheTranslatorsNoteMayBeLeftOffARow()
    {
        const string Head = "idkey,kor,eng,jpn,vtn,por,chi,indonesia,turkey,ger,spain,rusia,thai,note\n";
        const string Texts = "a,b,c,d,e,f,g,h,i,j,k,l";

        // The first row has 13 cells, a key and twelve texts, and its note becomes an empty
        // string.
        languageData[] rows = Tables.Parse<language>("texts.csv", $"{Head}id_A,{Texts}\nid_B,{Texts},a fox\n").dataArray;

        Assert.Equal(("", "a fox", "l"), (rows[0].Note, rows[1].Note, rows[0].Thai));
        // Cutting two characters drops ",l", a text and not the note, which leaves 12 cells. The
        // message asks for 14 although 13 would pass.
        Assert.Equal("texts.csv, line 2: expected 14 cells, found 12",
            Assert.Throws<InvalidDataException>(() => Tables.Parse<language>("texts.csv", $"{Head}id_A,{Texts[..^2]}")).Message);
    }

    [Fact]
    public void TheCheckNamesABreakMarkInsideAThaiWordWordsRunTogetherAndThaiItCannotRead()
    {
        const string Head = "idkey,kor,eng,jpn,vtn,por,chi,indonesia,turkey,ger,spain,rusia,thai,note\n";
        const string Others = "a,b,c,d,e,f,g,h,i,j,k";
        // อัปเกรด is listed beside its parts อัป and เกรด, so a mark between the parts splits a
        // word. แพ้ทางการ can be read as แพ้ทาง and การ or as แพ้ and ทางการ; the row
        // id_TwoReadings marks it both ways and neither may be reported.
        HashSet<string> words = ["ใช้", "มานา", "เพิ่ม", "อัป", "เกรด", "อัปเกรด", "การ์ด", "แพ้", "แพ้ทาง", "ทาง", "การ", "ทางการ", "โดน"];
        string csv = Head + $"id_Whole,{Others},ใช้\u200Bมานา\u200Bเพิ่ม\n"
            + $"id_Split,{Others},อัป\u200Bเกรด\u200Bการ์ด อัปเกรด\n"
            + $"id_TwoReadings,{Others},แพ้ทาง\u200Bการ\u200Bโดน แพ้\u200Bทางการ\n"
            + $"id_Unknown,{Others},ใช้\u200Bหมาย\u200Bมานา\n"
            + $"id_HalfWords,{Others},ใช้\u200Bมา\u200Bนา\n"
            + $"id_RunTogether,{Others},ใช้มานา อัปเกรด ใช้\u200Bมานาเพิ่ม\n";

        // In id_HalfWords neither มา nor นา is a listed word, but joined they are มานา, so the
        // mark is blamed and not the words. In id_RunTogether อัปเกรด passes as a listed compound,
        // and the last group names only the part that lacks a mark.
        Assert.Equal(
            [
                "texts.csv, line 3 (id_Split), column thai: found a break mark inside \"อัปเกรด\", expected the word whole",
                "texts.csv, line 5 (id_Unknown), column thai: found \"หมาย\", expected words of the Thai word list",
                "texts.csv, line 6 (id_HalfWords), column thai: found a break mark inside \"มานา\", expected the word whole",
                "texts.csv, line 7 (id_RunTogether), column thai: found \"ใช้มานา\" without a break mark, "
                    + "expected one between its words, or the compound in the Thai word list",
                "texts.csv, line 7 (id_RunTogether), column thai: found \"มานาเพิ่ม\" without a break mark, "
                    + "expected one between its words, or the compound in the Thai word list",
            ],
            TextCheck.SplitWords("texts.csv", csv, words));
    }

    /// <summary>
    /// A null problem means that the text passes. The sign needs no space at the end of a text, and
    /// a break mark after it does not count as the space. Messages quote the words without their
    /// break marks.
    /// </summary>
    [Theory]
    [InlineData("มา\u200Bเรื่อยๆ", null)]
    [InlineData("สั้นๆ เพื่อ\u200Bรับ", null)]
    [InlineData("มา\u200Bเรื่อย ๆ", "found ๆ after a space, where a line may start with it, expected it against its word with the space after it")]
    [InlineData("เรื่อย\u200Bๆ", "found a break mark inside \"เรื่อยๆ\", expected the word whole")]
    [InlineData("สั้นๆเพื่อ\u200Bรับ", "found ๆ followed by \"เพื่อรับ\", expected a space after ๆ")]
    [InlineData("สั้นๆ\u200Bเพื่อ", "found ๆ followed by \"เพื่อ\", expected a space after ๆ")]
    public void TheCheckKeepsTheRepeatSignAgainstItsWordWithASpaceAfterIt(string thai, string? problem)
    {
        const string Head = "idkey,kor,eng,jpn,vtn,por,chi,indonesia,turkey,ger,spain,rusia,thai,note\n";
        HashSet<string> words = ["มา", "เรื่อย", "สั้น", "เพื่อ", "รับ"];

        string[] problems = [.. TextCheck.SplitWords("texts.csv", $"{Head}id_Repeat,a,b,c,d,e,f,g,h,i,j,k,{thai}\n", words)];

        Assert.Equal(problem is null ? [] : [$"texts.csv, line 2 (id_Repeat), column thai: {problem}"], problems);
    }

    [Fact]
    public void TheCheckAsksForANoteBesideEachCardsName()
    {
        const string Csv = "idkey,kor,eng,jpn,vtn,por,chi,indonesia,turkey,ger,spain,rusia,thai,note\n"
            + "id_Fox,a,b,c,d,e,f,g,h,i,j,k,l,a fox\nid_Owl,a,b,c,d,e,f,g,h,i,j,k,l\nid_Owl_desc,a,b,c,d,e,f,g,h,i,j,k,l\n";

        // Only the keys handed in are checked, so id_Owl_desc may go without a note.
        string[] problems = [.. TextCheck.UnexplainedNames("texts.csv", Csv, ["id_Fox", "id_Owl"])];

        Assert.Equal(
            ["texts.csv, line 3 (id_Owl), column note: found nothing, expected what the card's picture shows, for the translators"],
            problems);
    }

    [Fact]
    public void TextsComeFromTheLanguagesColumnEvenWhenThatIsEmpty()
    {
        Start();
        GameDataMgr data = GameDataMgr.Instance;
        data.languagedata = new language { dataArray = [new() { Idkey = "id_Hi", Eng = "Hello", Ger = "Hallo" }] };
        Assert.Equal("Hello", GameDataMgr.Text("id_Hi"));

        data.InitLanguage(eLanguageType.eL_German);
        Assert.Equal("Hallo", GameDataMgr.Text("id_Hi"));
        data.InitLanguage(eLanguageType.eL_Spain);
        // An empty cell is answered as it is, without falling back to English and without a log
        // line; only the unknown key below is logged.
        Assert.Equal("", GameDataMgr.Text("id_Hi"));
        Assert.Equal("Cant data - id_No", GameDataMgr.Text("id_No"));
        Assert.Equal(["Missing: Can't find language Data -id_No"], Errors);
    }

    /// <summary>
    /// A level below the rarity's base gets the base row, as Dwarf at 2 gets row 3. A level past
    /// the table and an unknown card both give null.
    /// </summary>
    [Theory]
    [InlineData("Archer", 4, 4)]
    [InlineData("Dwarf", 2, 3)]
    [InlineData("Ninja", 13, 13)]
    [InlineData("Ninja", 14, null)]
    [InlineData("Nobody", 1, null)]
    public void AnUpgradeIsFoundFromItsRaritysBaseLevel(string card, int level, int? rowLevel)
    {
        Start();

        Assert.Equal(rowLevel, GameDataMgr.Instance.GetInfoUpgradeCardInfo(card, level)?.Lev);
    }

    [Fact]
    public void TheDataManagerAnswersEvenBeforeItsOwnCreationCall()
    {
        _ = new World(GameContent.Catalog, new Platform { DataFolder = Folder.FullName }, seed: 1);
        // The hidden node keeps the manager's creation call from having run, so Instance must load
        // the tables and the profile when first asked.
        Scene.Spawn(new Node("data").With(new GameDataMgr()).Hidden());

        Assert.Equal(73, GameDataMgr.Instance.GetActorsData("Zombie")!.ID);
        Assert.Equal(10, TqUser.Instance.getHaveCardCount);
    }
}
