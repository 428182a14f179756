namespace Vornikade.Game.Units;

/// <summary>The base of the flying kinds, which keep one height from the moment they are played.</summary>
public abstract class Flyer : NpcFighter
{
    protected abstract float FlyingHeight { get; }

    public override void InitNpc(bool isMyTeam, Vector3 vPo, float fYdegree, NpcCard npcCard_, bool isactive)
    {
        base.InitNpc(isMyTeam, vPo, fYdegree, npcCard_, isactive);
        Modify_node();
    }

    public override void NpcPlayStart() => Modify_node();

    public override void Modify_node() => this.HoldHeight(FlyingHeight);
}
