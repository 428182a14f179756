namespace Vornikade.Game.Core;

/// <summary>What kind of target an actor is; a target mask is a set of these bits.</summary>
public enum eUnitType
{
    eSpell_Unit = 0,
    eGround_Unit = 1,
    eSky_Unit = 2,
    eBuilding_Unit = 4,
}
