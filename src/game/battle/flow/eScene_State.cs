/*
 * Keys the states registered with gmain's state machine, which loading starts at eScene_Ready.
 */
namespace Vornikade.Game.Battle;

/// <summary>The phases of a battle.</summary>
public enum eScene_State
{
    eScene_Ready,
    eScene_Idle,
    eScene_Battle,
    eScene_RockPaperScissors,
    eScene_Tutorial_1th,
    eScene_Tutorial_2th,
    eScene_Tutorial_End,
    eScene_End,
}
