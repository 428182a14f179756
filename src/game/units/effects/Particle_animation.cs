namespace Vornikade.Game.Units;

/// <summary>An animator, with the one clip that it plays, as a part of an effect.</summary>
public sealed class Particle_animation(Animator m_animation) : ParticleBase
{
    private readonly string clipName = m_animation.Clips.FirstOrDefault()?.Name ?? "";

    public override void SetSize(float size)
    {
        base.SetSize(size);
        m_animation.Node.Scaled(size);
    }

    public override void Play() => m_animation.Play(clipName);

    public override void Stop() => m_animation.Stop();

    public override bool IsStop() => !m_animation.IsPlaying;
}
