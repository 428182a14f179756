namespace Vornikade.Engine;

/// <summary>Sweeps a band of light across its object's picture again and again while it is enabled.</summary>
public sealed class UiShineEffect : Component
{
    private float startedAt;

    public float SweepSeconds { get; set; } = 0.9f;

    public float PauseSeconds { get; set; } = 0.9f;

    public float Strength { get; set; } = 0.6f;

    /// <summary>How far the band has come: from 0 to 1 while it sweeps, above 1 during the pause.</summary>
    public float Progress => (GameTime.Elapsed - startedAt) % (SweepSeconds + PauseSeconds) / SweepSeconds;

    protected override void OnEnable() => startedAt = GameTime.Elapsed;
}
