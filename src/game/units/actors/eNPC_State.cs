/*
 * Names the states that an actor's state machine switches between; NpcBase also tests the current
 * one to decide whether the actor is alive, attacking or marching.
 */
namespace Vornikade.Game.Units;

/// <summary>What an actor is doing.</summary>
public enum eNPC_State
{
    eState_Before_Spawn,
    eState_Install,
    eState_Idle,
    eState_Idle_None,
    eState_Go_Camp,
    eState_Move,
    eState_Attack,
    eState_Attack_Jump,
    eState_Persuit,
    eState_Idle_Attack,
    eState_Die,
    eState_Knockback,
    eState_Stern,
    eState_GetOutGrave,
    eState_SummonAtt,
    eState_GameEnd,
}
