/*
 * Rolls a label up to a running total that starts at 1000.
 */
namespace Vornikade.Game.Lobby;

/// <summary>A coin counter that rolls up to its total.</summary>
public sealed class CoinWindow : Component
{
    private const float CountSeconds = 2;

    public required Label mMoney;
    public int mcutMoney = 1000;

    public void SetMoney(int nMoney)
    {
        // Runs before the total moves: 500 added to 1000 rolls from 1000 to 1500.
        CountUp(mcutMoney, mcutMoney + nMoney);
        mcutMoney += nMoney;
    }

    protected override void OnStart() => CountUp(0, mcutMoney);

    private void CountUp(int from, int to) => mMoney.Count(from, to, CountSeconds, value => mMoney.Text = LobbyUi.Figures(value));
}
