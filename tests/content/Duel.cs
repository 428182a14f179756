namespace Vornikade.Tests;

/// <summary>A fight between two cards of the same level, for about the same mana, out of the towers' reach.</summary>
public static class Duel
{
    private const int Level = 9;
    private const int LeastMana = 4;
    private const float LongestFight = 40;

    /// <summary>Above 0 when red wins: the share of its mana's worth that is left standing, less blue's.</summary>
    public static float Score(actorsData red, actorsData blue)
    {
        // From this player level on, the opponent's cards have no handicap.
        using Driver game = new Driver().Set("level", 8).StartBattle().AiOff();
        (int reds, int blues) = (
            from redCount in Enumerable.Range(1, 7)
            from blueCount in Enumerable.Range(1, 7)
            let mana = redCount * red.Mana
            where mana >= LeastMana
            orderby Math.Abs(mana - blueCount * blue.Mana) * 10 / mana, mana
            select (redCount, blueCount)).First();
        Field(game, red, reds, isRed: true);
        Field(game, blue, blues, isRed: false);
        game.Frame();

        int Strength(bool isRed) =>
            game.Actors.Where(unit => !unit.isCamp && unit.isMyTeam == isRed).Sum(unit => Math.Max(0, unit.Hp));
        (float redAtFirst, float blueAtFirst) = (Strength(true), Strength(false));
        for (float time = 0; time < LongestFight && Strength(true) > 0 && Strength(false) > 0; time += 0.5f)
        {
            game.Wait(0.5f);
        }

        return Math.Min(1, Strength(true) / redAtFirst) - Math.Min(1, Strength(false) / blueAtFirst);
    }

    private static void Field(Driver game, actorsData card, int count, bool isRed)
    {
        for (int i = 0; i < count; i++)
        {
            game.Spawn(isRed, card.Namekey, Level, 13 + (i - (count - 1) / 2f) * 1.8f, isRed ? 19 : 31);
        }
    }
}
