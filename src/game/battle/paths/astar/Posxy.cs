namespace ndw.Astar;

/// <summary>A grid cell packed into one number: x in the high half, y in the low half.</summary>
public readonly record struct Posxy(uint pos) : IComparable<Posxy>
{
    private const int HalfBits = 16;
    private const uint LowHalf = 0xFFFF;

    public uint GetThisPosX => GetPosX(pos);

    public uint GetThisPosY => GetPosY(pos);

    public static uint MakePosxy(uint x, uint y) => (x << HalfBits) | (y & LowHalf);

    public static uint GetPosX(uint cell) => cell >> HalfBits;

    public static uint GetPosY(uint cell) => cell & LowHalf;

    public int CompareTo(Posxy other) => pos.CompareTo(other.pos);

    public override string ToString() => $"[x-{GetThisPosX}y-{GetThisPosY}]";
}
