namespace Vornikade.Engine;

/// <summary>The running world's clocks.</summary>
public static class GameTime
{
    /// <summary>Seconds that this frame, or this physics step, stands for.</summary>
    public static float Delta => World.Current.Delta;

    /// <summary>Seconds that really passed since the last frame, however long: game time stops at a tenth of a second.</summary>
    public static float UnscaledDelta => World.Current.UnscaledDelta;

    /// <summary>Seconds of game time since the world began.</summary>
    public static float Elapsed => (float)World.Current.Elapsed;

    public static int FrameCount => World.Current.FrameCount;

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => World.Current.Platform.Clock.GetLocalNow().DateTime;
}
