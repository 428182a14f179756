namespace Vornikade.Tests;

/// <summary>A base for tests of the opponent: a real battle in which it holds the cards that the test names.</summary>
public abstract class OpponentBattle : IDisposable
{
    protected Driver Game { get; } = new();
    protected BlueTeam Blue => Game.Battle.getBlueTeam;
    protected List<NpcBase> BlueUnits => Game.Actors.FindAll(actor => !actor.isCamp && !actor.isMyTeam);
    protected IEnumerable<string> BlueKeys => BlueUnits.Select(unit => unit.GetActorData!.Namekey).Distinct();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Starts a battle; the first four cards are the opponent's hand, and spells that it has no use for fill its deck.
    /// </summary>
    protected void Start(string cards, eBattleMode mode = eBattleMode.eMode_Normal)
    {
        Game.StartBattle(mode);
        Blue.GetNpcList.Clear();
        foreach (string key in cards.Split(' ').Concat(Enumerable.Repeat("Freeze", 8)).Take(8))
        {
            Blue.AddCard(GameDataMgr.Instance.GetActorsData(key)!, 9);
        }
    }

    protected NpcCard Card(string key) => Blue.GetCard(key)!;

    /// <summary>A unit that has finished deploying.</summary>
    protected NpcBase Standing(bool red, string key, float x, float z, int level = 9)
    {
        NpcBase unit = Game.Spawn(red, key, level, x, z)!;
        Game.Until(() => unit.isEnabe);
        return unit;
    }

    protected void SetBlueMana(int mana)
    {
        Blue.ManaGage_AI.StartManaGage(false);
        Blue.ManaGage_AI.AddMana(mana);
    }

    /// <summary>Holds the opponent's thinking, so that the test makes the plans.</summary>
    protected void HoldThinking() => Game.Battle.SetAiThinking(false);
}
