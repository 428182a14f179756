namespace Vornikade.Game.Units;

/// <summary>A bullet's particles and trails, hidden while it jumps to its start so that the jump draws no streak.</summary>
internal sealed class BulletWake
{
    private const float TrailSeconds = 0.5f;

    private readonly Node bullet;
    private readonly List<ParticleEmitter> particles;
    private readonly List<TrailRenderer> trails;

    public BulletWake(Node bullet)
    {
        this.bullet = bullet;
        particles = bullet.GetAllInChildren<ParticleEmitter>();
        trails = bullet.GetAllInChildren<TrailRenderer>();
        trails.ForEach(static trail => trail.Time = 0);
    }

    public void Show(bool shown)
    {
        foreach (ParticleEmitter emitter in particles)
        {
            if (emitter.Node != bullet)
            {
                emitter.Node.SetActive(shown);
            }
        }

        foreach (TrailRenderer trail in trails)
        {
            trail.Time = shown ? TrailSeconds : 0;
        }
    }
}
