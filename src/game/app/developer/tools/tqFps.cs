/*
 * Keeps a running average of the frame time and shows it in milliseconds and as its inverse,
 * frames per second.
 */
using System.Globalization;

namespace Vornikade.Game.App;

/// <summary>Shows the smoothed frame rate. It starts hidden.</summary>
public sealed class tqFps : Component
{
    private const float Smoothing = 0.1f;

    public required Label mTextfps;

    private float mfdeltaTime;

    protected override void OnStart() => Node.SetActive(false);

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame time. From zero, steady 20 ms frames give
        // 2, then 3.8.
        mfdeltaTime += (GameTime.UnscaledDelta - mfdeltaTime) * Smoothing;
        mTextfps.Text =
            string.Format(CultureInfo.InvariantCulture, "({1:0.} fps)  {0:0.0} ms ", mfdeltaTime * 1000, 1 / mfdeltaTime);
    }
}
