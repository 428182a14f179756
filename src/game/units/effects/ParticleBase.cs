namespace Vornikade.Game.Units;

/// <summary>One playable part of an <see cref="Effect"/>.</summary>
public abstract class ParticleBase
{
    public float getSize { get; private set; } = 1;

    public virtual void SetSize(float size) => getSize = size;

    public abstract void Play();

    public abstract void Stop();

    public abstract bool IsStop();
}
