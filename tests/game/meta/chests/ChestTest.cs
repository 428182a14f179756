namespace Vornikade.Tests;

/// <summary>The lobby of a player whose chests have to be unlocked.</summary>
public abstract class ChestTest : IDisposable
{
    protected Driver Game { get; } = new Driver().StartLobby(user => user.GetReceivenBoxCnt = BoxInfo.LastFreeCount + 1);

    protected static OpenBoxPersent Manager => OpenBoxPersent.Instance;

    /// <summary>The player's gold, and the copies of all cards together.</summary>
    protected (long Gold, int Cards) Wealth => (Game.Profile.getMoney, Game.Profile.getHaveCardList.Sum(card => card.mnCount));

    protected (long Gold, int Cards) WealthWith(BoxInfo chest)
    {
        List<CardInfo> lines = chest.mList_cardInfo!;
        return (Wealth.Gold + lines[0].mCount, Wealth.Cards + lines.Skip(1).Sum(line => line.mCount));
    }

    protected void AssertShown(params string[] texts) => Assert.All(texts, text => Assert.Contains(text, Game.Texts));

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
