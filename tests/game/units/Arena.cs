using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Tests;

/// <summary>A real battle with a silent opponent and towers that neither shoot nor fall, for staging fights.</summary>
internal sealed class Arena : IDisposable
{
    public const bool Red = true;
    public const bool Blue = false;
    public const int Sturdy = 1_000_000;

    /// <param name="content">Content other than the game's, whose faults are left for the test to read.</param>
    public Arena(eBattleMode mode = eBattleMode.eMode_Normal, Catalog? content = null)
    {
        Game = new Driver(new DriverOptions { Catalog = content, StopsAtFaults = content is null }).StartBattle(mode);
        Game.AiOff();
        foreach (NpcBase tower in Towers(Red).Concat(Towers(Blue)))
        {
            Numb(tower);
        }

        Game.Frame();
    }

    public Driver Game { get; }

    public static IEnumerable<actorsData> Cards
    {
        get
        {
            using var game = new Driver();
            return Tables.Load<actors>().dataArray;
        }
    }

    /// <summary>Turns a distance from the player's end of the field into one from that side's own end.</summary>
    public static float Depth(bool side, float z) => side ? z : 50 - z;

    public static void Numb(NpcBase actor)
    {
        actor.Hp = Sturdy;
        actor.SetState(eState_Stern);
    }

    public List<NpcBase> Towers(bool side) =>
        [.. Game.Actors.Where(actor => actor is Camp and not NpcMiddleCamp && actor.isMyTeam == side)];

    public List<NpcBase> Units(bool side, string? key = null) =>
        [.. Game.Actors.Where(actor => !actor.isCamp && actor.isMyTeam == side && (key is null || actor.Key == key))];

    /// <summary>Plays a card at its lowest level, where its stats are those of the table.</summary>
    public NpcBase Play(bool side, string key, float x, float z) =>
        Game.Spawn(side, key, Rarity.BaseLevel(GameDataMgr.Instance.GetActorsData(key)!.Rare), x, z)!;

    /// <summary>Plays a squad's card and keeps only the leader.</summary>
    public NpcBase PlayOne(bool side, string key, float x, float z)
    {
        List<NpcBase> before = [.. NpCEntityMgr.Instance.Actors(side)];
        NpcBase leader = Play(side, key, x, z);
        Remove(NpCEntityMgr.Instance.Actors(side).Except([.. before, leader]));
        return leader;
    }

    /// <summary>A deployed unit that stands still and takes whatever comes.</summary>
    public NpcBase Dummy(bool side, float x, float z, string key = "Zombie")
    {
        NpcBase dummy = Play(side, key, x, z);
        Numb(dummy);
        dummy.EnableRigidBody(false);
        Game.Frame();
        return dummy;
    }

    /// <summary>Raises the middle camp for a side, as numb as the towers.</summary>
    public NpcMiddleCamp BuildMiddleCamp(bool owner)
    {
        NpcMiddleCamp camp = Game.Battle.mmiddleCamp!;
        camp.SetEffectColor(owner);
        mana_gage.Current!.AddMana(TQ_Const.snNatural_Mana);
        mana_gage_ai.Instance.AddMana(TQ_Const.snNatural_Mana);
        _ = owner ? camp.ClickedNaturalCamp(1) : camp.ClickedNaturalCamp_AI(1);
        Game.Until(() => camp.IsBuild);
        Numb(camp);
        return camp;
    }

    /// <summary>The hit points that a victim loses, one entry for each frame in which it is hurt.</summary>
    public List<int> Hits(NpcBase victim, int count, float limit = 30)
    {
        List<int> hits = [];
        while (hits.Count < count)
        {
            int before = victim.Hp;
            Game.Until(() => victim.Hp != before, limit);
            hits.Add(before - victim.Hp);
        }

        return hits;
    }

    public void Until(NpcBase actor, eNPC_State state, float limit = 20) =>
        Game.Until(() => actor.State == state, limit, state.ToString());

    /// <summary>The seconds that pass until something holds.</summary>
    public float TimeUntil(Func<bool> condition, float limit = 60)
    {
        float start = GameTime.Elapsed;
        Game.Until(condition, limit);
        return GameTime.Elapsed - start;
    }

    /// <summary>Takes actors off the field without a death.</summary>
    public static void Remove(params IEnumerable<NpcBase> actors)
    {
        foreach (NpcBase actor in actors.ToList())
        {
            NpCEntityMgr.Instance.DeleteNpc(actor.Name, actor.isMyTeam);
        }
    }

    /// <summary>How many objects of a template or effect are showing.</summary>
    public static int Showing(string name) =>
        Scene.FindAll<Component>().Select(part => part.Node).Distinct().Count(node => node.Name == name);

    public void Dispose() => Game.Dispose();
}
