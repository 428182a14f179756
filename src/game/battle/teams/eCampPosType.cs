namespace Vornikade.Game.Battle;

/// <summary>Where on the field a camp stands.</summary>
public enum eCampPosType
{
    ecp_Center = 1,
    ecp_Red_L,
    ecp_Red_R,
    ecp_Blue_L,
    ecp_Blue_R,
    ecp_End,
}
