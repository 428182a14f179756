/*
 * Blends linearly between the two stops on either side of t, with both overloads taking the
 * indices and the share from Locate; an empty list throws.
 */
namespace Vornikade.Engine;

/// <summary>Reads a list of evenly spaced stops as a line from 0 to 1.</summary>
public static class Ramp
{
    public static float At(ReadOnlySpan<float> stops, float t)
    {
        (int from, int to, float share) = Locate(stops.Length, t);
        return float.Lerp(stops[from], stops[to], share);
    }

    public static Color At(ReadOnlySpan<Color> stops, float t)
    {
        (int from, int to, float share) = Locate(stops.Length, t);
        return Color.Lerp(stops[from], stops[to], share);
    }

    private static (int From, int To, float Share) Locate(int count, float t)
    {
        float place = Maths.Clamp01(t) * (count - 1);
        // The Min keeps the upper index in range at the end: with three stops, t 0.75 gives 1, 2
        // and 0.5, while t 1 gives 2, 2 and 0.
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
