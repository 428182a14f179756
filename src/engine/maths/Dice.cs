namespace Vornikade.Engine;

/// <summary>The running world's seeded random source. Anything that is only for show rolls its own.</summary>
public static class Dice
{
    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="top"/>; min when there is no such number.
    /// </summary>
    public static int Int(int min, int top) => top <= min ? min : World.Current.Random.Next(min, top);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Float(float min, float max)
    {
        const int Steps = 1 << 24;
        return float.Lerp(min, max, World.Current.Random.Next(Steps + 1) / (float)Steps);
    }
}
