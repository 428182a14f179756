namespace Vornikade.Game.Units;

/// <summary>An emitter as a part of an effect.</summary>
public sealed class Particle_particleSystem(ParticleEmitter m_particle) : ParticleBase
{
    public override void Play() => m_particle.Play();

    public override void Stop() => m_particle.Stop();

    public override bool IsStop() => !m_particle.IsPlaying;
}
