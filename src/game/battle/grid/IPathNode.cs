namespace Vornikade.Game.Battle;

public enum PathNodeDiagonalMode
{
    NoDiagonal,
    Diagonal,
    DiagonalNoCutting,
    UseGlobal,
}

/// <summary>A place that a path can lead through.</summary>
public interface IPathNode
{
    bool IsWalkable { get; }

    /// <summary>From 0 to 1.</summary>
    float Weighting { get; set; }

    Vector3 WorldPosition { get; }

    PathNodeDiagonalMode DiagonalMode { get; set; }
}
