namespace Vornikade.Engine;

/// <summary>How a movement gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Most of the way at once, then a long glide.</summary>
    OutSharp,

    /// <summary>Draws back before it goes.</summary>
    InBack,

    /// <summary>Overshoots and comes back.</summary>
    OutBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    /// <summary>Maps 0..1 to the eased share of the way; both ends are exact.</summary>
    public static float Apply(this Ease ease, float t)
    {
        const float Back = 1.70158f;
        if (t is not (> 0 and < 1))
        {
            return Maths.Clamp01(t);
        }

        float rest = 1 - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - rest * rest,
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.OutSharp => 1 - rest * rest * rest * rest * rest,
            Ease.InBack => t * t * ((Back + 1) * t - Back),
            Ease.OutBack => 1 - rest * rest * ((Back + 1) * rest - Back),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * rest,
            Ease.OutElastic => 1 - MathF.Cos(t * 5.5f * MathF.PI) * rest * rest * rest,
            _ => t,
        };
    }
}
