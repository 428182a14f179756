namespace Vornikade.Game.Ai;

/// <summary>Three overlapping grades of a quantity, each a downturned parabola around its own value.</summary>
public readonly record struct FuzzySet(float First, float Middle, float Last)
{
    public const int Grades = 3;

    public static FuzzySet Spanning(float least, float most) => new(least, (least + most) / 2, most);

    /// <summary>How far a value, held between 0 and the set's larger end, belongs to each grade.</summary>
    public Vector3 DegreesOf(float value)
    {
        var width = Middle * 0.75f;
        var distances = new Vector3(Math.Clamp(value, 0, MathF.Max(First, Last))) - new Vector3(First, Middle, Last);
        return width > 0 ? Vector3.Max(Vector3.Zero, Vector3.One - distances * distances / (width * width)) : Vector3.Zero;
    }
}
