namespace Vornikade.Content;

/// <summary>How finely a solid is cut: large curves get more segments than small ones.</summary>
/// <param name="Scale">World units to one unit of the solid's own measures.</param>
/// <param name="AtPlaySize">
/// For the field, whose camera never moves: no curve gets more segments than it needs to look as round there as the
/// largest ones do, and the fewer segments are set wider, so as to cover what the full cut covers.
/// </param>
internal readonly record struct Grain(float Scale, float Detail, int? FixedSides = null, bool AtPlaySize = false)
{
    private const float FewestSides = 3;
    private const float SidesPerRootOfRadius = 8;

    /// <summary>
    /// How far in world units the middle of a segment may fall short of its curve on the field. The full cut's curves a
    /// unit or more across fall short by as much, which is under a pixel at the game's own window size.
    /// </summary>
    private const float PlaySizeSag = 0.035f;

    /// <summary>Into how many pieces each span of a smooth curve is cut.</summary>
    public int Steps => FixedSides is null ? Math.Max(1, (int)Detail) : 1;

    public int Sides(float radius)
    {
        if (FixedSides is { } sides)
        {
            return sides;
        }

        int full = (int)MathF.Max(FewestSides, (FewestSides + SidesPerRootOfRadius * MathF.Sqrt(radius * Scale)) * Detail);
        return AtPlaySize ? Math.Min(full, RoundEnough(radius * Scale)) : full;
    }

    /// <summary>The segments of an arc that covers a share of a full circle.</summary>
    public int Arc(float radius, float share) => Math.Max(1, (int)MathF.Round(Sides(radius) * share + 0.2f));

    /// <summary>How much wider to set the segments of such an arc across so many degrees, so that they cover what the full cut's do.</summary>
    public float Swell(float radius, float share = 1, float degrees = 360)
    {
        float Cover(int segments) => segments * MathF.Sin(degrees * Maths.DegToRad / segments);
        float coarse = Cover(Arc(radius, share));
        return AtPlaySize && coarse > 0 ? MathF.Sqrt(Cover((this with { AtPlaySize = false }).Arc(radius, share)) / coarse) : 1;
    }

    // The fewest sides whose middles lie within the sag of a circle of that radius. Three would flatten a hoop's
    // section to nothing and turn a side of a squashed blade inside out.
    private static int RoundEnough(float radius)
    {
        const int FewestRoundSides = 4;
        return PlaySizeSag >= radius ? FewestRoundSides
            : Math.Max(FewestRoundSides, (int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - PlaySizeSag / radius) - 0.01f));
    }
}
