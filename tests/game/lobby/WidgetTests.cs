namespace Vornikade.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void TheCoinCounterAddsUpCallsThatOverlap()
    {
        using var game = new Driver();
        var node = new Node("Coins");
        var coins = node.Add(new CoinWindow { mMoney = node.Text("", 20, 100) });
        Scene.Spawn(node);
        game.Wait(0.5f);

        coins.SetMoney(100);
        coins.SetMoney(100);
        game.Wait(2.1f);

        Assert.Equal("1200", coins.mMoney.Text);
    }

    [Fact]
    public void TheBattlesOwnBarWaitsAtAHalfAndFadesAfterFourSteps()
    {
        using var game = new Driver();
        Node node = new Node("Bar").With(new Picture());
        var bar = node.Add(new FadeInBattleScene
        {
            animator = node.Add(new Animator()),
            Gage = node.Bar("bar_gold", 100),
            PercentNum = node.Text("", 20, 100),
        });
        Scene.Spawn(node);
        bar.SetLoading();

        bar.Loaded();
        game.Wait(1);
        Assert.Equal(("50%", 0f), (bar.PercentNum.Text, bar.animator.Speed));

        Array.ForEach([bar.Loaded, bar.Loaded, bar.Loaded], (Action report) => report());
        game.Wait(1);
        Assert.Equal(("100%", 1f), (bar.PercentNum.Text, bar.animator.Speed));
    }
}
