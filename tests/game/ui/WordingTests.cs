/*
 * Runs the game in a chosen language and compares the wording it produces with the exact expected
 * text. Some tests go through a battle or the lobby's windows and read what is displayed, others
 * ask the helpers that make card kinds and stat lines directly. The language is fixed when the
 * driver is created, so each case has a driver of its own.
 */
using static Vornikade.Tests.LobbyView;

namespace Vornikade.Tests;

/// <summary>Texts that hold a name or a number word it in the order of their language, not in the English one.</summary>
public sealed class WordingTests
{
    private static Driver In(string language) => new(new DriverOptions { Language = language });

    [Theory]
    [InlineData("en", 30, "Angry Puffcap's")]
    [InlineData("vi", 30, "Nấm Nổ Cuồng Nộ")]
    [InlineData("ru", 30, "Дождевик в ярости")]
    [InlineData("id", 130, "Beruang Besar Super")]
    [InlineData("tr", 130, "Süper Koca Ayı")]
    public void TheOpponentsRankStandsWhereItsLanguagePutsIt(string language, int wins, string name)
    {
        using var game = In(language).StartBattle();
        WinPersent record = WinPersent.Instance;
        record.selectDeckID = 1;
        // The wins are stored before the second battle starts, since its opponent's title is what
        // gets checked: 30 wins give the "Angry" rank and 130 the "Super" one.
        for (int i = 0; i < wins; i++)
        {
            record.AddGameResult(1);
            record.SaveWinData(true);
            record.SaveHistory();
        }

        game.StartBattle();

        // The line break is passed in as the separator, so the match covers the whole first line
        // and not just its beginning.
        Assert.StartsWith(name + "\n", tqAiName.Title("\n"));
    }

    [Fact]
    public void ALevelPutsItsNumberInTheSlotOfItsLanguage()
    {
        using var game = In("ru").StartLobby().Visit("CardsTab");
        Assert.Contains("Ур. 1", game.Texts);

        game.Visit("Slot0", "Info");

        // The space after the 1 keeps a level such as 10 from passing.
        Assert.StartsWith("Ур. 1 ", The<UpgradeWindow>().npcname.Text);
        Assert.Matches(@"^Средняя цена в мане: \d", The<BattleDeckWindow>().mTextManacost.Text);
    }

    [Theory]
    [InlineData("tr", "Hero", "Kahraman Kartı")]
    [InlineData("de", "Rare", "Seltene Karte")]
    [InlineData("en", "Support", "Resource Card")]
    public void EachKindOfCardHasItsOwnName(string language, string kind, string name)
    {
        using var game = In(language);

        Assert.Equal(name, ChestLook.KindOfCard(kind));
    }

    [Fact]
    public void TheSummonsLevelNamesTheSummonedCardInItsPlaceAndABuildingsHitPointsAreInTheLanguage()
    {
        using var game = In("es");

        Assert.Equal(
            ["Puntos de vida", "Nivel de Calabacito"],
            new CardStats(Row("GhoulGrave"), 0).Lines().Select(line => line.Title).Take(2));
    }
}
