namespace Vornikade.Game.Units;

/// <summary>Lets a glow picture swell and fade, slowly and for ever.</summary>
public sealed class UiGlow : Component
{
    private const float PerSecond = 0.2f;
    private const float Dimmest = 0.015f;
    private const float Brightest = 0.985f;

    private bool mispositive = true;

    // The picture stands in for a glow material: its glow scale is what swells and fades.
    private Picture? mMatCur;

    public float mfGlowScale { get; private set; }

    public static float MyClamp(float value, float min, float max) => Math.Clamp(value, min, max);

    public static float MyWrapAround(float value, float min, float max) =>
        value - MathF.Floor((value - min) / (max - min)) * (max - min);

    protected override void OnFrame()
    {
        mfGlowScale += (mispositive ? PerSecond : -PerSecond) * GameTime.Delta;
        mispositive = mispositive ? mfGlowScale <= Brightest : mfGlowScale < Dimmest;
        if (mMatCur is not null)
        {
            mMatCur.GlowScale = mfGlowScale;
        }
    }

    protected override void OnStart() => mMatCur = Node.Get<Picture>();
}
