namespace ndw.Astar;

/// <summary>A cell that the search has discovered, with its cost so far (G) and its estimate to the goal (H).</summary>
public readonly record struct AStarOpenNodeOpt(uint selfPos, uint parentPos, uint G, uint H)
{
    public uint GetF => G + H;

    public override string ToString() => $"위치 -{selfPos}부모 위치 -{parentPos}G={G}H={H}";
}
