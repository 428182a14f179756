/*
 * Each frame takes in newcomers, drops the dead and the departed, then times those left, so an
 * actor who leaves and returns starts again from zero.
 */
namespace Vornikade.Game.Units;

/// <summary>A lasting area that times each enemy's stay in it separately, and acts on every full second.</summary>
public class Spell_Persistence : Spell_Base
{
    private const int CoolSeconds = 1;

    private readonly List<Class_SpellPersistence> list_Npc = [];

    protected override void OnFrame() => CheckNpc(GameTime.Delta, CoolEffect);

    protected virtual void CoolEffect() { }

    private void CheckNpc(float seconds, Action action)
    {
        using ScratchList<NpcBase> inside = NpCEntityMgr.Instance.GetNpcListBy_AttackRange(Node.Position, range, !checkTeam);
        foreach (NpcBase newcomer in inside.Where(actor => !list_Npc.Exists(stay => stay.npc == actor)))
        {
            list_Npc.Add(new Class_SpellPersistence(CoolSeconds, newcomer));
        }

        // Life is tested first, so the position of an actor that is gone is not read.
        list_Npc.RemoveAll(stay => !stay.npc.IsAlive()
            || !SuMathUtill.IsPointInsideSphere(stay.npc.GetPos, Node.Position, range));
        // The action is not told whose second is full, and it must not change list_Npc, since
        // ForEach throws when its list is modified.
        list_Npc.ForEach(stay => stay.AddTime(seconds, action));
    }
}
