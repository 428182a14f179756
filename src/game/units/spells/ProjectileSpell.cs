namespace Vornikade.Game.Units;

/// <summary>A spell that only launches a weapon, and so has no effect of its own to show or to warm up.</summary>
public abstract class ProjectileSpell : Spell_AbilityBase
{
    /// <summary>The distance that flight times are measured against.</summary>
    protected const float Reach = 40;

    private const float Duration = 1.5f;

    public override void Fire_(int nPower, Vector3 vStPos, Vector3 vEndPos, actorsData actorData, bool isMyteam)
    {
        base.Fire_(nPower, vStPos, vEndPos, actorData, isMyteam);
        getDurationTime = Duration;
    }

    // Past the delay this ticks the clock twice a frame, which only clears the spent spell away sooner.
    protected override void OnFrame()
    {
        if (CanMove())
        {
            base.OnFrame();
        }
    }

    protected override void PlayEffect() { }
}
