using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>The base of the kinds that stand a little lower while they attack.</summary>
public abstract class CrouchingFighter : NpcFighter
{
    private const float CrouchHeight = -0.15f;

    public override void Modify_node() => this.HoldHeight(State == eState_Attack ? CrouchHeight : MathF.Max(GetPos.Y, 0));
}
