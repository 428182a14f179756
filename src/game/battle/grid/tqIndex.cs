namespace Vornikade.Game.Battle;

/// <summary>A tile's column (X, along the field's x) and row (Y, along its z), compared by value.</summary>
public sealed class tqIndex(int column, int row) : IEquatable<tqIndex>
{
    // The placement file stores these two members as they are declared.
    public short? x = (short)column;
    public short? y = (short)row;

    public tqIndex() : this(0, 0)
    {
    }

    public tqIndex(tqIndex other) : this(other.X, other.Y)
    {
    }

    public static tqIndex zero => new(0, 0);

    public static tqIndex invalid => new(-1, -1);

    public int X
    {
        get => x.GetValueOrDefault();
        set => x = (short)value;
    }

    public int Y
    {
        get => y.GetValueOrDefault();
        set => y = (short)value;
    }

    public static tqIndex operator +(tqIndex a, tqIndex b) => new(a.X + b.X, a.Y + b.Y);

    public static tqIndex operator -(tqIndex a, tqIndex b) => new(a.X - b.X, a.Y - b.Y);

    public static bool operator ==(tqIndex? a, tqIndex? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(tqIndex? a, tqIndex? b) => !(a == b);

    public void SetXY(short newX, short newY) => (x, y) = (newX, newY);

    public bool Equals(tqIndex? other) => other is not null && x == other.x && y == other.y;

    public override bool Equals(object? other) => Equals(other as tqIndex);

    public override int GetHashCode() => x.GetHashCode() + y.GetHashCode();

    public override string ToString() => FormattableString.Invariant($"Index = ({X}, {Y})");
}
