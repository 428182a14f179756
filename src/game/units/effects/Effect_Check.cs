namespace Vornikade.Game.Units;

/// <summary>Switches an effect off as soon as the emitter on this object stops.</summary>
public sealed class Effect_Check : Component
{
    public required Node parent_Effect;

    private ParticleEmitter mParticle => field ??= Node.Require<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (!mParticle.IsPlaying)
        {
            parent_Effect.SetActive(false);
        }
    }
}
