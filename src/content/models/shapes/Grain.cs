namespace Vornikade.Content;

/// <summary>How finely a solid is cut: large curves get more segments than small ones.</summary>
/// <param name="Scale">World units to one unit of the solid's own measures.</param>
internal readonly record struct Grain(float Scale, float Detail, int? FixedSides = null)
{
    private const float FewestSides = 3;
    private const float SidesPerRootOfRadius = 8;

    /// <summary>Into how many pieces each span of a smooth curve is cut.</summary>
    public int Steps => FixedSides is null ? Math.Max(1, (int)Detail) : 1;

    public int Sides(float radius) =>
        FixedSides ?? (int)MathF.Max(FewestSides, (FewestSides + SidesPerRootOfRadius * MathF.Sqrt(radius * Scale)) * Detail);

    /// <summary>The segments of an arc that covers a share of a full circle.</summary>
    public int Arc(float radius, float share) => Math.Max(1, (int)MathF.Round(Sides(radius) * share + 0.2f));
}
