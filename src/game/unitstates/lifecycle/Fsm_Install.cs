using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.UnitStates;

/// <summary>The deploy wait, during which an actor stands on its tile and can't be targeted.</summary>
public sealed class Fsm_Install(NpcBase npc) : Fsm_Prepare(npc, eState_Install)
{
    private float mfTimeIdle;
    private float mfInstallTime;

    public override void Enter()
    {
        mfTimeIdle = 0;
        mfInstallTime = mNpc.GetActorData?.Deploymenttime ?? 0;

        // A building chose its tile before blocking it, and would now step off its own wall.
        if (mNpc is not NpcBaseBuilding)
        {
            mNpc.SetPos(mNpc.FreeSpotNear(mNpc.GetPos));
        }

        mNpc.NpcPlayStart();
    }

    public override void Update()
    {
        mfTimeIdle += GameTime.Delta;
        if (mfTimeIdle >= mfInstallTime)
        {
            mNpc.EnableRigidBody(true);
            Request(eState_Idle);
        }
    }

    public override void End()
    {
        mNpc.SwitchBox(true);
        mNpc.Enable_ShadowGuid(false);
    }
}
