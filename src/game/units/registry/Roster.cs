namespace Vornikade.Game.Units;

/// <summary>One side's actors by name, in the order of their arrival, on which the searches' tie-breaks rely.</summary>
internal sealed class Roster
{
    private readonly Dictionary<string, NpcBase> byName = [];
    private readonly List<NpcBase> inOrder = [];

    public ListView<NpcBase> Actors => new(inOrder);

    public NpcBase? Find(string name) => byName.GetValueOrDefault(name);

    public void Add(NpcBase actor)
    {
        byName.Add(actor.Name, actor);
        inOrder.Add(actor);
    }

    public bool Remove(string name) => byName.Remove(name, out NpcBase? actor) && inOrder.Remove(actor);
}
