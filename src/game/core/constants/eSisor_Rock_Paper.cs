namespace Vornikade.Game.Core;

/// <summary>A hand of rock-paper-scissors.</summary>
public enum eSisor_Rock_Paper
{
    eSisor,
    eRock,
    ePaper,
    eSRP_NONE,
}
