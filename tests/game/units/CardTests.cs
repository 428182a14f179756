/*
 * Checks the level, health and attack power that NpcCard.InitCard gives a card, from a hand-made
 * row and by card name, after the Driver has started a battle.
 */
using static Vornikade.Game.Data.eBattleMode;

namespace Vornikade.Tests;

public sealed class CardTests
{
    /// <summary>
    /// Rare stats match the row at level 3 and change by a factor of 1.1 per level: level 5 gives
    /// 1000 * 1.21 = 1210, level 1 gives 1000 / 1.21 = 826, fractions dropped. The handicap lowers
    /// Hp but leaves MaxHP, so the second row has 1210 * 0.7 = 847.
    /// </summary>
    [Theory]
    [InlineData("Rare", 5, true, eMode_Normal, 4, 5, 1210, 1210, 121)]
    [InlineData("Rare", 5, false, eMode_Normal, 4, 5, 847, 1210, 96)]
    [InlineData("Rare", 5, false, eMode_Raid, 7, 5, 968, 1210, 121)]
    [InlineData("Rare", 5, false, eMode_Challenge, 9, 5, 968, 1210, 96)]
    [InlineData("Rare", 1, false, eMode_Normal, 8, 3, 826, 826, 82)]
    [InlineData("Legenddary", 8, false, eMode_Normal, 8, 9, 909, 909, 90)]
    [InlineData("Common", 1, true, eMode_Challenge, 1, 1, 1000, 1000, 100)]
    public void ACardGrowsByItsLevelAndOnlyTheOpponentsIsHandicapped(
        string rarity, int level, bool mine, eBattleMode mode, int playerLevel, int shownLevel, int hp, int maxHp, int power)
    {
        using Driver game = new Driver().StartBattle().Set("level", playerLevel);
        game.Profile.BattleMode = mode;

        NpcCard card = new NpcCard().InitCard(new actorsData { Rare = rarity, Hp = 1000, Power = 100 }, level, mine);

        Assert.Equal((shownLevel, hp, maxHp, power), (card.CardLev, card.Hp, card.MaxHP, card.getAttackPower));
    }

    [Fact]
    public void ASummonedCardIsNeverHandicapped()
    {
        using Driver game = new Driver().StartBattle();

        NpcCard card = new NpcCard().InitCard("Ghoul", 1, ismyteam: false);

        Assert.Equal((card.actor.Hp, card.actor.Power), (card.Hp, card.getAttackPower));
    }
}
