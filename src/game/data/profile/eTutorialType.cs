/*
 * Numbers the tutorial's steps from 0 to 9; TqUserInfo.Repair clamps the saved step to
 * eTutorial_End, the highest.
 */
namespace Vornikade.Game.Data;

/// <summary>The tutorial's steps, in order.</summary>
public enum eTutorialType
{
    eTutorial_Start,
    eTutorial_DestroyTower,
    eTutorial_OccupyMiddleCamp,
    eTutorial_Victory,
    eTutorial_OpenBox,
    eTutorial_MakeDeck,
    eTutorial_UpgradeCard,
    eTutorial_Occupymiddlecamp_UseSpforce,
    eTutorial_End_Desc,
    eTutorial_End,
}
