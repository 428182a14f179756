namespace Vornikade.Desktop;

/// <summary>
/// Edges are smoothed by drawing larger than the window and scaling down. This says how much larger: twice, unless the
/// picture is huge already or the machine doesn't keep up.
/// </summary>
internal sealed class Smoothing
{
    private const float MaxHeight = 2560;
    private const int FramesJudged = 40;

    /// <summary>
    /// A step is left when most frames take longer than its limit, and the finer one is tried again below half of that one's.
    /// </summary>
    private static readonly (float Factor, double LimitMs)[] Steps = [(2, 18), (1.5f, 30), (1, double.PositiveInfinity)];

    private readonly double[] frameMs = new double[FramesJudged];
    private int frames;
    private int step;

    public static float Best(int height) => Math.Clamp(MaxHeight / height, 1, Steps[0].Factor);

    public float Affordable(int height) => MathF.Min(Best(height), Steps[step].Factor);

    public void NoteFrame(TimeSpan drawingTime)
    {
        frameMs[frames++] = drawingTime.TotalMilliseconds;
        if (frames < FramesJudged)
        {
            return;
        }

        frames = 0;
        Array.Sort(frameMs);
        double median = frameMs[FramesJudged / 2];
        if (median > Steps[step].LimitMs)
        {
            step++;
        }
        else if (step > 0 && median < Steps[step - 1].LimitMs / 2)
        {
            step--;
        }
    }
}
