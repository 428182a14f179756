/*
 * Works out two opposite corners of its box on the ground when it starts and registers them with
 * RallyPointsMgr as a lane.
 */
namespace Vornikade.Game.Battle;

/// <summary>Declares the ground under its box to be one of the three lanes.</summary>
public sealed class InPlan_Pos : Component
{
    public eTrigerPos mTrigerPos = eTrigerPos.eTriger_max;

    private Vector3 vLTop;
    private Vector3 vRBottom;

    public bool IsInPoint(Vector3 position) => new TrigerPlan(vLTop, vRBottom).Contains(position);

    protected override void OnStart()
    {
        // A box of 10 by 20 gives (-5, 0, 10): left is the smaller x, top the larger z.
        Vector3 toLeftTop = Node.Require<BoxVolume>().Size * new Vector3(-0.5f, 0, 0.5f);
        vLTop = Node.Position.Flat() + toLeftTop;
        vRBottom = Node.Position.Flat() - toLeftTop;
        // eTriger_max stands for no lane and would index past the manager's array.
        if (mTrigerPos != eTrigerPos.eTriger_max)
        {
            RallyPointsMgr.Instance.SetTrigerPos(mTrigerPos, vLTop, vRBottom);
        }
    }
}
