namespace Vornikade.Tests;

/// <summary>A battle against an opponent who stays at home.</summary>
public abstract class BattleTest : IDisposable
{
    protected readonly Driver game = new();

    protected gmain Battle => game.Battle;

    protected static TimeWindow Clock => UiWindowMgr.Instance.Get<TimeWindow>()!;

    protected (int Red, int Blue) Score => (Battle.mnRedPoints, Battle.mnBluePoints);

    /// <summary>The player's units on the field.</summary>
    protected List<NpcBase> Troops => game.Actors.FindAll(actor => actor.isMyTeam && !actor.isCamp);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Begin(Action<TqUser>? arrange = null, eBattleMode mode = eBattleMode.eMode_Normal)
    {
        game.Profile.LoadUserCardData();
        game.Arrange(user => arrange?.Invoke(user)).StartBattle(mode).AiOff();
    }

    /// <summary>Drags a card onto the field with so much mana in the gauge.</summary>
    protected void Play(string cardKey, float x, float z, int mana = 10)
    {
        game.Deal(0, cardKey);
        game.SetMana(mana);
        game.Deploy(0, x, z);
    }

    /// <summary>Walks a unit into the middle camp and pays for it.</summary>
    protected void ClaimTheMiddle()
    {
        Play("Zombie", 13, 20);
        game.Until(() => Battle.mmiddleCamp!.getTeamType == eTeamType.eRedTeam);
        game.Tap(23, 15);
    }

    /// <summary>The profile as the next start would find it.</summary>
    protected TqUser Saved()
    {
        game.Restart(gmain.SceneName);
        return game.Profile;
    }
}
