namespace Vornikade.Game.Units;

/// <summary>A spell that waits out its delay, acts once, ticks through its duration and then ends.</summary>
public abstract class Spell_AbilityBase : Spell_Base
{
    private float mftime;
    private bool misFirst = true;

    /// <summary>Seconds that the spell runs after its delay.</summary>
    public float getDurationTime { get; protected set; }

    public override void Fire_(int nPower, Vector3 vStPos, Vector3 vEndPos, actorsData actorData, bool isMyteam)
    {
        base.Fire_(nPower, vStPos, vEndPos, actorData, isMyteam);
        getDurationTime = Row?.Durationtime ?? getDurationTime;
        Node.Position = vEndPos;
        misFirst = true;
        mftime = 0;
        isActive = true;
    }

    protected override void OnFrame() => SpellAction();

    protected abstract void FirstAbility();

    protected virtual void ContinueAbility() { }

    /// <summary>The names of the enemies in the area that no dome covers.</summary>
    protected ScratchList<string> EnemiesInArea() =>
        NpCEntityMgr.Instance.GetNpcListBy_SplashRange(vCheckEndPos, range, !checkTeam);

    /// <summary>Hurts the named enemies and freezes them for the spell's duration.</summary>
    protected void Stun(List<string> enemies)
    {
        NpCEntityMgr.Instance.Damage(enemies, !checkTeam, mnAttackPower);
        gmain.Instance.PauseSkill(enemies, !checkTeam, getDurationTime);
    }

    private void SpellAction()
    {
        if (!CanMove())
        {
            return;
        }

        if (misFirst)
        {
            misFirst = false;
            FirstAbility();
        }
        else if (moveTime >= getDurationTime + mfDelayTime)
        {
            EndTween();
        }
        else if ((mftime += GameTime.Delta) >= speedOnce)
        {
            mftime = 0;
            ContinueAbility();
        }
    }
}
