namespace Vornikade.Game.Units;

/// <summary>Makes a bar jump out white at each hit and settle back; hits in quick succession add up.</summary>
internal sealed class BarFlash
{
    private const float Swell = 3;
    private const float Seconds = 0.2f;

    /// <summary>For each running flash, oldest first, the share of it that is still to go.</summary>
    private readonly List<float> running = [];
    private Vector2 restSize;

    public void Begin(Picture bar)
    {
        if (running.Count == 0)
        {
            restSize = bar.Rect.Size;
        }

        running.Add(1);
        bar.Color = Color.White;
        bar.Rect.Size += new Vector2(Swell);
    }

    public void Advance(Picture bar, Color restColor)
    {
        if (running.Count == 0)
        {
            return;
        }

        float swell = 0;
        for (int i = 0; i < running.Count; i++)
        {
            running[i] = MathF.Max(running[i] - GameTime.Delta / Seconds, 0);
            swell += Swell * running[i];
        }

        bar.Rect.Size = restSize + new Vector2(swell);
        bar.Color = Color.Lerp(restColor, Color.White, running[^1]);
        running.RemoveAll(static left => left == 0);
    }

    public void Cancel(Picture bar)
    {
        if (running.Count > 0)
        {
            running.Clear();
            bar.Rect.Size = restSize;
        }
    }
}
